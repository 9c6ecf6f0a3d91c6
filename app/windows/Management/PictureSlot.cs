namespace Quorvantis.App;

/// <summary>A picture that shows one loaded sprite at a time, and holds that sprite's request.</summary>
public sealed class PictureSlot(Picture picture)
{
    private AssetRequest? m_request;

    public void Show(string assetPath)
    {
        // Loaded before the old one is let go, so that a bundle which both share stays open.
        var request = Assets.LoadAsset(assetPath, typeof(Sprite));
        Release();
        m_request = request;
        picture.Sprite = request.asset as Sprite;
    }

    public void Release()
    {
        if (m_request is { error: null })
        {
            m_request.Release();
        }

        m_request = null;
    }
}
