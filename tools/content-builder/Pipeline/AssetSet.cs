namespace Nightingale.ContentBuilder.Pipeline;

/// <summary>The assets made so far, each with the bundle it goes into and the other assets it refers to.</summary>
public sealed class AssetSet(Faults faults)
{
    private readonly SortedDictionary<string, Asset> m_assets = new(StringComparer.Ordinal);

    public sealed record Asset(string Bundle, BundleEntry Entry, IReadOnlyCollection<string> Needs)
    {
        public bool IsBuiltIn => Entry.Path.StartsWith(AssetPaths.BuiltInRoot, StringComparison.Ordinal);
    }

    public IEnumerable<Asset> All => m_assets.Values;

    public Asset? Find(string path) => m_assets.GetValueOrDefault(path);

    /// <param name="group">Assets of one group share a bundle. It is usually the name of their source.</param>
    public void Add(string group, BundleEntry entry, string sourceFile, params IReadOnlyCollection<string> needs)
    {
        var bundle = string.Concat(group.ToLowerInvariant().Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '-'));
        if (!m_assets.TryAdd(entry.Path, new Asset($"{bundle}.bundle", entry, needs)))
        {
            faults.Add(new SourceLine(sourceFile, 1), $"Another source already makes '{entry.Path}'.");
        }
    }

    /// <summary>The given assets and all that they need, directly or not.</summary>
    public HashSet<Asset> WithNeeds(IEnumerable<Asset> assets)
    {
        var reached = new HashSet<Asset>();
        var waiting = new Stack<Asset>(assets);
        while (waiting.TryPop(out var asset))
        {
            if (reached.Add(asset))
            {
                foreach (var needed in asset.Needs.Select(Find).OfType<Asset>())
                {
                    waiting.Push(needed);
                }
            }
        }
        return reached;
    }
}
