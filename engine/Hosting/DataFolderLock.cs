namespace Nightingale.Engine;

/// <summary>
/// Keeps a second copy of the program out of a data folder. The lock is the system's hold on an open file, not the
/// file's existence, so it ends with the process however that ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private const int BusyOnLinux = 11;
    private const int BusyOnMac = 35;
    private const int BusyOnWindows = unchecked((int)0x80070020);

    private readonly FileStream? m_file;

    /// <summary>Creates the folder when it is missing. One that is read-only or full is used without a lock.</summary>
    /// <exception cref="LaunchException">The folder is in use or cannot be created.</exception>
    public DataFolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            m_file = new FileStream(Path.Combine(folder, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult is BusyOnLinux or BusyOnMac or BusyOnWindows)
        {
            throw new LaunchException($"The game is already running on the data folder {folder}.");
        }
        catch (Exception exception) when (exception.IsFileFault() && Directory.Exists(folder))
        {
            // The program can still be used, and it is for the program to say that nothing is saved.
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            throw new LaunchException($"Cannot use the data folder {folder}: {exception.Message}");
        }
    }

    public void Dispose() => m_file?.Dispose();
}
