namespace Quorvantis.Framework;

/// <summary>In a scene without the data-record facade, saves <see cref="FilePrefs"/> on quit, pause and focus change.</summary>
public sealed class FilePrefsQuitListener : Component
{
    public static FilePrefsQuitListener? Instance { get; private set; }

    protected override void OnCreate()
    {
        if (Instance.IsAlive())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Node.SurvivesSceneLoad = true;
    }

    protected override void OnAppPause(bool paused) => FilePrefs.ManualySave();

    protected override void OnAppFocus(bool focused) => FilePrefs.ManualySave();

    protected override void OnAppQuit() => FilePrefs.ManualySave();
}
