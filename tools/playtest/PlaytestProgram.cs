/*
 * Starts a game without a window and serves commands until the input ends or the game stops. Run
 * gives the launcher its options and a callback, which builds the host from them and passes it to
 * Play. Play sets up the streams, starts the stage, loads the scene, then answers line by line.
 * Game time moves only as commands run frames, so nothing happens between lines.
 */
using System.Globalization;
using System.Text;

namespace Nightingale.Playtest;

/// <summary>Runs a scene on the headless host, and answers the commands on standard input.</summary>
public static class PlaytestProgram
{
    private const string Usage = """
        Usage: Nightingale.Playtest [--data-dir DIR] [--settings FILE] [--seed N] [--clock ISO-8601]

        Plays the game without a window. Without --data-dir it starts a new game and keeps nothing.
        Each line of standard input is a command, and is answered by one line of JSON.

          wait S             run S seconds of frames, as fast as they go
          away S             move the wall clock by S seconds, either way, without running a frame
          tap T, press T     T is "X Y" in screen pixels from the top left, or the end of a target's path
          release            lift the finger after a press
          drag X1 Y1 X2 Y2   a drag of 0.3 s
          back               the back key
          type TEXT          text input
          look               what is on the screen, and the errors logged since the last look
          autoplay S         a sensible player plays for S seconds, and tells what was bought and when
          autoplay S novideo the same, as someone who watches no video
          shot FILE          write the screen as a PNG
          quit               close the game; so does the end of the input
        """;

    public static int Run(string[] args, Action loadScene)
    {
        // The random name keeps runs that go on at the same time out of each other's data.
        var scratch = Path.Combine(Path.GetTempPath(), $"nightingale-playtest-{Path.GetRandomFileName()}");
        var launcher = new Launcher { Usage = Usage, DefaultDataFolder = scratch, Options = ["--seed", "--clock"] };
        var exitCode = launcher.Run(args, launch => Play(CreateHost(launch), loadScene));
        // After a crash the folder is left in place. It may also not exist, as when --data-dir
        // names another one.
        if (exitCode != Launcher.Crashed && Directory.Exists(scratch))
        {
            Directory.Delete(scratch, recursive: true);
        }

        return exitCode;
    }

    /// <summary>
    /// Called inside the launcher's callback, so a bad option surfaces there as a LaunchException.
    /// Without --seed the seed is 1, so runs repeat the same one by default. The clock must begin
    /// with a four-digit year, since its first hyphen has to be at index 4: "2026-01-05" passes and
    /// "01/05/2026" does not.
    /// </summary>
    private static HeadlessHost CreateHost(Launch launch) => new()
    {
        ShippedFolder = Launch.ShippedFolder,
        DataFolder = launch.DataFolder,
        Settings = launch.Settings,
        Seed = int.TryParse(launch.Options["--seed"] ?? "1", CultureInfo.InvariantCulture, out var seed)
            ? seed
            : throw new LaunchException("--seed needs a whole number."),
        StartedAt = launch.Options["--clock"] is { } clock ? ParseClock(clock) : HeadlessHost.DefaultStart,
    };

    // A time without an offset is UTC, not local, so that a run does not depend on the machine.
    private static DateTimeOffset ParseClock(string text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
        && text.IndexOf('-') == 4
        && Commands.IsPlausible(time)
            ? time
            : throw new LaunchException("--clock needs a date and time such as 2026-01-05T12:00:00+08:00.");

    private static void Play(HeadlessHost host, Action loadScene)
    {
        using var input = new StreamReader(Console.OpenStandardInput(), Encoding.UTF8);
        // Opened on the raw stream before Console.Out is redirected, so answers still reach
        // standard output while stray console writes go to standard error. AutoFlush lets a caller
        // that waits for each answer read it at once.
        using var output = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };

        // Standard output is for answers alone.
        Console.SetOut(Console.Error);
        // Created before the stage starts, so that errors logged during start and loading are
        // already being collected for the first look.
        var commands = new Commands(host);
        Stage.Start(host);
        try
        {
            loadScene();
            // A quit command stops the stage while it is being answered, so its reply is still
            // written before this test ends the loop.
            while (Stage.IsRunning && input.ReadLine() is { } line)
            {
                output.WriteLine(commands.Answer(line));
            }
        }
        finally
        {
            // Reached after a quit, at the end of input and on an exception, so the stage may
            // already have been stopped.
            Stage.Stop();
        }
    }
}
