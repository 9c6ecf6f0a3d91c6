namespace Quorvantis.App;

/// <summary>What was last heard of the player's account.</summary>
public sealed class NetCacheData : IObjectDataRecord
{
    public float _money_balance;
    public int _gold_balance;
    public string? _invite_code;
    public string? _invite_link;

    public void InitializeData()
    {
    }
}
