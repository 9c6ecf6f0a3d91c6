using System.Reflection;
using System.Runtime.InteropServices;

namespace Nightingale.Engine;

/// <summary>The record of a failure that nothing caught.</summary>
internal static class CrashLog
{
    /// <summary>Writes the log into the data folder and answers what to tell the user.</summary>
    public static string Write(string dataFolder, Exception failure)
    {
        var assembly = typeof(CrashLog).Assembly;
        var now = DateTimeOffset.Now;
        var file = Path.Combine(dataFolder, $"crash-{now:yyyyMMdd-HHmmss}.log");
        var report = $"""
            {assembly.GetCustomAttribute<AssemblyProductAttribute>()?.Product} {assembly.GetName().Version?.ToString(3)}
            {now:O}
            {RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}

            {failure}

            """;
        try
        {
            AtomicFile.Write(file, report);
            return $"The game failed: {failure.Message.ReplaceLineEndings(" ")} The details are in {file}.";
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            return report;
        }
    }
}
