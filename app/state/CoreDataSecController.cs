namespace Quorvantis.App;

[AppData]
public sealed class CoreDataSecController : ObjectDataRecord<CoreDataSec>
{
    private const uint DoubleIncomeSeconds = 300;

    public uint GetDoubleTimer => Data.doubleTimer;

    public int GetKtvNickLevel => Data.levelID;

    public void ChangeDoubleTimer(uint num) => Data.doubleTimer = num;

    /// <summary>Seconds since the boost began. A clock set back wraps to a huge number, which ends the boost.</summary>
    public uint GetSecond() => AppBoot.Time.GetLocalTimeStampSeconds() - Data.doubleTimer;

    public bool IsOnDoubleTime() => Data.doubleTimer != 0 && GetSecond() < DoubleIncomeSeconds;

    public void ChangeKtvNickLevel(int num) => Data.levelID += num;
}
