/*
 * Tests the sound compiler at two levels: small scores written here check parsing, timing and
 * error lines, and the scores in the content folder are compiled and measured as sound. The
 * measuring tests go through Build, which decodes the compiled wave, so they judge the samples
 * that come out and not the notes that went in. Strength finds pitch and Decibels finds level.
 */
using Nightingale.ContentBuilder.Sound;

namespace Nightingale.Tools.Tests.Sound;

public sealed class ScoreTests
{
    [Fact]
    public void PhrasesHoldsChordsAndSwingLandWhereWritten()
    {
        // At tempo 60 a beat lasts one second, so the times below read as beats. The pair fills
        // four beats and is played twice, up to 8. The next bar has eight steps of half a beat,
        // and swing 0.75 puts each second half at three quarters of its beat. The leading hold
        // therefore stretches the glide from 8 to 8.75, and A2 sounds from 10.75 to 11.
        Score score = ScoreParser.Parse("""
            tempo 60 # a beat a second
            swing 0.75
            let pair = $1 - . ~$2 |
            track piano gain=0.5 @pair(A4+A#3,A5>A3)*2
              - . . . . A2 . . |
            """);

        Assert.Equal(
            [(0, 2, 440, 440), (0, 2, 233, 233), (3, 4, 880, 220), (4, 6, 440, 440), (4, 6, 233, 233), (7, 8.75, 880, 220), (10.75, 11, 110, 110)],
            score.Tracks[0].Notes.Select(note =>
                (score.SecondsAt(note.Start), score.SecondsAt(note.End), Math.Round(note.FromPitch), Math.Round(note.ToPitch))));
    }

    [Theory]
    [InlineData("tempo 90\ntempo fast", 2, "not a number")]
    [InlineData("\nvolume 3", 2, "valid statement")]
    [InlineData("track kazoo C4 |", 1, "not an instrument")]
    [InlineData("let a = H4 |\ntrack bell @a", 1, "not a note")]
    [InlineData("track bell C4 |\n  @b", 2, "not defined")]
    [InlineData("let a = @a\ntrack bell @a", 1, "contains itself")]
    [InlineData("track bell C4 |\n  D4", 2, "bar line")]
    [InlineData("track bell . |", 1, "no notes")]
    [InlineData("loudness -1\ntrack bell C4 |", 1, "clip")]
    public void AFaultNamesItsLine(string text, int line, string complaint)
    {
        ScoreException fault = Assert.Throws<ScoreException>(() => SoundCompiler.Compile("effects/a.score", text));
        Assert.Equal(line, fault.Line);
        Assert.Contains(complaint, fault.Message);
    }

    [Fact]
    public void TheSevenNotesRiseThroughTheMajorScaleInTune()
    {
        (string Name, double Hertz)[] scale =
            [("do", 523.25), ("re", 587.33), ("mi", 659.26), ("fa", 698.46), ("so", 783.99), ("la", 880), ("ti", 987.77)];
        Assert.All(scale, note =>
        {
            SoundClip clip = Build($"effects/{note.Name}");
            // Tries 101 pitches from 50 cents below to 50 above and keeps the one that the clip
            // answers most strongly. At 880 Hz the 3 cents allowed below are about 1.5 Hz.
            int centsOff = Enumerable.Range(-50, 101).MaxBy(cents => Strength(clip, note.Hertz * Math.Pow(2, cents / 1200.0)));
            Assert.InRange(centsOff, -3, 3);
        });
    }

    [Fact]
    public void TheMusicLoopsWithoutAClickUnderEffectsThatAreLevel()
    {
        SoundClip music = Build("music/lounge");
        // The music is stereo with interleaved channels, so the even positions are the left one.
        short[] left = [.. music.Samples.ToArray().Where((_, index) => index % 2 == 0)];
        // Joins the end to the start as a loop does: seam[199] is the last sample and seam[200]
        // the first.
        int[] seam = [.. left[^200..], .. left[..20]];
        // The second difference measures how sharply the wave bends. bends[k] is centred on seam[k
        // + 1], so 198 and 199 are the two that span the join, and those before them set the
        // allowed sharpness.
        int[] bends = [.. Enumerable.Range(1, seam.Length - 2).Select(i => Math.Abs(seam[i - 1] - 2 * seam[i] + seam[i + 1]))];
        Assert.True(music.Duration >= 60);
        Assert.True(bends[198..200].Max() <= bends[..198].Max(), "The wave turns more sharply at the seam than before it.");

        // An effect's level is that of its loudest chunk, so silence around a short sound does not
        // lower it.
        var levels = Directory.GetFiles(Repository.PathOf("content/sound/effects"))
            .Select(file => Build($"effects/{Path.GetFileNameWithoutExtension(file)}"))
            .ToDictionary(clip => clip.Name, clip => clip.Samples.ToArray().Chunk(clip.SampleRate / 10).Max(Decibels));
        Assert.Equal("effects/coin", levels.MinBy(level => level.Value).Key);
        Assert.All(levels.Values, level => Assert.InRange(level - Decibels(left), 5, 12));
    }

    private static SoundClip Build(string name)
    {
        string file = Repository.PathOf($"content/sound/{name}.score");
        return SoundClip.Decode(name, SoundCompiler.Compile(file, File.ReadAllText(file)).Wave);
    }

    /// <summary>
    /// Mean power relative to one sample step, so only differences between two results mean
    /// anything. Ten times the amplitude adds 20.
    /// </summary>
    private static double Decibels(short[] samples) => 10 * Math.Log10(samples.Average(sample => (double)sample * sample));

    /// <summary>
    /// Correlates the first quarter of a second with a single frequency, reading the samples as one
    /// channel. The clip must be at least that long.
    /// </summary>
    private static double Strength(SoundClip clip, double hertz)
    {
        Complex sum = 0;
        for (int i = 0; i < clip.SampleRate / 4; i++)
        {
            sum += Complex.FromPolarCoordinates(clip.Samples[i], Math.Tau * hertz * i / clip.SampleRate);
        }

        return sum.Magnitude;
    }
}
