using Nightingale.Platform;

namespace Quorvantis.Framework.Content;

/// <summary>One file on its way: fetched into a temporary file that later attempts resume, checked, then installed.</summary>
public sealed class Download
{
    private const int RangeNotSatisfiable = 416;

    private static readonly TimeSpan s_usualStallTimeout = TimeSpan.FromSeconds(15);

    private HttpCall? m_request;
    private DownloadHandler? m_handler;
    private long m_position;

    static Download() => FrameworkStatics.OnReset(() => StallTimeout = s_usualStallTimeout);

    /// <exception cref="ArgumentException">The hash, which names the temporary file, is not a CRC text.</exception>
    public Download(string url, string filename, string hash, long len)
    {
        if (!VersionsCheck.IsCrc(hash))
        {
            throw new ArgumentException("A CRC is 8 hexadecimal digits.", nameof(hash));
        }

        this.url = url;
        this.filename = filename;
        this.hash = hash;
        this.len = len;
        tempPath = $"{Folders.Temporary}/{hash.ToLowerInvariant()}";
    }

    /// <summary>How long a transfer may stay silent before the attempt fails.</summary>
    public static TimeSpan StallTimeout { get; set; } = s_usualStallTimeout;

    public string url { get; }

    /// <summary>Where the finished file goes.</summary>
    public string filename { get; }

    /// <summary>The expected CRC-32.</summary>
    public string hash { get; }

    public long len { get; }

    public string tempPath { get; }

    /// <summary>Why the last attempt failed; null when it did not.</summary>
    public string? error { get; private set; }

    /// <summary>Bytes in the temporary file.</summary>
    public long position
    {
        get => m_handler?.Position ?? m_position;
        internal set => m_position = value;
    }

    /// <summary>The attempt has ended, well or not.</summary>
    public bool isFinished { get; private set; }

    public bool canceled { get; private set; }

    internal int Failures { get; set; }

    /// <summary>The real time of the next attempt, while one is waited for.</summary>
    internal double? RetryAt { get; set; }

    public void Start()
    {
        Close();
        error = null;
        isFinished = false;
        canceled = false;
        RetryAt = null;
        Guard(() =>
        {
            Directory.CreateDirectory(Folders.Temporary);
            var file = new FileStream(tempPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None, bufferSize: 0);
            m_handler = new DownloadHandler(file, len);
        });
        if (m_handler is null || position >= len)
        {
            Close();
            isFinished = true;
            return;
        }

        var query = new HttpQuery(url)
        {
            Headers = { ["Range"] = $"bytes={position}-" },
            Receiver = m_handler,
            Timeout = StallTimeout,
        };
        m_request = Http.Send(query, Finish);
    }

    /// <summary>Checks the temporary file, and discards it when it is wrong.</summary>
    public bool IsValid()
    {
        Guard(() =>
        {
            using var file = File.OpenRead(tempPath);
            error = ContentCheck.FindFault(file, len, hash);
        });
        if (error is not null)
        {
            Discard();
        }

        return error is null;
    }

    /// <summary>Installs the temporary file. The file in place is swapped for the whole new one or left as it was.</summary>
    public bool Copy()
    {
        Guard(() =>
        {
            // The cache may be on another volume, where a move is no longer one step.
            string staged = filename + ".incoming";
            Directory.CreateDirectory(Path.GetDirectoryName(filename)!);
            File.Copy(tempPath, staged, overwrite: true);
            using (var file = File.OpenWrite(staged))
            {
                file.Flush(flushToDisk: true);
            }

            Assets.Remember(filename, "");
            File.Move(staged, filename, overwrite: true);
            Assets.Remember(filename, hash);
            File.Delete(tempPath);
        });
        return error is null;
    }

    /// <param name="save">Whether to keep what has arrived for the next attempt.</param>
    public void Cancel(bool save)
    {
        Close();
        canceled = true;
        if (!save)
        {
            Discard();
        }
    }

    public void Pause() => Cancel(save: true);

    public void UnPause() => Start();

    public void Retry()
    {
        Cancel(save: false);
        Start();
    }

    public override string ToString() => $"{url}, size:{len}, hash:{hash}";

    private void Finish(HttpReply reply)
    {
        string? fault = m_handler!.Fault;
        Close();
        isFinished = true;
        if (fault is not null || reply.Status == RangeNotSatisfiable)
        {
            Discard();
        }

        // A connection that broke after the last byte has done no harm.
        if (!reply.IsSuccess && position < len)
        {
            error = fault ?? (reply.IsRefusal
                ? $"Error downloading [{url}]: [{reply.Status}] [{reply.Error}]"
                : $"Error downloading [{url}]: [{reply.Error}]");
        }
    }

    private void Close()
    {
        m_request?.Abort();
        m_request = null;
        m_handler?.Dispose();
        m_position = position;
        m_handler = null;
    }

    private void Discard()
    {
        m_position = 0;
        Guard(() => File.Delete(tempPath));
    }

    private void Guard(Action fileWork)
    {
        try
        {
            fileWork();
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            error ??= exception.Message;
        }
    }
}
