using System.Globalization;
using Nightingale.Engine.UI;

namespace Nightingale.Platform;

/// <summary>
/// Runs a house ad above everything else, in real time. A timed one counts down, completes and then closes by itself;
/// any other stays until the player closes it. Its layouts are the built-in resources in the folder "Ads".
/// </summary>
public sealed class AdPresenter : Component
{
    private const int NoLayout = 4;
    private const float FarewellSeconds = 0.7f;

    /// <summary>Zero for an ad without a countdown.</summary>
    [Authored] private float m_seconds = 0;
    [Authored] private AnimatedPanel m_panel = null!;

    /// <summary>The commercials, of which one is shown.</summary>
    [Authored] private Node[] m_spots = [];
    [Authored] private Label? m_countdown = null;
    [Authored] private Picture? m_progress = null;
    [Authored] private Speaker? m_jingle = null;

    /// <summary>What is shown only while the countdown runs, and only after it.</summary>
    [Authored] private Node[] m_whileRunning = [];
    [Authored] private Node[] m_onceComplete = [];

    private static int s_shown;

    private Action<AdEvent>? m_listener;
    private AdKind m_kind;
    private float m_elapsed;
    private int m_secondsShown;
    private bool m_isComplete;

    static AdPresenter() => Stage.Stopped += () => s_shown = 0;

    public void Click() => Report(AdSignal.Clicked);

    /// <summary>The player leaves the ad: by its button, or by the back key.</summary>
    public void Dismiss()
    {
        if (m_kind == AdKind.Banner)
        {
            Report(AdSignal.Disliked);
        }
        else if (m_seconds > 0 && !m_isComplete)
        {
            Report(AdSignal.Skipped);
        }

        Close();
    }

    internal static AdPresenter? Present(AdKind kind, Action<AdEvent> listener)
    {
        if (BuiltIn.Load<Node>($"Ads/{kind}") is not { } layout)
        {
            listener(new AdEvent(AdSignal.Failed, NoLayout, $"no layout for {kind}"));
            return null;
        }

        var presenter = layout.Clone().Require<AdPresenter>();
        presenter.Node.SurvivesSceneLoad = true;
        presenter.Begin(kind, listener);
        return presenter;
    }

    internal void TakeDown()
    {
        m_listener = null;
        Enabled = false;
        m_jingle?.Stop();
        m_panel.Hidden = Node.Destroy;
        m_panel.Hide();
    }

    protected override void OnEnable() => Input.Received += AnswerBackKey;

    protected override void OnDisable() => Input.Received -= AnswerBackKey;

    protected override void OnStart() => Report(AdSignal.Shown);

    protected override void OnUpdate()
    {
        if (m_seconds <= 0)
        {
            return;
        }

        m_elapsed += Clock.RealDelta;
        ShowTimeLeft();
        if (!m_isComplete && m_elapsed >= m_seconds)
        {
            Complete();
        }
        else if (m_elapsed >= m_seconds + FarewellSeconds)
        {
            Close();
        }
    }

    private void Begin(AdKind kind, Action<AdEvent> listener)
    {
        m_kind = kind;
        m_listener = listener;
        m_spots[s_shown++ % m_spots.Length].Active = true;
        ShowTimeLeft();
        m_panel.HideAtOnce();
        m_panel.Show();
        if (Mixer.EffectsOn)
        {
            m_jingle?.Play();
        }
    }

    private void ShowTimeLeft()
    {
        var left = Math.Max(m_seconds - m_elapsed, 0);
        m_progress?.FillAmount = left / m_seconds;
        if (m_secondsShown != (int)MathF.Ceiling(left))
        {
            m_secondsShown = (int)MathF.Ceiling(left);
            m_countdown?.Text = m_secondsShown.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void Complete()
    {
        m_isComplete = true;
        Array.ForEach(m_whileRunning, node => node.Active = false);
        Array.ForEach(m_onceComplete, node => node.Active = true);
        if (m_kind == AdKind.Reward)
        {
            Report(AdSignal.Rewarded);
        }

        Report(AdSignal.Completed);
    }

    private void Close()
    {
        var listener = m_listener;
        TakeDown();
        listener?.Invoke(new AdEvent(AdSignal.Closed));
    }

    private void Report(AdSignal signal) => m_listener?.Invoke(new AdEvent(signal));

    // The windows beneath must not answer the same press. A banner leaves the game in charge.
    private void AnswerBackKey(InputEvent input)
    {
        if (m_kind != AdKind.Banner && Input.TakePress(Key.Escape))
        {
            Dismiss();
        }
    }
}
