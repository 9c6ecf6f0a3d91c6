using System.Text;

namespace Nightingale.Platform;

/// <summary>What the game may know of the machine it runs on.</summary>
public static class Device
{
    private static string? s_id;

    static Device() => Stage.Stopped += () => s_id = null;

    /// <summary>32 random hex digits, made at the first start and kept in the data folder. They say nothing of the hardware.</summary>
    public static string Id => s_id ??= LoadOrCreateId(Path.Combine(Folders.Data, "device-id"));

    public static string Channel => Settings.Get("channel");

    /// <summary>A desktop has no such lock to break.</summary>
    public static bool IsRooted => false;

    public static bool IsEmulator => false;

    public static bool IsInDeveloperMode => false;

    public static int SimCardCount => 0;

    /// <summary>Null without a gyroscope, which a desktop does not have.</summary>
    public static Quaternion? Attitude => null;

    private static string LoadOrCreateId(string file)
    {
        var fresh = Stage.Host.NewIdentity().ToString("N");
        try
        {
            if (File.Exists(file) && Guid.TryParseExact(File.ReadAllText(file, Encoding.ASCII), "N", out var stored))
            {
                return stored.ToString("N");
            }

            AtomicFile.Write(file, fresh);
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            EngineLog.Error($"Cannot use the stored device id, so this run has one of its own: {exception.Message}");
        }

        return fresh;
    }
}
