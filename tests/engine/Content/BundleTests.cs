/*
 * Checks how bundles of documents are opened, how references between them resolve, and how scenes
 * are loaded from them. Open writes entries to bytes and opens them again, so these tests pass
 * through the real file format. Bundles are found through shared static state, which is why they
 * are held in using declarations: one left open could answer the lookups of a later test. Roots
 * turns the stage's root nodes into one string, so a single comparison covers both their names and
 * their order.
 */
namespace Nightingale.Engine.Tests.Content;

public sealed class BundleTests : IDisposable
{
    private readonly TestStage m_stage = new();

    public void Dispose() => m_stage.Dispose();

    /// <summary>
    /// The first load fails because the door's document is in no open bundle. Opening the second
    /// bundle is enough for the same call to succeed, so a failed load must not be remembered.
    /// </summary>
    [Fact]
    public void AReferenceResolvesOnlyWhileItsBundleIsOpen()
    {
        using var window = Open(BundleEntry.Document("Assets/a.prefab", "<SampleRoom door='@templates/Door'/>"));
        Assert.Throws<ContentException>(() => window.Load("Assets/a.prefab"));

        using var parts = Open(BundleEntry.Document(AssetPaths.OfDocument("templates/Door")!, "<Node name='Door'/>"));
        var template = window.Load<Node>("Assets/a.prefab")!;

        Assert.Equal("Door", template.Require<SampleRoom>().Door!.Name);
        // A second load returns the same template, and asking for the wrong type gives null
        // instead of an error. Templates stay off the stage, so there are no roots.
        Assert.Same(template, window.Load("Assets/a.prefab"));
        Assert.Null(window.Load<Sprite>("Assets/a.prefab"));
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void ADocumentThatRefersToItselfIsAnError()
    {
        using var bundle = Open(BundleEntry.Document("Assets/a.prefab", "<SampleRoom door='@Assets/a.prefab'/>"));

        Assert.Contains("refers to itself", Assert.Throws<ContentException>(() => bundle.Load("Assets/a.prefab")).Message);
    }

    [Fact]
    public void ACutOrPaddedFileIsRefused()
    {
        // The text includes characters that take several bytes, so some cuts fall inside one.
        var bytes = BundleFormat.Write([BundleEntry.Text("a.txt", "夜莺"), BundleEntry.Text("b.txt", "KTV")]);

        for (var length = 0; length < bytes.Length; length++)
        {
            Assert.Throws<ContentException>(() => Bundle.Open("cut", bytes[..length]));
        }
        // One extra byte at the end is refused too, so the length must match exactly.
        Assert.Throws<ContentException>(() => Bundle.Open("padded", [.. bytes, 0]));
    }

    [Fact]
    public void ASingleSceneReplacesAllButSurvivorsAndAnAdditiveOneJoins()
    {
        using var first = BuiltIn.Mount(BundleEntry.Document("Boot.scene", "<Scene><Node name='Boot'/><Node name='Logo'/></Scene>"));
        using var bundle = Open(
            BundleEntry.Document(AssetPaths.OfScene("Main"), "<Scene><SampleRoom door='Hall'/><Node name='Hall'/></Scene>"),
            BundleEntry.Document(AssetPaths.OfScene("Extra"), "<Scene><Node name='Extra'/></Scene>"));
        Scenes.Load(Scenes.First);
        // Marked before the next load starts; Logo is not marked and so goes away with the old
        // scene.
        Stage.Find("Boot")!.SurvivesSceneLoad = true;

        var load = Scenes.LoadAsync("Main");
        load.AllowActivation = false;
        m_stage.Step(5);
        // With activation held back, loading stops at 0.9 and the old roots stay in place however
        // many frames pass.
        Assert.Equal((false, 0.9f, "Boot Logo"), (load.IsDone, load.Progress, Roots()));

        load.AllowActivation = true;
        m_stage.RunUntil(() => load.IsDone);
        Scenes.Load("Extra", SceneMode.Additive);
        // The survivor keeps its place in front, the new scene's roots follow in document order,
        // and the additive scene comes last.
        Assert.Equal("Boot SampleRoom Hall Extra", Roots());
        Assert.Same(Stage.Find("Hall"), Stage.FindComponent<SampleRoom>()!.Door);

        Scenes.Unload("Extra");
        // A failed load still finishes, with its error set, and leaves the loaded scene alone.
        var missing = Scenes.LoadAsync("Gone");
        m_stage.RunUntil(() => missing.IsDone);
        Assert.NotNull(missing.Error);
        Assert.Equal(("Boot SampleRoom Hall", true, false), (Roots(), Scenes.IsLoaded("Main"), Scenes.IsLoaded("Extra")));
    }

    private static Bundle Open(params BundleEntry[] entries) => Bundle.Open("test", BundleFormat.Write(entries));

    private static string Roots() => string.Join(' ', Stage.Roots.Select(root => root.Name));
}
