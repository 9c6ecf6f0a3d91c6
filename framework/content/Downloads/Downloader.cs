using System.Globalization;

namespace Quorvantis.Framework.Content;

/// <summary>A batch of downloads, a few at a time, each tried again until it is installed.</summary>
public sealed class Downloader
{
    private const float Kibibyte = 1024f;
    private const float Mebibyte = 1024f * 1024f;
    private const int LongestRetryPause = 16;
    private const int FailuresUntilStuck = 3;

    private readonly List<Download> m_downloads = [];
    private readonly List<Download> m_prepared = [];
    private readonly List<Download> m_progressing = [];
    private bool m_started;
    private bool m_paused;
    private double m_lastTime;
    private long m_lastSize;

    public int maxDownloads = 3;

    /// <summary>Seconds between progress reports.</summary>
    public float sampleTime = 1f;

    /// <summary>Position, size and bytes per second. The size reported is never 0.</summary>
    public Action<long, long, float>? onUpdate;

    /// <summary>Raised once, when every file is in place.</summary>
    public Action? onFinished;

    public IReadOnlyList<Download> downloads => m_downloads;

    public bool isDone { get; private set; }

    /// <summary>Bytes to fetch, not counting what earlier runs left in temporary files.</summary>
    public long size { get; private set; }

    /// <summary>Bytes fetched, from 0 to <see cref="size"/>; it falls back when a file starts over.</summary>
    public long position { get; private set; }

    public float speed { get; private set; }

    /// <summary>Whether nothing arrives and a file has failed several times. The batch goes on trying all the same.</summary>
    public bool IsStuck => speed == 0 && m_progressing.Exists(download => download.Failures >= FailuresUntilStuck);

    public static string GetDisplaySize(long downloadSize) => Display(downloadSize);

    public static string GetDisplaySpeed(float downloadSpeed) => Display(downloadSpeed) + "/s";

    public void AddDownload(string url, string filename, string hash, long len)
    {
        var download = new Download(url, filename, hash, len);
        var partial = new FileInfo(download.tempPath);
        if (partial.Exists && partial.Length <= len && !SharesTempFile(download, m_downloads))
        {
            download.position = partial.Length;
        }

        size += len - download.position;
        m_downloads.Add(download);
    }

    public long GetDownloadSize() => position;

    /// <summary>Fetching begins with the next update. Does nothing while the batch is running.</summary>
    public void Start()
    {
        if (m_started)
        {
            return;
        }

        m_started = true;
        isDone = false;
        m_lastSize = 0;
        m_lastTime = Clock.RealTime;
        m_prepared.AddRange(m_downloads);
    }

    public void Update()
    {
        if (!m_started || m_paused)
        {
            return;
        }

        StartWaiting();
        for (int i = 0; i < m_progressing.Count; i++)
        {
            if (Advance(m_progressing[i]))
            {
                m_progressing.RemoveAt(i--);
            }
        }

        ReportProgress();
        if (m_started && m_prepared.Count == 0 && m_progressing.Count == 0)
        {
            Finish();
        }
    }

    public void Pause()
    {
        m_paused = true;
        m_progressing.ForEach(download => download.Pause());
    }

    public void UnPause()
    {
        if (m_paused)
        {
            m_paused = false;
            m_progressing.ForEach(download => download.UnPause());
        }
    }

    public void Clear()
    {
        m_progressing.ForEach(download => download.Cancel(save: true));
        m_progressing.Clear();
        m_prepared.Clear();
        m_downloads.Clear();
        m_started = false;
        size = position = 0;
    }

    public void Finish()
    {
        m_started = false;
        onFinished?.Invoke();
        isDone = true;
    }

    private static string Display(double bytes) => bytes switch
    {
        >= Mebibyte => string.Create(CultureInfo.InvariantCulture, $"{bytes / Mebibyte:f2}MB"),
        >= Kibibyte => string.Create(CultureInfo.InvariantCulture, $"{bytes / Kibibyte:f2}KB"),
        _ => string.Create(CultureInfo.InvariantCulture, $"{bytes:f2}B"),
    };

    private static bool SharesTempFile(Download download, List<Download> others) =>
        others.Exists(other => other.tempPath == download.tempPath);

    /// <returns>Whether the file is installed.</returns>
    private static bool Advance(Download download)
    {
        if (download.RetryAt is { } time)
        {
            if (Clock.RealTime >= time)
            {
                download.Start();
            }
        }
        else if (download.isFinished)
        {
            if (download.error is null && download.IsValid() && download.Copy())
            {
                return true;
            }

            Log.Error($"Download Error:{download.url}, {download.error}");
            download.RetryAt = Clock.RealTime + Math.Min(Math.Pow(2, download.Failures++), LongestRetryPause);
        }

        return false;
    }

    /// <summary>Files of equal CRC share a temporary file, so they take turns.</summary>
    private void StartWaiting()
    {
        for (int i = 0; i < m_prepared.Count && m_progressing.Count < maxDownloads; i++)
        {
            var download = m_prepared[i];
            if (!SharesTempFile(download, m_progressing))
            {
                m_prepared.RemoveAt(i--);
                m_progressing.Add(download);
                download.Start();
            }
        }
    }

    private void ReportProgress()
    {
        long missing = 0;
        foreach (var download in m_downloads)
        {
            missing += download.len - download.position;
        }

        position = Math.Clamp(size - missing, 0, size);
        double elapsed = Clock.RealTime - m_lastTime;
        if (size > 0 && elapsed > 0 && elapsed >= sampleTime)
        {
            speed = (float)(Math.Max(0, position - m_lastSize) / elapsed);
            m_lastTime = Clock.RealTime;
            m_lastSize = position;
            onUpdate?.Invoke(position, size, speed);
        }
    }
}
