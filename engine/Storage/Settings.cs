using System.Text.Json;

namespace Nightingale.Engine;

/// <summary>The program's settings: a flat JSON object of texts.</summary>
public static class Settings
{
    /// <summary>The setting's text, or an empty one when it is not set.</summary>
    public static string Get(string key) => Stage.Host.Settings.GetValueOrDefault(key, "");

    /// <summary>Reads the shipped settings and lays the keys of an optional second file over them.</summary>
    /// <exception cref="InvalidDataException">A file is missing or malformed; the message is one line for the user.</exception>
    public static Dictionary<string, string> Load(string shippedFile, string? overrideFile = null)
    {
        var settings = Read(shippedFile);
        foreach (var (key, value) in overrideFile is null ? [] : Read(overrideFile))
        {
            settings[key] = settings.ContainsKey(key)
                ? value
                : throw new InvalidDataException($"Cannot use the settings in {overrideFile}: there is no setting '{key}'.");
        }

        return settings;
    }

    private static Dictionary<string, string> Read(string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            return document.RootElement.EnumerateObject().ToDictionary(item => item.Name, item => item.Value.GetString() ?? "");
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            throw new InvalidDataException($"Cannot read the settings in {file}: {exception.Message}", exception);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            // The parser's own message may quote the file, and the file holds secrets.
            var place = exception is JsonException { LineNumber: { } line } ? $" (line {line + 1})" : "";
            throw new InvalidDataException($"Cannot read the settings in {file}: expected a JSON object of texts{place}.");
        }
    }
}
