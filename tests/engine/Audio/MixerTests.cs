/*
 * Plays short clips through speakers on a test stage and compares the mixer's raw output with
 * samples worked out by hand. Play puts a clip on a new node's speaker and starts it; Mix steps
 * the stage once and then pulls frames from the static Mixer. Sound is heard by calling Mix, so
 * the number of frames asked for decides how far a clip has moved. The last test covers the clip's
 * file encoding without any mixing.
 */
namespace Nightingale.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly TestStage m_stage = new();

    public void Dispose() => m_stage.Dispose();

    /// <summary>
    /// The samples 0, 8192 and 16384 become 0, 0.25 and 0.5 when divided by 32768. At half the
    /// mixer's rate the place moves by half a sample, giving 0.125 between the first two, and a
    /// loop blends the last sample into the first, hence 0.25 at the end.
    /// </summary>
    [Theory]
    [InlineData(Mixer.SampleRate, 1, false, new[] { 0, 0.25f, 0.5f, 0, 0, 0 })]
    [InlineData(Mixer.SampleRate, 2, true, new[] { 0, 0.5f, 0.25f, 0, 0.5f, 0.25f })]
    [InlineData(Mixer.SampleRate / 2, 1, true, new[] { 0, 0.125f, 0.25f, 0.375f, 0.5f, 0.25f })]
    public void AClipIsResampledByRateAndPitch(int rate, float pitch, bool loop, float[] expected)
    {
        Speaker speaker = Play(new SoundClip("ramp", [0, 8192, 16384], 1, rate));
        (speaker.Pitch, speaker.Loop) = (pitch, loop);
        // A mono clip goes to both output channels, so each expected value appears twice.
        Assert.Equal(expected.SelectMany(sample => new[] { sample, sample }), Mix(6));
        Assert.Equal(loop, speaker.IsPlaying);
    }

    [Fact]
    public void SpeakersAddUpByTheirVolumesAndNeverPassFullScale()
    {
        var clip = new SoundClip("sides", [16384, -8192, 16384, -8192], 2, Mixer.SampleRate);
        Play(clip);
        Play(clip).Volume = 0.5f;
        // Left is 0.5 at full volume plus 0.5 at half volume, 0.75; right is -0.25 × 1.5.
        Assert.Equal([0.75f, -0.375f], Mix(1));

        // The clip's second frame equals its first, so a third speaker brings the plain sum to
        // 1.25, which must come out at no more than 1.
        Play(clip);
        Assert.InRange(Mix(1)[0], 0.9f, 1);
    }

    [Fact]
    public void PausingFadesOutAndKeepsThePlaceAndDestructionStops()
    {
        // 8000 samples at 8000 a second last one second, so half a second of running ends in the
        // middle.
        Speaker speaker = Play(new SoundClip("steady", [.. Enumerable.Repeat<short>(16384, 8000)], 1, 8000));
        m_stage.Step();
        m_stage.Run(0.5);

        speaker.Pause();
        float[] fading = Mix(1000);
        m_stage.Run(2);
        Assert.True(fading[0] > 0.49f && fading[^1] == 0);
        Assert.Equal(0.5f, speaker.Position, 0.01f);

        speaker.Resume();
        Assert.Equal(0.5f, Mix(1000)[^1]);
        speaker.Node.DestroyNow();
        Assert.Equal(0, Mix(1000)[^1]);
    }

    [Fact]
    public void AClipSurvivesEncodingAndADamagedFileIsRefused()
    {
        byte[] file = new SoundClip("a", [1, -2, 3, -4], 2, 22050).Encode();
        SoundClip clip = SoundClip.Decode("a", file);
        Assert.Equal([1, -2, 3, -4], clip.Samples.ToArray());
        Assert.Equal((2, 22050), (clip.Channels, clip.SampleRate));

        // Tries each length short of the whole file, the empty one included.
        Assert.All(Enumerable.Range(0, file.Length), length =>
            Assert.Throws<InvalidDataException>(() => SoundClip.Decode("a", file.AsSpan(0, length))));
    }

    private static Speaker Play(SoundClip clip)
    {
        Speaker speaker = new Node("Speaker").Add<Speaker>();
        speaker.Clip = clip;
        speaker.Play();
        return speaker;
    }

    private static float[] Mix(int frames)
    {
        Stage.Step();
        var output = new float[frames * Mixer.Channels];
        Mixer.Mix(output);
        return output;
    }
}
