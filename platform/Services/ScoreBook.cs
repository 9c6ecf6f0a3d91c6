using System.Text.Json;

namespace Nightingale.Platform;

/// <summary>The best results that were sent to the local account service. The file exists only once there is one.</summary>
public sealed class ScoreBook(string file)
{
    /// <summary>In the order in which the service lists them.</summary>
    internal static readonly string[] Rankings = ["score", "level"];

    private Dictionary<string, int> Scores => field ??= Read();

    public int? Best(string account, string ranking) => Scores.TryGetValue(Key(account, ranking), out var best) ? best : null;

    /// <summary>Answers whether the result is a new best. Throws when the file cannot be written.</summary>
    public bool Enter(string account, string ranking, int score)
    {
        if (score <= Best(account, ranking))
        {
            return false;
        }

        Scores[Key(account, ranking)] = score;
        Write();
        return true;
    }

    public void Forget(string account)
    {
        var before = Scores.Count;
        Array.ForEach(Rankings, ranking => Scores.Remove(Key(account, ranking)));
        if (Scores.Count < before)
        {
            Write();
        }
    }

    private static string Key(string account, string ranking) => $"{account}/{ranking}";

    private void Write() => AtomicFile.Write(file, JsonSerializer.Serialize(Scores));

    private Dictionary<string, int> Read()
    {
        try
        {
            return File.Exists(file) ? JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(file)) ?? [] : [];
        }
        catch (JsonException)
        {
            EngineLog.Error($"{Path.GetFileName(file)} is damaged, so the best scores start afresh.");
            return [];
        }
    }
}
