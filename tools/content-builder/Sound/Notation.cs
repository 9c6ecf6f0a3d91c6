/*
 * Cuts a stream of words into bars at each "|" and turns the words into notes timed in bars, so
 * that 1.25 is a quarter of the way into the second bar. Read places each step in time, Chord
 * splits a step into its notes, and Pitch turns a note's name into hertz.
 */
using System.Text.RegularExpressions;

namespace Nightingale.ContentBuilder.Sound;

/// <summary>Turns a track's bars into notes. The words of a bar share its time equally.</summary>
internal static partial class Notation
{
    /// <summary>
    /// A letter's index is its distance from C in semitones, and the dots hold the places of the
    /// black keys.
    /// </summary>
    private const string Semitones = "C.D.EF.G.A.B";

    public static (List<Note> Notes, int Bars) Read(IEnumerable<Word> words, double ownPitch)
    {
        List<Note> notes = [];
        List<Word> bar = [];
        int bars = 0;
        // Index of the first note of the latest step. It outlives the bar, so a "-" can hold a
        // note across a bar line; after a rest it equals the count, so a "-" lengthens nothing.
        int sounding = 0;
        foreach (Word word in words)
        {
            if (word.Text != "|")
            {
                bar.Add(word);
                continue;
            }

            foreach ((int index, Word step) in bar.Index())
            {
                if (step.Text != "-")
                {
                    sounding = notes.Count;
                    notes.AddRange(Chord(step, bars + (double)index / bar.Count, ownPitch));
                }

                // In a first bar "C4 - . E4", C4 ends at 0.25, and the "-" then moves its end to
                // 0.5.
                for (int i = sounding; i < notes.Count; i++)
                {
                    notes[i] = notes[i] with { End = bars + (index + 1.0) / bar.Count };
                }
            }

            bars += bar.Count > 0 ? 1 : throw word.Fault("ends an empty bar");
            bar.Clear();
        }

        return bar.Count == 0 ? (notes, bars) : throw bar[^1].Fault("is not followed by a bar line");
    }

    private static IEnumerable<Note> Chord(Word step, double start, double ownPitch)
    {
        if (step.Text == ".")
        {
            return [];
        }

        // "C4>E4" gives two pitches and "C4" one, which then serves as both first and last.
        return step.Text.TrimStart('~').Split('+')
            .Select(note => note.Split('>', 2).Select(name => name == "x" ? ownPitch : Pitch(step, name)).ToArray())
            .Select(pitches => new Note(start, start, pitches[0], pitches[^1], step.Text[0] == '~'));
    }

    private static double Pitch(Word step, string name)
    {
        if (!NoteName().IsMatch(name))
        {
            throw step.Fault("is not a note");
        }

        // Without an accidental this character is the octave digit, which counts as 0.
        int accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int fromMiddleC = (name[^1] - '4') * 12 + Semitones.IndexOf(name[0]) + accidental;
        // A4 is 9 semitones above middle C and gives 440; C4 gives 440 * 2^(-9/12), about 261.6.
        return 440 * Math.Pow(2, (fromMiddleC - Semitones.IndexOf('A')) / 12.0);
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
