namespace Nightingale.Engine;

public enum SceneMode
{
    /// <summary>Replaces everything on the stage but the roots marked <see cref="Node.SurvivesSceneLoad"/>.</summary>
    Single,

    /// <summary>Joins what is on the stage.</summary>
    Additive,
}
