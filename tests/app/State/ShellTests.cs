/*
 * Follows the game's life around its windows: launch, privacy question, HUD, shutdown and restart,
 * and the dragging of the view. The constructor stops at the privacy window, with the story marked
 * as seen and the tutorial off, so neither gets in the way. A test then calls Agree to go on to
 * the HUD, or acts first to see what happens before the venue is there. Dispose demands an empty
 * error log, so a test that provokes errors must check and clear them itself.
 */
using Nightingale.Engine.UI;
using Quorvantis.App;
using Quorvantis.Framework.UI;

namespace Nightingale.App.Tests.State;

public sealed class ShellTests : IDisposable
{
    private readonly TestStage m_stage = new(AppContext.BaseDirectory);

    public ShellTests()
    {
        Game.Launch();
        m_stage.RunUntil(() => UIManager.GetUI<UserPrivacyAgreeWindow>() is not null, withinSeconds: 30);
        AppBoot.DataRecord.SetBool(SaveKey.StorySeen, true);
        AppBoot.DataRecord.SetBool(GuideSystemBase.c_guideSwitchName, false);
    }

    private static AppPlayMgr Play => AppPlayMgr.Instance;

    public void Dispose()
    {
        m_stage.Dispose();
        Assert.Empty(m_stage.Errors);
    }

    [Fact]
    public void ARestartSavesAndBootsAFreshGameThatCanBePlayed()
    {
        Agree();
        AppData.CoreData.AddMoney(23);
        // Kept from the old game, to see below that both are gone after a single frame.
        var (boot, hud) = (AppBoot.Instance, Play.MainWindow);

        ComponentBoot.Shutdown(ShutdownType.Restart);
        m_stage.Step();
        Assert.False(boot.IsAlive() || hud.IsAlive() || Stage.QuitRequested);
        // The restart launches the game by itself; the test does not call Game.Launch. A new game
        // starts with 100, so with the 23 added the save must hold 123.
        RunToHud();

        Assert.Equal(123, AppData.CoreData.GetMoney());
        Assert.Same(AppBoot.Timer, ComponentBoot.GetComponent<TimerComponent>());
        m_stage.Tap(ScreenQuery.PointThatReaches(Play.MainWindow!.GetGameObject("Btn_xiaomishu"))!.Value);
        m_stage.RunUntil(() => UIManager.GetUI<SecretaryMenuWindow>() is not null);
    }

    [Fact]
    public void AShutdownOfTheFrameworkAloneLosesNothing()
    {
        Agree();
        // Set directly in the data, with no save asked for, so finding 777 after the next launch
        // shows that the shutdown lost nothing.
        AppData.CoreData.Data.playerMoney = 777;
        ComponentBoot.Shutdown(ShutdownType.None);
        m_stage.Step();
        Assert.Null(AppBoot.Existing);

        m_stage.Restart();
        // Unlike a restart, this kind of shutdown starts nothing, so the test has to launch.
        Game.Launch();
        RunToHud();
        Assert.Equal(777, AppData.CoreData.GetMoney());
    }

    [Fact]
    public void TheIdleIncomePopupWaitsForTheVenueEvenIfItLoadsBeforeTheHud()
    {
        AppData.CoreData.UnlockNewRoom(0);
        Play.CanAutoOpenContinuousIncome();
        // An hour away gives the popup some income to show.
        AppData.CoreData.LastIncomeTimer = AppBoot.Time.GetLocalTimeStampSeconds() - 3600;
        // Creating a window only loads it, hidden. GetUI finds it at the end only because it was
        // opened once the venue was there.
        UIManager.CreateUIWindow<ContinuouMoneyIncomeWindow>();
        m_stage.Run(5);

        Agree();

        Assert.NotNull(UIManager.GetUI<ContinuouMoneyIncomeWindow>());
    }

    [Fact]
    public void WhatIsDoneBeforeTheVenueHasItsTasksCountsForNone()
    {
        TaskFunc.Instance.Report(TaskKind.CollectCash);

        Assert.Null(TaskFunc.Instance.GetTaskType);
        Assert.Equal(0, AppData.TaskCoreData.GetCashCount);
        Assert.Equal(["The task chain is not set up.", "The task chain is not set up."], m_stage.Errors);
        m_stage.ClearLog();

        Agree();
        Assert.NotNull(TaskFunc.Instance.GetTaskType);
    }

    [Fact]
    public void ADragSettlesOnThePartThatItCarriedTheCameraTo()
    {
        Agree();
        (int Pixels, float Camera)[] drags = [(-150, 0), (-250, 11.874f), (190, 11.874f), (250, 0), (900, -11.874f), (-250, 0)];
        // Fifty pixels move the camera by one unit, and a part is left somewhere between 3.8 and 5
        // units. The drag of -150 goes 3 units and falls back to 0; -250 goes 5 and settles on the
        // right. From there 190 falls back, and 250 returns to the middle. The drag of 900 would
        // go 18 units but is held at the left edge.
        foreach (var (pixels, camera) in drags)
        {
            // Slowly, so that it is no swipe, and counted from the move that starts the drag.
            var pressed = new Vector2(540, 900);
            var started = pressed + new Vector2(Math.Sign(pixels) * 60, 0);
            var ended = started + new Vector2(pixels, 0);
            m_stage.Send(InputEvent.PointerDown(pressed), InputEvent.PointerMove(started), InputEvent.PointerMove(ended));
            m_stage.Run(0.5);
            Assert.InRange(Camera.Main!.Node.Position.X, -11.875f, 11.875f);
            m_stage.Send(InputEvent.PointerUp(ended));
            m_stage.Run(0.5);
            Assert.Equal(camera, Camera.Main.Node.Position.X, 0.01f);
        }

        // The tutorial asks for the middle when it starts; shown already, the middle stays where the finger holds it.
        m_stage.Send(InputEvent.PointerDown(new Vector2(540, 900)), InputEvent.PointerMove(new Vector2(480, 900)));
        m_stage.Send(InputEvent.PointerMove(new Vector2(330, 900)));
        m_stage.Run(0.1);
        Play.Swipe2Part(AppPlayMgr.ScreenPart.Mid);
        m_stage.Run(0.5);
        Assert.Equal(3, Camera.Main!.Node.Position.X, 0.01f);
        m_stage.Send(InputEvent.PointerUp(new Vector2(330, 900)));
        m_stage.Run(0.5);
        Assert.Equal(0, Camera.Main.Node.Position.X, 0.01f);

        // Only 120 pixels, less than the slow drag that fell back above, so it is the speed that
        // makes this a swipe and changes the part.
        m_stage.Drag(new Vector2(540, 900), new Vector2(420, 900));
        Assert.Equal(AppPlayMgr.ScreenPart.Right, Play.CurrentScreenPart);
        Play.IsLockScreen = true;
        m_stage.Drag(new Vector2(540, 900), new Vector2(900, 900));
        Assert.Equal(AppPlayMgr.ScreenPart.Right, Play.CurrentScreenPart);
    }

    [Theory]
    [InlineData("the tutorial starts", 0)]
    [InlineData("a window bars moving", 0)]
    [InlineData("nothing bars moving", 11.874f)]
    public void ADragThatABarOvertakesSettlesWhereTheBarHoldsTheView(string meanwhile, float camera)
    {
        Agree();
        var (pressed, ended) = (new Vector2(540, 900), new Vector2(230, 900));
        // 250 pixels count, which is 5 units and enough to settle on the right if nothing
        // intervenes. The finger stays down while the bar arrives.
        m_stage.Send(InputEvent.PointerDown(pressed), InputEvent.PointerMove(new Vector2(480, 900)), InputEvent.PointerMove(ended));
        m_stage.Run(0.5);
        Assert.Equal(5, Camera.Main!.Node.Position.X, 0.01f);

        // The third case matches no label on purpose and serves as the control.
        switch (meanwhile)
        {
            case "the tutorial starts":
                // The constructor switched the tutorial off, so it must be switched on before it
                // can start.
                AppBoot.DataRecord.SetBool(GuideSystemBase.c_guideSwitchName, true);
                GuideSystem.Instance.Start();
                m_stage.RunUntil(() => Play.IsLockScreen);
                break;
            case "a window bars moving":
                UIManager.OpenUIWindow<KTVlevelUpWindowWindow>();
                m_stage.RunUntil(() => !Play.CanMoveScreen);
                break;
        }

        m_stage.Send(InputEvent.PointerUp(ended));
        m_stage.Run(1);
        Assert.Equal(camera, Camera.Main.Node.Position.X, 0.01f);
        Assert.Equal(camera > 0 ? AppPlayMgr.ScreenPart.Right : AppPlayMgr.ScreenPart.Mid, Play.CurrentScreenPart);
    }

    private void Agree()
    {
        // Recorded as well as answered, because tests that launch again go straight to RunToHud
        // without a second answer.
        AppData.CoreData.SetIsPrivacyAgree(true);
        ((Action)UIManager.GetUI<UserPrivacyAgreeWindow>()!.m_OpenUIParams[0]!)();
        RunToHud();
    }

    private void RunToHud()
    {
        m_stage.RunUntil(() => Play.MainWindow is not null && Play.IsOpenFullModule, withinSeconds: 30);
        m_stage.Run(1);
    }
}
