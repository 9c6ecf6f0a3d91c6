namespace Quorvantis.App;

/// <summary>The notice after a back key on the HUD. A second back key while it shows quits the game.</summary>
public sealed class ReadyQuitWindow : GameWindow
{
    private const float Seconds = 2;

    private Button m_Btn_bg = null!;
    private int m_timerId = TimerComponent.None;

    public override void CloseSelfWinodw()
    {
        AppBoot.Timer.Cancel(m_timerId);
        base.CloseSelfWinodw();
    }

    protected override void GetObservedComponents() => m_Btn_bg = GetButton("Btn_bg");

    protected override void ResetValues() => m_timerId = AppBoot.Timer.Post2Real(_ => CloseSelfWinodw(), Seconds);

    protected override void RegisterEvents() => OnClick(m_Btn_bg, CloseSelfWinodw);

    protected override void OnBackKey()
    {
        AppBoot.DataRecord.Save();
        ComponentBoot.Shutdown(ShutdownType.Quit);
    }
}
