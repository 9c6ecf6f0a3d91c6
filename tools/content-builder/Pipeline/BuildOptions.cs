namespace Nightingale.ContentBuilder.Pipeline;

/// <param name="Content">The folder of sources.</param>
/// <param name="Work">Holds the cache and, in "out", the files that ship beside the program.</param>
public sealed record BuildOptions(string Content, string Work)
{
    public const string Usage =
        "build <content folder> <work folder> [--code FOLDER]... [--server FOLDER] [--version X.Y.Z] [--lenient]";

    /// <summary>Folders of C# sources whose texts and control names are checked against the content.</summary>
    public IReadOnlyList<string> Code { get; init; } = [];

    /// <summary>Where to lay the bundles out for a static web server.</summary>
    public string? Server { get; init; }

    /// <summary>Replaces the content version in "version.txt".</summary>
    public string? Version { get; init; }

    /// <summary>Report faults as warnings and build what is sound, for looking at unfinished work.</summary>
    public bool Lenient { get; init; }

    public string Output => Path.Combine(Work, "out");

    public string Cache => Path.Combine(Work, "cache");

    public string SettingsFile => Path.Combine(Content, "settings.json");

    public string FontFile => Sources("fonts", "*.otf").FirstOrDefault() ?? Path.Combine(Content, "fonts", "*.otf");

    /// <summary>Null when the arguments are not as in <see cref="Usage"/>.</summary>
    public static BuildOptions? Parse(string[] arguments) =>
        arguments is [var content, var work, .. var rest]
            ? new BuildOptions(Path.GetFullPath(content), Path.GetFullPath(work)).With(rest)
            : null;

    /// <summary>The matching files anywhere below a folder of the content, in a fixed order.</summary>
    public IEnumerable<string> Sources(string folder, string pattern) => FilesBelow(Path.Combine(Content, folder), pattern);

    public IEnumerable<string> CodeFiles() => Code.SelectMany(folder => FilesBelow(folder, "*.cs"));

    /// <summary>A source's path from the content folder, with forward slashes.</summary>
    public string NameOf(string file) => Path.GetRelativePath(Content, file).Replace('\\', '/');

    private static IEnumerable<string> FilesBelow(string folder, string pattern) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal) : [];

    private BuildOptions? With(string[] arguments) => arguments switch
    {
        [] => this,
        ["--code", var folder, .. var rest] => (this with { Code = [.. Code, Path.GetFullPath(folder)] }).With(rest),
        ["--server", var folder, .. var rest] => (this with { Server = Path.GetFullPath(folder) }).With(rest),
        ["--version", var version, .. var rest] => (this with { Version = version }).With(rest),
        ["--lenient", .. var rest] => (this with { Lenient = true }).With(rest),
        _ => null,
    };
}
