namespace Quorvantis.Framework;

/// <summary>The keys of the constants table. F_ marks a float, I_ and Int_ an integer, s_ a text.</summary>
public enum ConstType
{
    F_SpeedTimerLimit,
    I_BrokenRoomLimit,
    I_BrokenRoomStart,
    I_DoubleIncomeSec,
    I_SpawnGuestClick,
    I_SpawnGuestClickDelay,
    I_SpeedUpMul,
    I_StartingMoney,
    Int_AddCardChance,
    Int_SpawnBadSingerDelta,
    Int_SpawnBadSingerOdds,
    Int_SpawnFamousGirlDelta,
    Int_SpawnFamousGirlOdds,
    Int_SpawnFreeSingerDelta,
    Int_SpawnFreeSingerOdds,
    Int_SpawnNormalGuesstDelta,
    Int_SpawnRichBoyDelta,
    Int_SpawnRichBoyOdds,
    Int_SpawnRichManDelta,
    Int_SpawnRichManOdds,
    Int_SpawnShopperDelta,
    Int_SpawnShopperOdds,
    Int_SpawnSingMacDelta,
    Int_SpawnSingMacOdds,
    s_SongQuality0,
    s_SongQuality1,
    s_SongQuality2,
}
