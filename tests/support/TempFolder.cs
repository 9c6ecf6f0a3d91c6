/*
 * Creates a uniquely named folder under the system's temporary folder and deletes it with its
 * contents on disposal.
 */
namespace Nightingale.TestSupport;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("nightingale-").FullName;

    public string PathOf(string relative) => System.IO.Path.Combine(Path, relative);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
