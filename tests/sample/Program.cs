/*
 * Starts the sample in the mode that the first argument names, handing the remaining arguments and
 * a scene loader, or a loader that crashes, to the desktop or playtest runner.
 */
using Nightingale.Desktop;
using Nightingale.Playtest;
using Nightingale.Sample;

return args switch
{
    ["window", .. var options] => DesktopProgram.Run(options, SampleScene.Load),
    ["headless", .. var options] => PlaytestProgram.Run(options, SampleScene.Load),
    ["crash", .. var options] => PlaytestProgram.Run(options, Crash),
    ["crash-elsewhere", .. var options] => PlaytestProgram.Run(options, CrashOnAnotherThread),
    _ => throw new ArgumentException("The first argument is window, headless, crash or crash-elsewhere."),
};

static void Crash() => throw new InvalidOperationException("Asked for a crash.");

static void CrashOnAnotherThread()
{
    // An exception on this thread cannot be caught by the caller of the loader; Join keeps that
    // caller waiting while it happens.
    var thread = new Thread(Crash);
    thread.Start();
    thread.Join();
}
