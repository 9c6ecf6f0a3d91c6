/*
 * Splits the text into statements and runs them in order on one parser, which gathers the
 * settings, phrases and tracks of a score. A track's phrases are expanded as soon as its statement
 * is read, so they must be defined above it, while a phrase's own words stay unexpanded until
 * then. The expanded words go to Notation, which times them and finds their pitches.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Nightingale.ContentBuilder.Sound;

/// <summary>Reads the score format, which content/sound/README.md describes.</summary>
public sealed partial class ScoreParser
{
    /// <summary>
    /// Stops a phrase that uses itself, directly or through others, from recursing without end.
    /// </summary>
    private const int MaxPhraseDepth = 16;

    private readonly Score m_score = new();
    private readonly Dictionary<string, List<Word>> m_phrases = [];

    public static Score Parse(string text)
    {
        var parser = new ScoreParser();
        Statements(text).ForEach(parser.Read);
        // A score whose tracks hold nothing but rests fails here too.
        return parser.m_score.Tracks.Any(track => track.Notes.Count > 0)
            ? parser.m_score
            : throw new ScoreException(1, "The score has no notes.");
    }

    /// <summary>
    /// A line that starts with a space continues the statement before it. A word that starts with
    /// "#" ends its line as a comment, but "C#4" does not, as only the first character counts.
    /// </summary>
    private static List<List<Word>> Statements(string text)
    {
        List<List<Word>> statements = [];
        foreach ((int index, string line) in text.Split('\n').Index())
        {
            List<Word> words = [.. line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
                .TakeWhile(word => word[0] != '#')
                .Select(word => new Word(word, index + 1))];
            if (line.StartsWith(' ') && statements.Count > 0)
            {
                statements[^1].AddRange(words);
            }
            else if (words.Count > 0)
            {
                statements.Add(words);
            }
        }

        return statements;
    }

    /// <summary>
    /// Both bounds are allowed. NaN fails the comparisons and is refused like any other bad number.
    /// </summary>
    private static double Number(Word word, double min, double max) =>
        double.TryParse(word.Text, CultureInfo.InvariantCulture, out double value) && value >= min && value <= max
            ? value
            : throw word.Fault($"is not a number from {min} to {max}");

    [GeneratedRegex(@"^@(?<name>[\w-]+)(\((?<arguments>.*)\))?(\*(?<times>[0-9]{1,3}))?$")]
    private static partial Regex PhraseUse();

    private void Read(List<Word> statement)
    {
        // The patterns fix the number of words, so "tempo 120 90" falls through to the default and
        // is a fault.
        switch (statement)
        {
            case [{ Text: "tempo" }, var value]:
                m_score.Tempo = Number(value, 20, 1000);
                break;
            case [{ Text: "swing" }, var value]:
                m_score.Swing = Number(value, 0.5, 0.75);
                break;
            case [{ Text: "loudness" }, var value]:
                m_score.Loudness = Number(value, -60, 0);
                break;
            case [{ Text: "room" }, var value]:
                m_score.Room = Number(value, 0, 1);
                break;
            case [{ Text: "let" }, var name, { Text: "=" }, .. var words]:
                if (!m_phrases.TryAdd(name.Text, words))
                {
                    throw name.Fault("is defined twice");
                }

                break;
            case [{ Text: "track" }, var instrument, .. var words]:
                ReadTrack(instrument, words);
                break;
            default:
                throw statement[0].Fault("does not begin a valid statement");
        }
    }

    private void ReadTrack(Word name, List<Word> words)
    {
        Instrument instrument = Instruments.Find(name.Text) ?? throw name.Fault("is not an instrument");
        // The options must leave the word list before the notes are read. Only the first "gain="
        // is taken out; a second would reach Notation and fail as a note.
        double gain = Option("gain=", 0, 4) ?? 1;
        double pan = Option("pan=", -1, 1) ?? 0;
        (List<Note> notes, int bars) = Notation.Read(words.SelectMany(word => Expand(word, 0)), instrument.Pitch);
        m_score.Tracks.Add(new Track(instrument, gain, pan, notes, bars));

        double? Option(string prefix, double min, double max)
        {
            Word? option = words.Find(word => word.Text.StartsWith(prefix, StringComparison.Ordinal));
            return option != null && words.Remove(option)
                ? Number(option with { Text = option.Text[prefix.Length..] }, min, max)
                : null;
        }
    }

    private IEnumerable<Word> Expand(Word word, int depth)
    {
        Match use = PhraseUse().Match(word.Text);
        if (!use.Success)
        {
            return [word];
        }

        if (depth == MaxPhraseDepth || !m_phrases.TryGetValue(use.Groups["name"].Value, out List<Word>? phrase))
        {
            throw word.Fault(depth == MaxPhraseDepth ? "contains itself" : "is not defined");
        }

        string[] arguments = use.Groups["arguments"].Value.Split(',', StringSplitOptions.RemoveEmptyEntries);
        // "*0" is accepted and makes the phrase vanish, though its words are still expanded and
        // checked.
        int times = use.Groups["times"].Success ? int.Parse(use.Groups["times"].Value, CultureInfo.InvariantCulture) : 1;
        List<Word> once = [.. phrase.SelectMany(inner => Expand(inner.With(arguments), depth + 1))];
        return Enumerable.Repeat(once, times).SelectMany(words => words);
    }
}
