/*
 * Holds preferences as texts in one sorted dictionary, which the first access of any kind loads
 * from a JSON file in the data folder. Setters change only this copy and mark it as changed; Save
 * writes the whole dictionary through AtomicFile and clears the mark. Close saves and then forgets
 * everything, so a later access reads the file again. Numbers pass through the invariant culture
 * both ways, so the file reads the same under any system language.
 */
using System.Globalization;
using System.Text.Json;

namespace Nightingale.Engine;

/// <summary>Small key-value preferences in the data folder, written by <see cref="Save"/> and when the stage stops.</summary>
public static class Prefs
{
    private static SortedDictionary<string, string>? s_values;
    private static bool s_changed;
    /// <summary>
    /// Set when the file exists but could not be read. It blocks writing, since a save would
    /// replace preferences that were never loaded.
    /// </summary>
    private static bool s_unreadable;

    private static string FilePath => Path.Combine(Folders.Data, "prefs.json");

    private static SortedDictionary<string, string> Values => s_values ??= Load();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    /// <summary>
    /// A missing key and a text that is no integer both give the fallback: after SetFloat stores
    /// 1.5, GetInt does not round it.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        Values[key] = value;
        s_changed = true;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The mark is only ever added here: removing an absent key neither sets it nor clears one left
    /// by an earlier change.
    /// </summary>
    public static void Delete(string key) => s_changed |= Values.Remove(key);

    public static void DeleteAll()
    {
        Values.Clear();
        s_changed = true;
    }

    /// <summary>Writes any changes. A failure is logged and answers false.</summary>
    public static bool Save()
    {
        try
        {
            if (s_changed && !s_unreadable)
            {
                AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values));
                // Cleared only after the write succeeded, so a failed save keeps its changes for
                // the next attempt.
                s_changed = false;
            }
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            EngineLog.Error($"Cannot write the preferences: {exception.Message}");
        }

        // False also when an unreadable file blocked the write; nothing is logged here then, as
        // Load has already done so.
        return !s_changed;
    }

    /// <summary>
    /// Changes that Save could not write are lost here, because the state is dropped whatever it
    /// answers.
    /// </summary>
    internal static void Close()
    {
        Save();
        s_values = null;
        s_changed = s_unreadable = false;
    }

    private static SortedDictionary<string, string> Load()
    {
        try
        {
            if (File.Exists(FilePath) && JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(FilePath)) is { } stored)
            {
                return new(stored, StringComparer.Ordinal);
            }
        }
        catch (JsonException exception)
        {
            // Unlike an unreadable file, a damaged one does not block writing: the next save with
            // changes replaces it.
            EngineLog.Error($"The preferences are damaged and start empty: {exception.Message}");
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            s_unreadable = true;
            EngineLog.Error($"Cannot read the preferences, so they are not written in this run: {exception.Message}");
        }

        return new(StringComparer.Ordinal);
    }
}
