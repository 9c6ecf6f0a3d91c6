/*
 * Fetches a bundle's bytes, checks them and opens the bundle from memory. Advance polls for the
 * reply while LoadImmediate waits for it, and both end in Take, which finishes the request.
 */
using Nightingale.Platform;

namespace Quorvantis.Framework.Content;

/// <summary>Reads a bundle straight from the content server, and checks it against its entry like any download.</summary>
public sealed class WebBundleRequest : BundleRequest
{
    private WebFetch? m_fetch;

    protected override float LoadingProgress => m_fetch?.Progress ?? 0f;

    internal override void Load()
    {
        var query = new HttpQuery(url);
        m_fetch = new WebFetch(Listed is null ? query : query with { MaxBytes = Listed.len });
        loadState = LoadState.Loading;
    }

    internal override void LoadImmediate()
    {
        // A fetch already under way is waited for instead of being started again.
        if (m_fetch is null)
        {
            Load();
        }

        Take(m_fetch!.Wait());
    }

    protected override void Advance()
    {
        if (m_fetch?.Reply is { } reply)
        {
            Take(reply);
        }
    }

    private void Take(HttpReply reply)
    {
        m_fetch = null;
        // An error in the reply wins; length and checksum are compared only when the bundle has an
        // entry.
        string? fault = reply.Error
            ?? (Listed is null ? null : ContentCheck.FindFault(new MemoryStream(reply.Body), Listed.len, Listed.crc));
        if (fault is null)
        {
            FinishWith(() => Bundle.Open(name, reply.Body), "assetBundle = null");
        }
        else
        {
            Finish(fault);
        }
    }
}
