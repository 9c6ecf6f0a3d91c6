/*
 * Tells how far a view's cached asset has got: NotLoad means no request, and Loading ends in
 * LoadSuccess or LoadFail.
 */
namespace Quorvantis.Framework.UI;

public enum AssetCachedState
{
    NotLoad,
    Loading,
    LoadSuccess,
    LoadFail,
}
