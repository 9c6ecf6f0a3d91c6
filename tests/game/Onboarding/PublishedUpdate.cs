namespace Nightingale.Game.Tests.Onboarding;

/// <summary>A copy of the game's content, changed, built by the content builder and served on a loopback port.</summary>
internal sealed class PublishedUpdate : IDisposable
{
    public const string Version = "99.0.0";

    /// <param name="change">Edits the copy, whose folder it is given.</param>
    public PublishedUpdate(Action<string> change)
    {
        using var folder = new TempFolder();
        var (content, work, site) = (folder.PathOf("content"), folder.PathOf("work"), folder.PathOf("site"));
        Copy(Sources.PathOf(""), content);
        Copy(Sources.PathOf("../artifacts/content/cache"), Path.Combine(work, "cache"));
        change(content);

        using var builder = new ChildProcess(ChildProcess.ContentBuilder, "build", content, work, "--server", site, "--version", Version);
        Assert.True(builder.Finish() == 0, string.Join('\n', builder.ErrorLines));
        foreach (var file in Directory.GetFiles(site, "*", SearchOption.AllDirectories))
        {
            Server.Files[$"/{Path.GetRelativePath(site, file).Replace('\\', '/')}"] = File.ReadAllBytes(file);
        }
    }

    public LoopbackServer Server { get; } = new();

    public string Url => $"{Server.Origin}/";

    /// <summary>Answers the next request for the version list with a server error.</summary>
    public void FailOnce()
    {
        foreach (var path in Server.Files.Keys.Where(path => path.EndsWith("/versions.bundle", StringComparison.Ordinal)))
        {
            Server.Script(path, proper => proper with { Status = 503 });
        }
    }

    public void Dispose() => Server.Dispose();

    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
