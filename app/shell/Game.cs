namespace Quorvantis.App;

/// <summary>The hosts' way into the game.</summary>
public static class Game
{
    /// <summary>Puts the first scene on a stage that has just been started.</summary>
    public static void Launch() => Scenes.Load(Scenes.First);
}
