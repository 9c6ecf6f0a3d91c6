/*
 * Holds the saved state of the venue and purse, and gives a new player the starting values.
 * Renaming a field would cut it off from existing saves.
 */
namespace Quorvantis.App;

/// <summary>The venue and the player's purse. The field names are the save format; time stamps are Unix seconds.</summary>
public sealed class CoreData : IObjectDataRecord
{
    public const int DailySpins = 8;

    public bool _isPrivacyAgree;
    public UserInfoData userInfo = null!;
    public StaffData staffInfo = null!;
    public List<Room> rooms = null!;
    public int playerMoney;
    public int playerMoneyConsume;
    public int playerDiamond;
    public int cardNum;
    public bool haveGivenReviewReward;
    public List<int> unLockedMusicId = null!;
    public int ktvLv;
    public uint lastIncomeTimer;
    public int incomeCash;
    public int spinWheelNum;
    public float speedUptimer;
    public uint spdFingerUpTimer;
    public uint lastAutoContinouse;

    /// <summary>
    /// Only the fields named here are set; the others rely on a fresh object's zero or false. The
    /// list of songs starts with song 0 already owned.
    /// </summary>
    public void InitializeData()
    {
        userInfo = new UserInfoData();
        userInfo.InitializeData();
        staffInfo = new StaffData();
        staffInfo.InitializeData();
        rooms = [];
        playerMoney = 100;
        unLockedMusicId = [0];
        incomeCash = 10;
        spinWheelNum = DailySpins;
        speedUptimer = 20;
    }
}
