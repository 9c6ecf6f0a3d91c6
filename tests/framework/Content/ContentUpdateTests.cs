/*
 * Checks how content updates are found, downloaded, verified and put in force, and what remains
 * after a failure or a restart. The constructor ships one version, publishes the next on a
 * loopback server and starts Assets; a test may then script the server's next answers. Plan
 * fetches the list and returns a batch, Run downloads it to the end, and Update does both; Load
 * then shows which text is in force. Restart begins a new session on the same files and
 * preferences.
 */
using Nightingale.Platform;
using Quorvantis.Framework.Content;

namespace Quorvantis.Framework.Tests;

/// <summary>Updates against a real server. Version 1.0.0 ships; 1.0.1 changes the bundle "song" and keeps "same".</summary>
public sealed class ContentUpdateTests : IDisposable
{
    /// <summary>
    /// Long enough that a bundle holding it is still incomplete after the 400 and 500 bytes at
    /// which transfers break off below.
    /// </summary>
    private static readonly string s_newSong = new('n', 3000);
    private static readonly string s_songPath = ContentBuild.ServerPath("song");

    private readonly TestFramework m_stage = new();
    private readonly LoopbackServer m_server = new();
    private readonly ContentBuild m_update = Build("1.0.1", s_newSong);

    public ContentUpdateTests()
    {
        Build("1.0.0", "old").Ship(m_stage);
        m_update.Publish(m_server);
        Start();
    }

    /// <summary>
    /// Evaluated at each use, so it covers the song requests received up to that moment.
    /// </summary>
    private IEnumerable<string> SongRanges =>
        m_server.Requests.Where(request => request.Url.AbsolutePath == s_songPath).Select(request => request.Headers["Range"]);

    public void Dispose()
    {
        m_stage.Dispose();
        m_server.Dispose();
    }

    [Fact]
    public void Only_the_changed_bundle_is_fetched_and_it_is_the_one_that_loads_also_after_a_restart()
    {
        Assert.Equal("old", Load("song"));

        var batch = Update();
        Assert.Equal(m_update["song"].Length, batch.size);
        Assert.Equal(s_newSong, Load("song"));
        Restart();

        Assert.Equal("1.0.1", Assets.currentVersions.ver);
        Assert.Equal(s_newSong, Load("song"));
        Assert.Equal("kept", Load("same"));
        // One request for the list and one for song: neither the restart nor the loads go to the
        // server.
        Assert.Equal(
            [ContentBuild.ServerPath(Assets.Versions), s_songPath], m_server.Requests.Select(request => request.Url.AbsolutePath));
        Assert.Null(FetchList());
        Assert.False(Assets.DownloadAll(out _));
        Assert.Empty(m_stage.Errors);
    }

    [Fact]
    public void A_download_that_the_disk_has_spoilt_gives_way_to_the_package_and_is_fetched_again()
    {
        Update();
        // A copy, since the indexer returns the very array that the server sends.
        byte[] spoilt = [.. m_update["song"]];
        // One flipped bit keeps the length, so only a check of the content can find it.
        spoilt[^1] ^= 1;
        File.WriteAllBytes(Assets.updatePath + Path.GetFileName(s_songPath), spoilt);

        Restart();
        Assert.Equal("old", Load("song"));
        Update();

        Assert.Equal(s_newSong, Load("song"));
    }

    [Fact]
    public void A_bundle_in_use_during_the_update_stays_for_its_holders_and_later_loads_get_the_new_one()
    {
        var held = Assets.LoadAsset("Assets/song.txt", typeof(TextFile));
        var unchanged = Assets.LoadAsset("Assets/same.txt", typeof(TextFile));

        Update();
        var fresh = Assets.LoadAsset("Assets/song.txt", typeof(TextFile));

        Assert.Equal(("old", s_newSong), (((TextFile)held.asset!).Text, ((TextFile)fresh.asset!).Text));
        held.Release();
        unchanged.Release();
        Assert.Equal("kept", Load("same"));
        // Load has swept what was released, so the old song and its bundle are gone and the dump
        // lists fresh alone.
        Assert.Equal("Asset:1\n\tAssets/song.txt\nBundle:1\n\tsong\n", Assets.DumpAssets());
        Assert.Same(fresh, Assets.LoadAsset("Assets/song.txt", typeof(TextFile)));
    }

    /// <summary>
    /// The second value lists the Range headers of the requests in turn. Good bytes are kept: after
    /// the cut at 400 the next request starts at 400, and 100 more before a stall make it 500. A
    /// full answer that ignores the range completes the file, while an error page adds nothing, so
    /// 400 is asked for again. Content that fails the check, or a range that is wrong or refused,
    /// discards the partial file and the download starts again at 0.
    /// </summary>
    [Theory]
    [InlineData("nothing more", "bytes=0- bytes=400-")]
    [InlineData("ignores the range", "bytes=0- bytes=400-")]
    [InlineData("error page", "bytes=0- bytes=400- bytes=400-")]
    [InlineData("stalls", "bytes=0- bytes=400- bytes=500-")]
    [InlineData("wrong bytes", "bytes=0- bytes=400- bytes=0-")]
    [InlineData("surplus bytes", "bytes=0- bytes=400- bytes=0-")]
    [InlineData("too few bytes", "bytes=0- bytes=400- bytes=0-")]
    [InlineData("later range", "bytes=0- bytes=400- bytes=0-")]
    [InlineData("range refused", "bytes=0- bytes=400- bytes=0-")]
    public void A_cut_transfer_resumes_and_recovers_from_what_the_server_does_next(string fault, string ranges)
    {
        // The stall case has to sit through this timeout, so it gets a short one that fits into
        // the 30 seconds Run allows.
        Download.StallTimeout = TimeSpan.FromSeconds(fault == "stalls" ? 2 : 15);
        // The first request gets the first answer and the second request the second; later ones
        // get the proper answer.
        m_server.Script(s_songPath, proper => proper with { CutAfter = 400 }, proper => fault switch
        {
            "ignores the range" => new WireAnswer(200, m_update["song"]),
            "error page" => new WireAnswer(503, "try later"u8.ToArray()),
            "stalls" => proper with { StallAfter = 100 },
            "wrong bytes" => proper with { Body = new byte[proper.Body.Length] },
            "surplus bytes" => proper with { Body = [.. proper.Body, 0] },
            "too few bytes" => proper with { Body = proper.Body[..^1] },
            "later range" => proper with { RangeStart = 500 },
            "range refused" => new WireAnswer(416, []),
            _ => proper,
        });

        Update();

        Assert.Equal(ranges.Split(' '), SongRanges);
        Assert.Equal(m_update["song"], File.ReadAllBytes(Assets.updatePath + "song"));
        Assert.Empty(Directory.GetFiles(Folders.Temporary));
        Assert.All(m_stage.Errors, error => Assert.StartsWith("Download Error:", error));
    }

    [Fact]
    public void An_unfinished_update_pauses_between_tries_leaves_the_old_content_in_force_and_resumes_after_a_restart()
    {
        m_server.Script(s_songPath, proper => proper with { CutAfter = 400 });
        var batch = Plan();
        batch.Start();
        m_stage.RunUntil(() => m_stage.Errors.Count > 0);
        // The first try has failed by now; half a second later no second request may have gone
        // out.
        m_stage.Run(0.5);
        Assert.Single(SongRanges);

        Restart();
        Assert.Equal("old", Load("song"));

        // The 400 bytes kept from the earlier session are not counted in the new batch.
        Assert.Equal(m_update["song"].Length - 400, Update().size);
        Assert.Equal(["bytes=0-", "bytes=400-"], SongRanges);
    }

    [Fact]
    public void Losing_the_network_pauses_the_batch_until_it_returns()
    {
        var batch = Plan();
        Network.Simulated = Reachability.None;
        // The list was fetched while the network was up; these frames let the loss be noticed
        // before the batch starts.
        m_stage.Run(1);
        batch.Start();
        m_stage.Run(2);
        Assert.Empty(SongRanges);

        Network.Simulated = Reachability.MobileData;
        m_stage.RunUntil(() => batch.isDone);
    }

    [Theory]
    [InlineData("../../escape")]
    [InlineData("garbage")]
    [InlineData("missing")]
    public void A_hostile_or_unreadable_list_is_refused_and_changes_nothing(string fault)
    {
        // Only the default answer below sends this edited list. The other two cases are
        // unaffected, because the server holds the bytes published by the constructor.
        m_update.List.bundles[0].name = fault;
        m_server.Script(ContentBuild.ServerPath(Assets.Versions), proper => fault switch
        {
            "garbage" => proper with { Body = "<html>Sign in to this network</html>"u8.ToArray() },
            "missing" => proper with { Status = 404 },
            _ => proper with { Body = m_update.List.ToBytes() },
        });

        // A null means success and becomes an empty string, which fails the assertion.
        Assert.NotEmpty(FetchList() ?? "");

        Assert.Equal("1.0.0", Prefs.GetString(Assets.KVersions));
        Assert.False(Assets.DownloadAll(out _));
        Assert.Equal("old", Load("song"));
    }

    [Fact]
    public void Files_of_equal_content_are_each_installed_three_at_a_time()
    {
        // Files 0 and 1 both hold the byte 1 and so share a checksum; the others hold their own
        // number.
        byte[] Content(int file) => [(byte)Math.Max(file, 1)];
        var batch = new Downloader();
        for (int i = 0; i < 5; i++)
        {
            m_server.Files[$"/{i}"] = Content(i);
            string crc = Framework.Content.Utility.GetCRC32Hash(Content(i));
            batch.AddDownload($"{m_server.Origin}/{i}", $"{Assets.updatePath}{i}", crc, 1);
        }

        batch.Start();
        // This batch does not come from Assets, so the test calls Update itself, here and in each
        // frame below.
        batch.Update();
        Assert.Equal(3, Directory.GetFiles(Folders.Temporary).Length);
        m_stage.RunUntil(() =>
        {
            batch.Update();
            return batch.isDone;
        });

        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal(Content(i), File.ReadAllBytes($"{Assets.updatePath}{i}")));
        Assert.Empty(m_stage.Errors);
    }

    [Fact]
    public void Patches_fetch_their_bundles_once_and_the_rest_is_read_from_the_server_verified()
    {
        m_update.AddText("extra", "on demand");
        // The numbers are indices into bundles: 0 is song and 1 is same, while extra, at 2,
        // belongs to no patch. The server holds the list as bytes, so the change has to be
        // published again.
        m_update.List.patches = [new() { name = "one", files = [0, 1] }, new() { name = "two", files = [0] }];
        m_update.Publish(m_server);
        Assert.Null(FetchList());

        Assert.True(Assets.DownloadAll(["one", "two"], out var batch));
        // song is in both patches but is fetched once, and same has not changed.
        Assert.Single(batch.downloads);
        Run(batch);
        Assert.Equal("1.0.1", Prefs.GetString("two"));

        // The forged text is as long as the real one, nine characters. The script covers one
        // answer, so the Load at the end gets the proper bundle.
        byte[] forged = new ContentBuild().AddText("extra", "tampered!")["extra"];
        m_server.Script(ContentBuild.ServerPath("extra"), proper => proper with { Body = forged });
        var tampered = Assets.LoadAssetAsync("Assets/extra.txt", typeof(TextFile));
        m_stage.RunUntil(() => tampered.isDone);
        Assert.StartsWith("文件hash校验不通过", tampered.error);
        Assert.Equal("on demand", Load("extra"));
    }

    [Fact]
    public void An_unchanged_bundle_that_the_package_leaves_out_is_fetched()
    {
        var build = Build("1.0.10", "outside");
        // The shipped and the published list are equal, so it is the location, not a changed
        // checksum, that calls for the download.
        build.List.bundles[0].location = BundleRef.Outside;
        build.Ship(m_stage);
        build.Publish(m_server);
        Restart();

        Assert.EndsWith("song", Assert.Single(Update().downloads).filename);
        Assert.Equal("outside", Load("song"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_newer_installation_wins_over_downloads_and_over_a_lagging_server(bool sawLaterList)
    {
        Update();
        if (sawLaterList)
        {
            // Stands for having seen a list later than the installed 1.0.10; the installation must
            // win all the same.
            Prefs.SetString(Assets.KVersions, "2.0");
        }

        Build("1.0.10", "installed").Ship(m_stage);
        Restart();
        Assert.Equal("installed", Load("song"));

        // The server still offers 1.0.1, older than what is installed, so there is nothing to
        // fetch.
        Assert.Null(FetchList());
        Assert.False(Assets.DownloadAll(out _));
        Assert.Equal("installed", Load("song"));
    }

    [Fact]
    public void A_second_update_that_is_cut_short_never_mixes_versions()
    {
        Update();
        Build("1.0.2", "newest").AddText("late", "never arrives").Publish(m_server);
        // late stays in the list without a file, so this update cannot complete.
        m_server.Files.TryRemove(ContentBuild.ServerPath("late"), out _);
        Plan().Start();
        // bundles[0] is song. Once it is no longer new, its 1.0.2 file has taken the place of the
        // one from 1.0.1.
        m_stage.RunUntil(() => !Assets.IsNew(Assets.currentVersions.bundles[0]));

        Restart();

        // Neither downloaded version is complete now, so the shipped one comes back whole instead
        // of a mixture.
        Assert.Equal("1.0.0", Assets.currentVersions.ver);
        Assert.Equal("old", Load("song"));
    }

    /// <summary>
    /// Units step by 1024: 1536 / 1024 gives 1.50KB, and 1048576 is 1024 squared.
    /// </summary>
    [Fact]
    public void Sizes_and_speeds_show_two_decimals() => Assert.Equal(
        ["512.00B", "1.50KB", "1.00MB", "100.00B/s"],
        [.. new long[] { 512, 1536, 1048576 }.Select(Downloader.GetDisplaySize), Downloader.GetDisplaySpeed(100)]);

    /// <summary>
    /// Tests rely on this order: song is bundles[0] and same is bundles[1].
    /// </summary>
    private static ContentBuild Build(string version, string song) =>
        new ContentBuild(version).AddText("song", song).AddText("same", "kept");

    private void Start()
    {
        Assets.downloadURL = m_server.Origin + "/";
        Assets.Initialize(Assert.Null);
    }

    private void Restart()
    {
        m_stage.Restart();
        Start();
    }

    private string? FetchList()
    {
        var results = new List<string?>();
        Assets.DownloadVersions(results.Add);
        m_stage.RunUntil(() => results.Count > 0);
        // Null on success, otherwise the error; Single also fails the test if the callback came
        // twice.
        return results.Single();
    }

    private Downloader Plan()
    {
        Assert.Null(FetchList());
        Assert.True(Assets.DownloadAll(out var batch));
        return batch;
    }

    private Downloader Update() => Run(Plan());

    private Downloader Run(Downloader batch)
    {
        int finishes = 0;
        var reports = new List<(long Position, float Speed)>();
        batch.onFinished += () => finishes++;
        batch.onUpdate += (position, _, speed) => reports.Add((position, speed));
        batch.Start();
        m_stage.RunUntil(() => batch.isDone, withinSeconds: 30);
        // One more frame, in which a repeated finish would be counted.
        m_stage.Step();

        Assert.Equal(1, finishes);
        Assert.Equal(batch.size, batch.position);
        Assert.All(reports, report => Assert.True(report.Position >= 0 && report.Position <= batch.size && report.Speed >= 0));
        return batch;
    }

    private string? Load(string bundleName)
    {
        var request = Assets.LoadAsset($"Assets/{bundleName}.txt", typeof(TextFile));
        string? text = (request.asset as TextFile)?.Text;
        // Without the release and the sweep, the next call could get the loaded asset back instead
        // of reading the bundle again.
        request.Release();
        Assets.RemoveUnusedAssets();
        m_stage.Step();
        return text;
    }
}
