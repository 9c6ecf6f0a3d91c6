/*
 * Reads the file on a background task, which Advance polls until it can open the bundle from the
 * finished bytes. The reading thread reports its progress through m_readShare.
 */
namespace Quorvantis.Framework.Content;

/// <summary>Reads a bundle file off the main thread.</summary>
public sealed class BundleAsyncRequest : BundleRequest
{
    /// <summary>Small enough for the progress to move while a large bundle is read.</summary>
    private const int ReadStep = 256 * 1024;

    private Task<byte[]>? m_read;

    /// <summary>Written by the reading thread.</summary>
    private float m_readShare;

    protected override float LoadingProgress => Volatile.Read(ref m_readShare);

    internal override void Load()
    {
        m_read = Background.Run(() => Read(url));
        loadState = LoadState.Loading;
    }

    internal override void LoadImmediate()
    {
        // Makes Advance ignore the background read, which is not cancelled and may still run on.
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
            // GetResult rethrows a failed read inside FinishWith, which logs it and ends the
            // request with this message.
            FinishWith(() => Bundle.Open(name, read.GetAwaiter().GetResult()), $"unable to load assetBundle:{url}");
        }
    }

    private byte[] Read(string file)
    {
        using var stream = File.OpenRead(file);
        var bytes = new byte[stream.Length];
        // A 600 KiB file takes steps of 256, 256 and 88 KiB. An empty file skips the loop, and
        // with it the division by zero.
        for (int done = 0; done < bytes.Length;)
        {
            int step = Math.Min(ReadStep, bytes.Length - done);
            stream.ReadExactly(bytes, done, step);
            done += step;
            Volatile.Write(ref m_readShare, (float)done / bytes.Length);
        }

        return bytes;
    }
}
