namespace Quorvantis.Framework.Content;

/// <summary>Reads a bundle file off the main thread.</summary>
public sealed class BundleAsyncRequest : BundleRequest
{
    private Task<byte[]>? m_read;

    internal override void Load()
    {
        m_read = Background.Run(() => File.ReadAllBytes(url));
        loadState = LoadState.Loading;
    }

    internal override void LoadImmediate()
    {
        m_read = null;
        base.Load();
        if (assetBundle is { } bundle)
        {
            EngineLog.Warning("LoadImmediate:" + bundle.Name);
        }
    }

    protected override void Advance()
    {
        if (m_read is { IsCompleted: true } read)
        {
            m_read = null;
            FinishWith(() => Bundle.Open(name, read.GetAwaiter().GetResult()), $"unable to load assetBundle:{url}");
        }
    }
}
