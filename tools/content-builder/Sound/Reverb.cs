namespace Nightingale.ContentBuilder.Sound;

/// <summary>A small, soft room: parallel echoes that lose their treble as they repeat, then blurred together.</summary>
internal static class Reverb
{
    public const double TailSeconds = 1.5;

    private static readonly double[] s_echoes = [0.0297, 0.0371, 0.0411, 0.0437, 0.0533];
    private static readonly double[] s_blurs = [0.0089, 0.0050, 0.0017];

    /// <summary>Each <paramref name="channel"/> gets a room of a slightly different size, which widens the sound.</summary>
    public static void Apply(float[] samples, double amount, int channel, int sampleRate)
    {
        var wet = new float[samples.Length];
        foreach (double seconds in s_echoes)
        {
            float feedback = (float)Math.Pow(0.001, seconds / TailSeconds);
            AddEcho(samples, wet, (int)(seconds * (1 + 0.043 * channel) * sampleRate), feedback);
        }

        foreach (double seconds in s_blurs)
        {
            Blur(wet, (int)(seconds * sampleRate));
        }

        // The bass stays dry, or the room would boom.
        float gain = (float)amount / s_echoes.Length;
        float follow = (float)(Math.Tau * 300 / sampleRate);
        float bass = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            bass += (wet[i] - bass) * follow;
            samples[i] += (wet[i] - bass) * gain;
        }
    }

    private static void AddEcho(float[] dry, float[] wet, int delay, float feedback)
    {
        var line = new float[delay];
        float dulled = 0;
        for (int i = 0; i < dry.Length; i++)
        {
            ref float echo = ref line[i % delay];
            wet[i] += echo;
            dulled += (echo - dulled) * 0.6f;
            echo = dry[i] + dulled * feedback;
        }
    }

    private static void Blur(float[] samples, int delay)
    {
        const float Gain = 0.6f;
        var line = new float[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            ref float delayed = ref line[i % delay];
            float fed = samples[i] + delayed * Gain;
            samples[i] = delayed - fed * Gain;
            delayed = fed;
        }
    }
}
