namespace Nightingale.Platform;

/// <summary>What the game and its services sign requests with. Not a record, whose text would show the secrets.</summary>
public sealed class ServiceKeys(string appKey, string appSecret, string switchSign)
{
    public string AppKey { get; } = appKey;

    public string AppSecret { get; } = appSecret;

    public string SwitchSign { get; } = switchSign;

    public static ServiceKeys FromSettings() => new(Settings.Get("appKey"), Settings.Get("appSecret"), Settings.Get("switchSign"));
}
