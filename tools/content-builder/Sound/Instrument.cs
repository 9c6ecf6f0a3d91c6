namespace Nightingale.ContentBuilder.Sound;

/// <summary>A sine at a multiple of the note's pitch, which falls to 1/e of its level every <c>Decay</c> seconds.</summary>
public readonly record struct Overtone(double Ratio, double Level, double Decay);

/// <summary>A timbre: decaying overtones and a band of noise, under one envelope. Times are in seconds.</summary>
public sealed record Instrument(params Overtone[] Overtones)
{
    private const double WobbleHertz = 5;
    private const double BendSeconds = 0.025;

    /// <summary>Noise around a multiple of the note's pitch.</summary>
    public Overtone Noise { get; init; }

    public double Attack { get; init; } = 0.005;

    /// <summary>How long a note takes to die away once it has ended.</summary>
    public double Release { get; init; } = 0.1;

    /// <summary>How far above its pitch a note starts, as a fraction of it.</summary>
    public double Bend { get; init; }

    public double Vibrato { get; init; }

    public double Tremolo { get; init; }

    /// <summary>The pitch that "x" stands for.</summary>
    public double Pitch { get; init; } = 440;

    public float[] Play(double fromPitch, double toPitch, double seconds, int sampleRate)
    {
        var samples = new float[(int)((seconds + Release) * sampleRate)];
        var pitches = new double[samples.Length];
        for (int i = 0; i < pitches.Length; i++)
        {
            double time = (double)i / sampleRate;
            double glide = Math.Pow(toPitch / fromPitch, Math.Min(time / seconds, 1));
            double vibrato = Vibrato * Math.Min(time * 2, 1) * Wobble(time);
            pitches[i] = fromPitch * glide * (1 + vibrato + Bend * Math.Exp(-time / BendSeconds)) / sampleRate;
        }

        // An overtone too close to half the sample rate would fold back as a false note.
        foreach (Overtone overtone in Overtones.Where(tone => tone.Ratio * Math.Max(fromPitch, toPitch) < sampleRate * 0.42))
        {
            AddTone(samples, pitches, overtone, sampleRate);
        }

        if (Noise.Level > 0)
        {
            AddNoise(samples, pitches, sampleRate);
        }

        for (int i = 0; i < samples.Length; i++)
        {
            double time = (double)i / sampleRate;
            double release = Smooth(1 - (time - seconds) / Release);
            samples[i] *= (float)(Smooth(time / Attack) * release * release * (1 - Tremolo * Wobble(time)));
        }

        return samples;
    }

    private static double Wobble(double time) => Math.Sin(Math.Tau * WobbleHertz * time);

    private static double Smooth(double x) => x >= 1 ? 1 : x * x * (3 - 2 * x);

    private static void AddTone(float[] samples, double[] pitches, Overtone overtone, int sampleRate)
    {
        double phase = 0;
        double level = overtone.Level;
        double fall = Math.Exp(-1 / (overtone.Decay * sampleRate));
        for (int i = 0; i < samples.Length && level > 1e-5; i++)
        {
            samples[i] += (float)(level * Math.Sin(phase));
            phase += Math.Tau * pitches[i] * overtone.Ratio;
            level *= fall;
        }
    }

    // White noise through a state-variable band-pass filter that follows the pitch.
    private void AddNoise(float[] samples, double[] pitches, int sampleRate)
    {
        const double Damping = 0.6;
        var random = new Random(1);
        double level = Noise.Level;
        double fall = Math.Exp(-1 / (Noise.Decay * sampleRate));
        double first = 0;
        double second = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double tuning = Math.Tan(Math.PI * Math.Min(pitches[i] * Noise.Ratio, 0.4));
            double band = (first + tuning * (random.NextDouble() * 2 - 1 - second)) / (1 + tuning * (tuning + Damping));
            first = 2 * band - first;
            second += 2 * tuning * band;
            samples[i] += (float)(level * band);
            level *= fall;
        }
    }
}
