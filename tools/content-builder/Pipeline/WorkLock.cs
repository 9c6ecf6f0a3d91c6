/*
 * Holds a file named "lock" open without sharing, so a second build cannot open it until the first
 * disposes the stream. The open handle is the lock, not the file, which stays behind.
 */
namespace Nightingale.ContentBuilder.Pipeline;

/// <summary>Makes builds that share a work folder take turns.</summary>
internal static class WorkLock
{
    /// <summary>
    /// With the pause, about 3000 × 0.1 s, or five minutes, after which the IOException reaches the
    /// caller.
    /// </summary>
    private const int Attempts = 3000;
    private const int PauseMilliseconds = 100;

    public static IDisposable Take(string workFolder)
    {
        Directory.CreateDirectory(workFolder);
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return File.Open(Path.Combine(workFolder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (attempt < Attempts)
            {
#pragma warning disable RS0030 // This waits for another process, and no stage is running.
                Thread.Sleep(PauseMilliseconds);
#pragma warning restore RS0030
            }
        }
    }
}
