namespace Nightingale.Engine;

/// <summary>A scene on its way to the stage. It is read on the next frame, and enters once it is allowed to.</summary>
public sealed class SceneLoad
{
    private const float ReadyProgress = 0.9f;

    internal SceneLoad(string name, SceneMode mode) => Run(name, mode).Forget();

    /// <summary>True once the scene is on the stage, or has failed.</summary>
    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1; it rests at 0.9 while activation is held back.</summary>
    public float Progress { get; private set; }

    public bool AllowActivation { get; set; } = true;

    /// <summary>Why the load failed, which left the stage as it was; null otherwise.</summary>
    public string? Error { get; private set; }

    private async Task Run(string name, SceneMode mode)
    {
        await Delay.NextFrame();
        try
        {
            var scene = Scenes.Find(name);
            Progress = ReadyProgress;
            while (!AllowActivation)
            {
                await Delay.NextFrame();
            }
            Scenes.Enter(name, scene, mode);
        }
        catch (Exception error)
        {
            Error = error.Message;
        }

        Progress = 1;
        IsDone = true;
    }
}
