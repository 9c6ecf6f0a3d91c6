/*
 * Starts a fetch in Load and looks for its reply in Advance; the requested assetType then decides
 * the outcome. A Texture or SoundClip is decoded into an asset, a TextFile fills text, and
 * anything else leaves the raw body in bytes.
 */
using Nightingale.Platform;

namespace Quorvantis.Framework.Content;

/// <summary>Loads an asset whose path is an address.</summary>
public sealed class WebAssetRequest : AssetRequest
{
    private WebFetch? m_fetch;

    protected override float LoadingProgress => m_fetch?.Progress ?? 0f;

    internal override void Load()
    {
        m_fetch = new WebFetch(new HttpQuery(url));
        loadState = LoadState.Loading;
    }

    protected override void Advance()
    {
        if (m_fetch?.Reply is not { } reply)
        {
            return;
        }

        // With the fetch dropped, a further Advance returns above and cannot finish the request
        // twice.
        m_fetch = null;
        if (!reply.IsSuccess)
        {
            Finish(reply.Error);
        }
        else if (assetType == typeof(Texture))
        {
            FinishWith(() => Texture.Decode(url, reply.Body), NoAssetError);
        }
        else if (assetType == typeof(SoundClip))
        {
            FinishWith(() => SoundClip.Decode(url, reply.Body), NoAssetError);
        }
        else if (assetType == typeof(TextFile))
        {
            text = reply.Text;
            Finish();
        }
        else
        {
            bytes = reply.Body;
            Finish();
        }
    }
}
