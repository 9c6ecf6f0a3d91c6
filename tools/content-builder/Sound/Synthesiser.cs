/*
 * Mixes the notes of all tracks into float buffers, adds the room, scales the result to the
 * score's loudness and packs it as 16-bit samples. Music and Effect both begin with Perform and
 * end with Master. In between, Music folds the ringing tail back into the loop, and Effect cuts
 * the quiet end off.
 */
namespace Nightingale.ContentBuilder.Sound;

/// <summary>Plays a score into a clip. The same score always gives the same samples.</summary>
public static class Synthesiser
{
    // Half the mixer's rate halves the music's size, and the band has little to say above 9 kHz.
    private const int MusicRate = Mixer.SampleRate / 2;
    /// <summary>
    /// The highest sample that Master lets through, where 1 is full scale.
    /// </summary>
    private const float Ceiling = 0.89f;
    private const float SoftLevel = 0.55f;

    /// <summary>A stereo loop: what still rings after the last bar is heard under the first.</summary>
    public static SoundClip Music(string name, Score score)
    {
        // Two bars at tempo 120 are 8 beats, or 4 seconds, so the loop has 4 * MusicRate frames.
        int frames = (int)Math.Round(score.SecondsAt(score.Bars) * MusicRate);
        float[][] channels = Perform(score, 2, MusicRate);
        foreach (float[] channel in channels)
        {
            for (int i = frames; i < channel.Length; i++)
            {
                // The remainder lets a tail longer than the loop wrap round more than once.
                channel[i % frames] += channel[i];
            }
        }

        return Master(name, score, [.. channels.Select(channel => channel[..frames])], MusicRate);
    }

    /// <summary>A mono sound that lasts until it has died away.</summary>
    public static SoundClip Effect(string name, Score score)
    {
        float[] samples = Perform(score, 1, Mixer.SampleRate)[0];
        // A thousandth of the peak is 60 dB below it. If all samples are zero, so is this
        // threshold, and nothing is cut.
        float silence = samples.Max(MathF.Abs) / 1000;
        int frames = Array.FindLastIndex(samples, sample => MathF.Abs(sample) >= silence) + 1;
        return Master(name, score, [samples[..frames]], Mixer.SampleRate);
    }

    private static float[][] Perform(Score score, int channelCount, int rate)
    {
        // Add does not check bounds, so the buffers need room after the last bar for the longest
        // release, and for the reverberation.
        double seconds = score.SecondsAt(score.Bars) + score.Tracks.Max(track => track.Instrument.Release) + Reverb.TailSeconds;
        float[][] channels = [.. Enumerable.Range(0, channelCount).Select(_ => new float[(int)(seconds * rate)])];
        foreach (Track track in score.Tracks)
        {
            PlayTrack(score, track, channels, rate);
        }

        // Each channel is an array of its own, so the parallel calls share no samples that they
        // write.
        Parallel.For(0, channelCount, channel => Reverb.Apply(channels[channel], score.Room, channel, rate));
        return channels;
    }

    private static void PlayTrack(Score score, Track track, float[][] channels, int rate)
    {
        // Notes of the same pitches and length are played once and then reused at different
        // levels.
        Dictionary<(double, double, double), float[]> played = [];
        // The fixed seed makes the variation in level the same on each run.
        var touch = new Random(track.Notes.Count);
        foreach (Note note in track.Notes)
        {
            double start = score.SecondsAt(note.Start);
            // Rounding to a millisecond lets nearly equal lengths share a cached note, and the
            // minimum keeps the length above zero.
            double length = Math.Max(0.001, Math.Round(score.SecondsAt(note.End) - start, 3));
            if (!played.TryGetValue((note.FromPitch, note.ToPitch, length), out float[]? samples))
            {
                samples = track.Instrument.Play(note.FromPitch, note.ToPitch, length, rate);
                played.Add((note.FromPitch, note.ToPitch, length), samples);
            }

            // No player strikes two notes quite alike.
            double level = track.Gain * (note.IsSoft ? SoftLevel : 1) * (1 - 0.15 * touch.NextDouble());
            foreach ((int side, float[] channel) in channels.Index())
            {
                // The squares of the two sides add up to 1, which keeps the power steady: centre
                // gives both about 0.71, and a pan of -1 gives left 1 and right 0.
                double pan = channels.Length == 1 ? 1 : Math.Sqrt((1 + (side == 0 ? -track.Pan : track.Pan)) / 2);
                Add(samples, channel, (int)(start * rate), (float)(level * pan));
            }
        }
    }

    private static void Add(float[] samples, float[] channel, int offset, float gain)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            channel[offset + i] += samples[i] * gain;
        }
    }

    private static SoundClip Master(string name, Score score, float[][] channels, int rate)
    {
        // A loudness of -20 asks for a level of 0.1. All channels share one gain, which preserves
        // the panning.
        double gain = Math.Pow(10, score.Loudness / 20) / channels.Max(channel => LoudestLevel(channel, rate / 10));
        var samples = new short[channels[0].Length * channels.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            double sample = channels[i % channels.Length][i / channels.Length] * gain;
            // In a silent score the gain is infinite and zero times it is NaN, which fails this
            // comparison and so reaches the throw.
            samples[i] = Math.Abs(sample) <= Ceiling
                ? (short)Math.Round(sample * short.MaxValue)
                : throw new ScoreException(1, $"The score is silent, or would clip at a loudness of {score.Loudness}.");
        }

        return new SoundClip(name, samples, channels.Length, rate);
    }

    /// <summary>
    /// Finds the highest root mean square of any window by adding the newest square and taking off
    /// the one that drops out. Samples shorter than the window are still divided by its full
    /// length, so they measure quieter.
    /// </summary>
    private static double LoudestLevel(float[] samples, int window)
    {
        double energy = 0;
        double most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }
}
