namespace Quorvantis.App;

/// <summary>The tutorial's overlay. It swallows the back key, and every touch that the current step does not ask for.</summary>
public sealed class GuideWindow : GuideWindowBase
{
    /// <summary>Too faint to see, but a mask of 0 would take no touches.</summary>
    private const float Invisible = 0.01f;

    public override bool Escape2CloseWindow => true;

    public override bool OnEscapeActive() => true;

    public override void OnOpenUI() => SetMaskAlpha(Invisible);

    public override void ShowDefaultTips(string? defaultContent, Vector3 decaultPos)
    {
        base.ShowDefaultTips(defaultContent, decaultPos);
        GetGameObject("MidTips").Active = false;
    }

    /// <summary>The next step's window may take a moment to open, and nothing may be touched until it has.</summary>
    public override void ClearTips()
    {
        base.ClearTips();
        SetMaskAlpha(Invisible);
    }
}
