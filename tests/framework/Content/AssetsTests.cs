/*
 * Checks loading through Assets: shared requests, synchronous and asynchronous loads, unloading,
 * failures, progress, variants, web addresses and initialisation. A test that needs the two-bundle
 * build adjusts it first and then installs it, since Install writes the files and initialises
 * Assets. Loads advance as the test steps frames, and the outcome is read from the request, from
 * the stage's error log or from the text of DumpAssets.
 */
using Quorvantis.Framework.Content;

namespace Quorvantis.Framework.Tests;

public sealed class AssetsTests : IDisposable
{
    private const string A = "Assets/a.txt";

    private readonly TestFramework m_stage = new();
    private readonly ContentBuild m_build = new ContentBuild().AddText("a", "first").AddText("b", "second");

    /// <summary>
    /// Index 1 is bundle b, so loading from a brings in b as well.
    /// </summary>
    public AssetsTests() => m_build.List.bundles[0].children = [1];

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void Callers_share_a_request_and_each_is_called_back_once_in_a_later_frame()
    {
        m_build.Install(m_stage);
        Assets.searchPaths = ["Other", "Assets"];
        var calls = new List<string>();
        var request = Assets.LoadAssetAsync(A, typeof(TextFile));
        // Throws when the request completes; the callbacks added after it must still run.
        request.completed += _ => throw new InvalidOperationException("a faulty caller");
        // The bare name is found through searchPaths under Assets, so it joins the pending request
        // instead of starting a second one.
        Assets.LoadAssetAsync("a.txt", typeof(TextFile)).completed += done =>
        {
            calls.Add(((TextFile)done.asset!).Text);
            // The asset is loaded by now, yet this callback must wait for a later frame, so calls
            // holds only "first" when RunUntil returns.
            Assets.LoadAssetAsync(A, typeof(TextFile)).completed += _ => calls.Add("again");
        };

        m_stage.RunUntil(() => request.isDone);
        Assert.Equal(["first"], calls);
        m_stage.Run(1);

        Assert.Equal(["first", "again"], calls);
        // One count for each of the three LoadAssetAsync calls, none of which was released.
        Assert.Equal(3, request.refCount);
    }

    /// <summary>
    /// With 0 the synchronous call comes before any frame has run, with 1 after the pending load
    /// has had a frame.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_synchronous_load_finishes_a_pending_one(int framesBefore)
    {
        m_build.Install(m_stage);
        var pending = Assets.LoadAssetAsync(A, typeof(TextFile));
        m_stage.Step(framesBefore);

        Assert.Same(pending, Assets.LoadAsset(A, typeof(TextFile)));
        var text = Assert.IsType<TextFile>(pending.asset);
        // Frames go on after the synchronous load, so a leftover of the pending one would show as
        // a replaced asset or a logged error.
        m_stage.Run(1);

        Assert.Same(text, pending.asset);
        Assert.Empty(m_stage.Errors);
    }

    [Fact]
    public void An_asset_and_its_bundles_go_in_the_first_sweep_after_its_last_holder()
    {
        const string Loaded = "Asset:1\n\tAssets/a.txt\nBundle:2\n\ta\n\tb\n";
        m_build.Install(m_stage);
        Node[] holders = [new("One"), new("Two")];
        Array.ForEach(holders, holder => Assets.LoadAsset(A, typeof(TextFile)).Require(holder));

        holders[0].DestroyNow();
        // A sweep asked for while Two still holds the request must free nothing.
        Assets.RemoveUnusedAssets();
        m_stage.Step();
        holders[1].DestroyNow();
        // The last holder is gone, but no sweep has been asked for since, so the dump is
        // unchanged.
        m_stage.Step();
        Assert.Equal(Loaded, Assets.DumpAssets());

        Stage.ReportLowMemory();
        m_stage.Step();
        Assert.Equal("Asset:0\nBundle:0\n", Assets.DumpAssets());
    }

    [Theory]
    [InlineData("Assets/unlisted.txt", "", "error! file not exist:Assets/unlisted.txt")]
    [InlineData("Assets/Resources/Missing", "", "asset == null")]
    [InlineData("Assets/b.txt", "wrong type", "asset == null")]
    [InlineData(A, "dependency missing", "Bundles/b")]
    [InlineData(A, "bundle corrupt", "Bundles/a")]
    public void A_failed_load_ends_with_its_error_set_and_leaves_nothing_behind(string path, string fault, string error)
    {
        m_build.Install(m_stage);
        var type = fault == "wrong type" ? typeof(Sprite) : typeof(TextFile);
        if (fault == "dependency missing")
        {
            File.Delete(Assets.basePath + "b");
        }
        else if (fault == "bundle corrupt")
        {
            File.WriteAllText(Assets.basePath + "a", "rubbish");
        }

        // Both ways of loading must fail alike. The second pass starts clean because the first
        // ends with an empty dump, and clearing the log ensures that the error found below is its
        // own.
        foreach (var load in new Func<string, Type, AssetRequest>[] { Assets.LoadAsset, Assets.LoadAssetAsync })
        {
            string? seen = null;
            m_stage.ClearLog();
            // The synchronous load has already failed when the handler is added; the handler still
            // gets its call during the run that follows.
            load(path, type).completed += request => seen = request.error;
            m_stage.Run(1);

            Assert.Contains(error, seen);
            Assert.Contains($"加载失败：{path}({seen})", m_stage.Errors);
            Assert.Equal("Asset:0\nBundle:0\n", Assets.DumpAssets());
        }
    }

    [Fact]
    public void The_bundles_of_an_asset_fill_the_first_part_of_its_progress_as_they_are_read()
    {
        m_build.Install(m_stage);
        var request = Assert.IsType<BundleAssetAsyncRequest>(Assets.LoadAssetAsync(A, typeof(TextFile)));
        var bundle = Assert.IsType<BundleAsyncRequest>(request.bundle);
        Assert.Equal(["a", "b"], [bundle.name, .. request.children.Select(child => child.name)]);
        m_stage.Step();

        // Both files are read off the main thread, and opened in the next frame.
        Assert.True(SpinWait.SpinUntil(
            () => request.children.Prepend(bundle).All(read => read.progress == 1f),
            TimeSpan.FromSeconds(5)));
        // Reading alone does not finish a bundle. No frame runs during the spin, so the bundle is
        // still unopened and the asset request stands at 0.3, the share that its bundles fill.
        Assert.False(bundle.isDone);
        Assert.Equal(0.3f, request.progress);

        m_stage.RunUntil(() => request.isDone);
        Assert.Equal(1f, request.progress);
    }

    [Fact]
    public void At_most_ten_bundles_load_at_once()
    {
        string[] names = [.. Enumerable.Range(0, 12).Select(i => $"many{i}")];
        names.Aggregate(m_build, (build, name) => build.AddText(name, name)).Install(m_stage);
        var requests = Array.ConvertAll(names, name => Assets.LoadBundleAsync(name)!);

        m_stage.Step();
        // many0 to many9 take the ten places; many10 and many11 wait in Init.
        Assert.Equal(requests[10..], requests.Where(request => request.loadState == LoadState.Init));

        m_stage.RunUntil(() => requests.All(request => request.assetBundle is not null));
    }

    /// <summary>
    /// Both ui and ui.sd give ui.hd, the first active variant of ui; other.sd has no active variant
    /// and comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("ui", "ui.hd")]
    [InlineData("ui.sd", "ui.hd")]
    [InlineData("other.sd", "other.sd")]
    public void A_bundle_name_resolves_to_its_first_active_variant(string asked, string resolved)
    {
        m_build.List.activeVariants = ["ui.hd", "ui.sd"];
        m_build.Install(m_stage);

        Assert.Equal(resolved, Assets.RemapVariantName(asked));
    }

    [Fact]
    public void An_address_loads_from_the_web()
    {
        using var server = new LoopbackServer();
        server.Files["/notice"] = "公告"u8.ToArray();
        var found = Assets.LoadAssetAsync(server.Origin + "/notice", typeof(TextFile));
        var missing = Assets.LoadAssetAsync(server.Origin + "/missing", typeof(TextFile));

        m_stage.RunUntil(() => found.isDone && missing.isDone);

        Assert.Equal("公告", found.text);
        Assert.Equal("HTTP 404", missing.error);
    }

    [Fact]
    public void A_corrupt_packaged_list_fails_initialisation()
    {
        // Ship rather than Install, because Install asserts that initialisation succeeds.
        m_build.Ship(m_stage);
        File.WriteAllText(Path.Combine(m_stage.ShippedFolder, Assets.Bundles, Assets.Versions), "rubbish");
        string? error = null;

        Assets.Initialize(result => error = result);

        // The callback has run by the time Initialize returns, and a failure leaves no version
        // recorded.
        Assert.Contains(Assets.Versions, error);
        Assert.False(Prefs.Has(Assets.KVersions));
    }
}
