/*
 * Records the avatar in use and the avatars owned, as table indices; a new player owns 0 to 12 and
 * uses 0.
 */
namespace Quorvantis.App;

public sealed class UserInfoData
{
    private const int StartingAvatars = 13;

    public int _userAvatarUsingTableIndex;
    public List<int> _userAvatarHasTableIndex = null!;

    public void InitializeData()
    {
        _userAvatarUsingTableIndex = 0;
        _userAvatarHasTableIndex = [.. Enumerable.Range(0, StartingAvatars)];
    }
}
