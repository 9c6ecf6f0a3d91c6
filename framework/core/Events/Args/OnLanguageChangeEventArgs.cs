/*
 * Announces a change of language to event handlers; Create fills a pooled instance with the
 * prefix, and Clear drops it before reuse.
 */
using Quorvantis.Framework.Event;

namespace Quorvantis.Framework;

public sealed class OnLanguageChangeEventArgs : AppEventArgs<OnLanguageChangeEventArgs>
{
    /// <summary>The key prefix of the new language.</summary>
    public string? LanPrefix { get; set; }

    public static OnLanguageChangeEventArgs Create(string? lanPrefix)
    {
        var args = Acquire();
        args.LanPrefix = lanPrefix;
        return args;
    }

    public override void Clear() => LanPrefix = null;
}
