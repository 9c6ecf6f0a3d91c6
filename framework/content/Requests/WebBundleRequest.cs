using Nightingale.Platform;

namespace Quorvantis.Framework.Content;

/// <summary>Reads a bundle straight from the content server, and checks it against its entry like any download.</summary>
public sealed class WebBundleRequest(BundleRef? listed) : BundleRequest
{
    private WebFetch? m_fetch;

    protected override float LoadingProgress => m_fetch?.Progress ?? 0f;

    internal override void Load()
    {
        var query = new HttpQuery(url);
        m_fetch = new WebFetch(listed is null ? query : query with { MaxBytes = listed.len });
        loadState = LoadState.Loading;
    }

    internal override void LoadImmediate()
    {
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
        string? fault = reply.Error
            ?? (listed is null ? null : ContentCheck.FindFault(new MemoryStream(reply.Body), listed.len, listed.crc));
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
