using Nightingale.Platform;

namespace Quorvantis.Framework.Content;

/// <summary>Samples the network's reachability and announces each change.</summary>
[MonoSingleton(FrameworkRoot + "/ResRoot/NetworkMonitor")]
public sealed class NetworkMonitor : TMonoSingleton<NetworkMonitor>
{
    private double m_time;
    private bool m_paused;

    public Action<Reachability>? onReachabilityChanged;

    /// <summary>Seconds between samples.</summary>
    public float sampleTime = 0.5f;

    /// <summary>The last value seen; during the announcement it is still the old one.</summary>
    public Reachability reachability { get; private set; }

    public void Pause() => m_paused = true;

    public void UnPause()
    {
        m_paused = false;
        m_time = Clock.RealTime;
    }

    protected override void OnStart()
    {
        reachability = Network.Reachability;
        UnPause();
    }

    protected override void OnUpdate()
    {
        if (m_paused || Clock.RealTime - m_time < sampleTime)
        {
            return;
        }

        m_time = Clock.RealTime;
        var current = Network.Reachability;
        if (current != reachability)
        {
            onReachabilityChanged?.Invoke(current);
            reachability = current;
        }
    }
}
