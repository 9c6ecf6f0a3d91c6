/*
 * Adds a clip to interleaved output, stepping through it at a fractional position and blending
 * neighbouring frames linearly. AddTo makes sound, while Skip lets the same time pass in silence;
 * both leave position and gain behind for the next call. A release or pause lowers the target
 * gain, and AddTo stops only when the glide has reached zero. IsOver, once true, stays true.
 */
namespace Nightingale.Engine;

/// <summary>One playing of a clip. Its loudness glides to every new value, because a jump is heard as a click.</summary>
internal sealed class Voice(Speaker speaker, SoundClip clip)
{
    private const float GlidePerFrame = 1 / (0.005f * Mixer.SampleRate);
    private const float FullScale = 1 / 32768f;

    private double m_frame;
    /// <summary>
    /// Null until the first AddTo or Skip, so a new voice starts at its target without gliding up
    /// from zero.
    /// </summary>
    private float? m_gain;
    private bool m_released;

    public bool IsPaused { get; set; }

    public bool IsOver { get; private set; }

    public float Seconds => (float)(m_frame / clip.SampleRate);

    private float TargetGain => m_released || IsPaused || !(speaker.Volume > 0) ? 0 : Math.Min(speaker.Volume, 1);

    /// <summary>
    /// Clip frames per output frame: pitch 2 on a clip at half the mixer's rate gives 1.
    /// </summary>
    private double Stride => speaker.Pitch > 0 ? (double)speaker.Pitch * clip.SampleRate / Mixer.SampleRate : 0;

    public void Release() => m_released = true;

    public void AddTo(Span<float> output)
    {
        ReadOnlySpan<short> samples = clip.Samples;
        int frames = clip.Frames;
        int channels = clip.Channels;
        double stride = Stride;
        float target = TargetGain;
        float gain = m_gain ?? target;
        for (int i = 0; i < output.Length && !IsOver; i += Mixer.Channels)
        {
            // Zero volume alone does not stop the voice here, so a muted one keeps moving through
            // its clip.
            if (gain == 0 && (m_released || IsPaused))
            {
                IsOver = m_released;
                break;
            }

            gain = Math.Clamp(target, gain - GlidePerFrame, gain + GlidePerFrame);
            int frame = (int)m_frame;
            int next = frame + 1 < frames ? frame + 1 : speaker.Loop ? 0 : frame;
            float between = (float)(m_frame - frame);
            for (int side = 0; side < Mixer.Channels; side++)
            {
                int channel = Math.Min(side, channels - 1);
                float sample = float.Lerp(samples[frame * channels + channel], samples[next * channels + channel], between);
                output[i + side] += sample * FullScale * gain;
            }

            MoveOn(stride, frames);
        }

        m_gain = gain;
    }

    public void Skip(double seconds)
    {
        m_gain = TargetGain;
        IsOver |= m_released;
        if (!IsPaused)
        {
            MoveOn(Stride * seconds * Mixer.SampleRate, clip.Frames);
        }
    }

    private void MoveOn(double distance, int frames)
    {
        m_frame += distance;
        if (m_frame >= frames)
        {
            // The remainder keeps a loop in step: with 100 frames, 100.5 wraps to 0.5.
            m_frame %= frames;
            IsOver |= !speaker.Loop;
        }
    }
}
