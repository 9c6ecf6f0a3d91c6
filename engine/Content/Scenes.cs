namespace Nightingale.Engine;

/// <summary>Loads scenes by their bare names, from the open bundles or else from the built-in resources.</summary>
public static class Scenes
{
    /// <summary>The built-in scene with which a host starts the game.</summary>
    public const string First = "Boot";

    public const string Extension = ".scene";

    private static readonly List<(string Name, List<Node> Roots)> s_loaded = [];

    static Scenes() => Stage.Stopped += s_loaded.Clear;

    /// <exception cref="ContentException">The scene is missing or malformed. The stage is then left as it was.</exception>
    public static void Load(string name, SceneMode mode = SceneMode.Single) => Enter(name, Find(name), mode);

    public static SceneLoad LoadAsync(string name, SceneMode mode = SceneMode.Single) => new(name, mode);

    public static bool IsLoaded(string name) => s_loaded.Exists(scene => scene.Name == name);

    /// <summary>Destroys the roots that the scene brought, if it is loaded.</summary>
    public static void Unload(string name)
    {
        var roots = s_loaded.Where(scene => scene.Name == name).SelectMany(scene => scene.Roots).ToList();
        s_loaded.RemoveAll(scene => scene.Name == name);
        Destroy(roots);
    }

    internal static SceneTemplate Find(string name) =>
        Bundle.LoadAnywhere(AssetPaths.OfScene(name)) as SceneTemplate
        ?? BuiltIn.Load<SceneTemplate>(name)
        ?? throw new ContentException($"There is no scene '{name}'.");

    internal static void Enter(string name, SceneTemplate scene, SceneMode mode)
    {
        if (mode == SceneMode.Single)
        {
            s_loaded.Clear();
            Destroy([.. Stage.Roots]);
        }
        s_loaded.Add((name, scene.Instantiate()));
    }

    private static void Destroy(List<Node> roots)
    {
        foreach (var root in roots.Where(root => !root.Root.SurvivesSceneLoad))
        {
            root.DestroyNow();
        }
    }
}
