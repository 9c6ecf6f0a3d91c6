/*
 * Kills a child process in the middle of a save, six times over, and checks that the data folder
 * still holds one complete save. The test starts its own assembly with Command and the folder, and
 * SaveUntilKilled is the loop meant to run there, printing each generation once it is saved.
 * KillASaver waits for a half-written file, kills the child and returns the last printed number,
 * which the test compares with what it can load.
 */
using System.Diagnostics;

namespace Quorvantis.Framework.Tests;

public sealed class SaveKillTests
{
    internal const string Command = "save-until-killed";

    private const int Kills = 6;
    /// <summary>
    /// 4 &lt;&lt; 20 is 4,194,304 characters, large enough that a write lasts long enough to be
    /// seen in progress.
    /// </summary>
    private const int PayloadLength = 4 << 20;

    [Fact]
    public void A_process_killed_while_saving_leaves_one_whole_save()
    {
        using var framework = new TestFramework();

        for (int kill = 0; kill < Kills; kill++)
        {
            int confirmed = KillASaver(framework.DataFolder);
            framework.Restart();
            FilePrefs.IsEncrypt = false;

            int generation = FilePrefs.GetInt("generation");
            Assert.Empty(framework.Errors);
            // The kill may come after a save is complete but before its number is printed, so one
            // more than the confirmed generation is also right.
            Assert.InRange(generation, confirmed, confirmed + 1);
            Assert.True(Payload(generation) == FilePrefs.GetString("payload"), "The save mixes two generations.");
        }
    }

    internal static void SaveUntilKilled(string dataFolder)
    {
        Stage.Start(new HeadlessHost { ShippedFolder = dataFolder, DataFolder = dataFolder });
        FilePrefs.IsEncrypt = false;

        // Bounded, so that it also ends when the test that started it dies.
        for (int saves = 0; saves < 500; saves++)
        {
            // Continues from the stored generation, so the numbers keep rising across the kills.
            int generation = FilePrefs.GetInt("generation") + 1;
            FilePrefs.SetString("payload", Payload(generation));
            FilePrefs.SetInt("generation", generation);
            if (!FilePrefs.ManualySave())
            {
                return;
            }

            Console.WriteLine(generation);
        }
    }

    /// <summary>
    /// Neighbouring generations get different letters, 1 giving b and 2 giving c, so a payload
    /// paired with the wrong number is noticed.
    /// </summary>
    private static string Payload(int generation) => new((char)('a' + (generation % 26)), PayloadLength);

    /// <summary>Answers the last generation that the killed process had reported as saved.</summary>
    private static int KillASaver(string dataFolder)
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        using var saver = Process.Start(new ProcessStartInfo(dotnet, [typeof(SaveKillTests).Assembly.Location, Command, dataFolder])
        {
            RedirectStandardOutput = true,
        })!;
        // Waiting for one confirmed save also supplies the answer if nothing more was printed
        // before the kill.
        string? first = saver.StandardOutput.ReadLine();
        Assert.NotNull(first);

        // A kill at a random moment would nearly always miss the write, so wait until a file is half written.
        var folder = new DirectoryInfo(Path.Combine(dataFolder, "Cache"));
        // The payload is plain ASCII, so a file shorter than it can't be a finished save. Exists
        // guards against a file that vanishes between listing and reading its length.
        while (!folder.EnumerateFiles().Any(file => file is { Exists: true, Length: < PayloadLength }))
        {
            Assert.False(saver.HasExited, "The saver ended without being seen writing.");
        }

        saver.Kill();
        saver.WaitForExit();
        string[] rest = saver.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return int.Parse(rest.LastOrDefault(first), System.Globalization.CultureInfo.InvariantCulture);
    }
}
