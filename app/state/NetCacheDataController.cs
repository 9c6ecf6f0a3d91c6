/*
 * Writes the gold and money balances together into the NetCacheData record.
 */
namespace Quorvantis.App;

[AppData]
public sealed class NetCacheDataController : ObjectDataRecord<NetCacheData>
{
    public void SetGoldAndMoney_Balance(int gold, float money) => (Data._gold_balance, Data._money_balance) = (gold, money);
}
