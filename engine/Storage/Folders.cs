namespace Nightingale.Engine;

/// <summary>The app's folders, without a trailing separator.</summary>
public static class Folders
{
    /// <summary>The read-only content that ships with the program.</summary>
    public static string Shipped => Stage.Host.ShippedFolder;

    /// <summary>What the player keeps: saves, logs and downloaded content.</summary>
    public static string Data => Stage.Host.DataFolder;

    /// <summary>Files that may vanish between runs. The folder may not exist yet.</summary>
    public static string Temporary => Path.Combine(Data, "Temp");
}
