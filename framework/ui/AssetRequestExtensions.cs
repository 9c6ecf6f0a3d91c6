using Quorvantis.Framework.Content;

namespace Quorvantis.Framework.UI;

internal static class AssetRequestExtensions
{
    /// <summary>Gives up a reference, unless the load failed: the asset system releases those itself.</summary>
    public static void ReleaseIfHeld(this AssetRequest request)
    {
        if (request.error == null)
        {
            request.Release();
        }
    }
}
