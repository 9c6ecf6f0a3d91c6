using System.Runtime.InteropServices;

namespace Nightingale.Platform;

/// <summary>How a program introduces itself and its machine to a server.</summary>
public static class UserAgent
{
    private static string Platform => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    /// <summary>"product(platform;operating system;model)". A desktop's model is only its processor family.</summary>
    public static string For(string product)
    {
        var machine = $"{Platform};{RuntimeInformation.OSDescription};PC {RuntimeInformation.OSArchitecture}";
        return $"{product}({string.Concat(machine.Split('(', ')'))})";
    }
}
