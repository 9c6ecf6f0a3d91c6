/*
 * Finds the source tree by climbing from the running binaries to the nearest folder that holds
 * Nightingale.slnx, and resolves relative paths against it.
 */
namespace Nightingale.TestSupport;

/// <summary>The source tree that the running tests were built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string PathOf(string relative) => Path.Combine(Root, relative);

    /// <summary>
    /// The parent of a root folder is null, which ends the climb with the exception.
    /// </summary>
    private static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("The tests are running outside the source tree.")
        : File.Exists(Path.Combine(folder.FullName, "Nightingale.slnx")) ? folder.FullName
        : FindRoot(folder.Parent);
}
