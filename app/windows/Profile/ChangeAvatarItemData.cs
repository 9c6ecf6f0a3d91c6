/*
 * Carries one avatar's state and picture, fixed at creation, from ChangeAvatarWindow to its grid
 * cell.
 */
using static Quorvantis.App.ChangeAvatarWindow;

namespace Quorvantis.App;

public sealed class ChangeAvatarItemData(UserAvatarState state, Sprite? sprite) : ScrollItemData
{
    public UserAvatarState State => state;

    public Sprite? Sprite => sprite;
}
