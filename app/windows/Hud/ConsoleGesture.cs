namespace Quorvantis.App;

/// <summary>On the developers' build channel, a quick run of taps opens the console.</summary>
internal sealed class ConsoleGesture
{
    private const string Channel = "vorp";
    private const int TapsNeeded = 21;
    private const float Seconds = 5;

    private int m_taps;

    public void Tap()
    {
        if (SDKTools.Instance.GetChannelID() == Channel && m_taps++ == 0)
        {
            AppBoot.Timer.Post2Real(_ => End(), Seconds);
        }
    }

    private void End()
    {
        if (m_taps >= TapsNeeded)
        {
            BuiltIn.Load<Node>("Debugger")?.Clone();
        }

        m_taps = 0;
    }
}
