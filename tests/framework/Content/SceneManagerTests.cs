/*
 * Checks loading and unloading of scenes from bundles and from built-in content. The constructor
 * installs three bundles of one scene each, and each scene has a single root node that bears the
 * scene's name, so Stage.Find shows whether it is present. Load runs frames until the callback
 * reports, and DumpAssets shows which bundles are still held.
 */
using Quorvantis.Framework.Content;
using Quorvantis.Framework.Scene;

namespace Quorvantis.Framework.Tests;

public sealed class SceneManagerTests : IDisposable
{
    private readonly TestFramework m_stage = new();
    private readonly ISceneManager m_scenes = FrameworkBoot.GetModule<ISceneManager>();

    public SceneManagerTests() => new ContentBuild()
        .Add("hall", Scene("Hall"))
        .Add("stage", Scene("Stage"))
        .Add("roof", Scene("Roof"))
        .Install(m_stage);

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void A_single_scene_replaces_the_running_one_with_its_additions_and_their_bundles()
    {
        Assert.True(Load("Hall", SceneMode.Single));
        Assert.True(Load("Stage", SceneMode.Additive));
        Assert.All(["Hall", "Stage"], name => Assert.NotNull(Stage.Find(name)));

        Assert.True(Load("Roof", SceneMode.Single));
        // Hall went when Roof replaced it; unloading it again must neither log an error nor touch
        // the bundle of Roof.
        m_scenes.UnloadScene(AssetPaths.OfScene("Hall"));

        Assert.All(["Hall", "Stage"], name => Assert.Null(Stage.Find(name)));
        Assert.EndsWith("Bundle:1\n\troof\n", Assets.DumpAssets());
        Assert.Empty(m_stage.Errors);
    }

    [Fact]
    public void An_added_scene_loaded_twice_is_there_once_and_unloads_by_name()
    {
        Load("Stage", SceneMode.Additive);
        Load("Stage", SceneMode.Additive);
        Assert.Single(Stage.Roots, root => root.Name == "Stage");

        // The second load added no second copy, so one unload removes the scene.
        m_scenes.UnloadScene(AssetPaths.OfScene("Stage"));
        m_stage.Step();

        Assert.Null(Stage.Find("Stage"));
    }

    [Fact]
    public void A_scene_that_cannot_load_reports_failure_and_holds_nothing()
    {
        File.Delete(Assets.basePath + "hall");

        // Hall is listed but its file is gone; Nowhere is not in the list at all.
        Assert.False(Load("Hall", SceneMode.Single));
        Assert.False(Load("Nowhere", SceneMode.Single));

        Assert.EndsWith("Bundle:0\n", Assets.DumpAssets());
        Assert.DoesNotContain(m_stage.Errors, error => error.Contains("refCount"));
    }

    [Fact]
    public void A_built_in_scene_waits_until_its_activation_is_allowed()
    {
        using var mount = BuiltIn.Mount(BundleEntry.Document("Lobby", "<Scene><Node name='Lobby'/></Scene>"));
        bool? loaded = null;
        m_scenes.LoadBuildInScene("Lobby", (_, success) => loaded = success);
        // Called before any frame has run, so the scene cannot have been activated yet.
        m_scenes.StopAutoActiveScene();
        m_stage.Run(1);
        Assert.Null(Stage.Find("Lobby"));
        // Loading has advanced but stays short of 1 while activation is held back.
        Assert.InRange(m_scenes.GetLoadingProgress(), 0.1f, 0.99f);

        m_scenes.AllowSceneActivation();
        m_stage.RunUntil(() => loaded == true);

        Assert.NotNull(Stage.Find("Lobby"));
    }

    private static BundleEntry Scene(string name) =>
        BundleEntry.Document(AssetPaths.OfScene(name), $"<Scene><Node name='{name}'/></Scene>");

    private bool Load(string name, SceneMode mode)
    {
        bool? loaded = null;
        m_scenes.LoadScene(AssetPaths.OfScene(name), (_, success) => loaded = success, mode);
        // A failed load also calls back, with false, so the wait ends either way.
        m_stage.RunUntil(() => loaded is not null);
        return loaded == true;
    }
}
