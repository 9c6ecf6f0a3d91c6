namespace Quorvantis.Framework.Tests;

/// <summary>
/// A stage with a fresh framework, driven as the game's boot object drives it: errors are logged, records go to the
/// save file, and every frame updates the modules and the updater hub.
/// </summary>
public class TestFramework : TestStage
{
    public TestFramework(string? shippedFolder = null)
        : base(shippedFolder) => Boot();

    public override void Restart()
    {
        base.Restart();
        Boot();
    }

    private static void Boot()
    {
        Framework.Log.EnableLog(Framework.Log.LogFilter.logError);
        FrameworkBoot.DataRecord.SetDataRecordHelper(new FileBasedDataRecordHelper());
        new Node("TestBoot") { SurvivesSceneLoad = true }.Add<Driver>();
    }

    private sealed class Driver : Component
    {
        protected override void OnUpdate()
        {
            FrameworkBoot.Update(Clock.Delta, Clock.RealDelta);
            UniUpdater.Instance.Update(Clock.Delta, Clock.RealDelta);
        }

        protected override void OnLateUpdate() => UniUpdater.Instance.LateUpdate(Clock.Delta, Clock.RealDelta);

        protected override void OnFixedUpdate() => UniUpdater.Instance.FixedUpdate(Clock.FixedDelta, Clock.FixedDelta);

        protected override void OnGui() => UniUpdater.Instance.OnGUI();

        protected override void OnAppPause(bool paused) => UniUpdater.Instance.OnApplicationPause(paused);

        protected override void OnAppFocus(bool focused) => UniUpdater.Instance.OnApplicationFocus(focused);

        protected override void OnAppQuit()
        {
            MonoSingleton.IsApplicationQuit = true;
            UniUpdater.Instance.OnApplicationQuit();
        }

        protected override void OnDestroy() => FrameworkBoot.Shutdown();
    }
}
