/*
 * Times the content builder as a separate process that writes to a temporary folder: one build
 * into the empty folder, three more over its result, and then the size of what was built. The
 * order matters, since the first build is clean only while the folder is empty, and the later ones
 * need what it left. The folder is deleted when the iterator finishes, fails or is disposed.
 */
using System.Diagnostics;
using Nightingale.Game.Tests.Driver;

namespace Nightingale.Bench;

/// <summary>The content builder, run as the build runs it, into a folder of its own.</summary>
internal static class ContentTrial
{
    public static IEnumerable<Figure> Run()
    {
        var work = Directory.CreateTempSubdirectory("nightingale-bench-");
        try
        {
            yield return new Figure("content build, clean", "s", TimeBuild(work)).AtMost(30);
            // The median of three keeps a single slow run from deciding the figure.
            double[] repeats = [TimeBuild(work), TimeBuild(work), TimeBuild(work)];
            yield return new Figure("content build, nothing changed", "s", repeats.Median()).AtMost(2);

            var files = work.GetDirectories("out").Single().EnumerateFiles("*", SearchOption.AllDirectories);
            yield return new Figure("built content", "MB", files.Sum(file => file.Length) / Figure.Megabyte).AtMost(40);
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    private static double TimeBuild(DirectoryInfo work)
    {
        // The last segment of the shipped folder's path picks the builder's folder too, so both
        // come from the same configuration.
        var configuration = Path.GetFileName(Launch.ShippedFolder);
        var builder = Path.GetFullPath(
            $"../../Nightingale.ContentBuilder/{configuration}/Nightingale.ContentBuilder.dll", Launch.ShippedFolder);
        string[] arguments = [builder, "build", "content", work.FullName, "--code", "app", "--code", "framework", "--code", "platform"];
        var clock = Stopwatch.StartNew();
        using var build = Process.Start(new ProcessStartInfo(Subject.Dotnet, arguments) { WorkingDirectory = Sources.PathOf("..") })!;
        build.WaitForExit();
        return build.ExitCode == 0 ? clock.Elapsed.TotalSeconds : throw new InvalidOperationException("The content build failed.");
    }
}
