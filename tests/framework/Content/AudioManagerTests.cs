/*
 * Checks the audio manager by playing a short clip from a bundle and moving the stage's clock. The
 * constructor installs the bundle, initialises the manager on a node and switches both channels on
 * at full volume; a test then starts sounds or music and addresses them by the returned id. An id
 * belongs to a reusable unit, so a later sound can get the id of one that has ended. Play calls
 * return before the clip is loaded, which is why Started runs frames until playback begins.
 */
using Quorvantis.Framework.Audio;
using Quorvantis.Framework.Content;

namespace Quorvantis.Framework.Tests;

public sealed class AudioManagerTests : IDisposable
{
    /// <summary>One second long.</summary>
    private const string Clip = "Assets/clip.wav";

    private readonly TestFramework m_stage = new();
    private readonly IAudioManager m_audio = FrameworkBoot.GetModule<IAudioManager>();

    public AudioManagerTests()
    {
        // 8000 mono samples at 8000 a second give the length that the timings below count on.
        new ContentBuild()
            .Add("sound", new BundleEntry(Clip, AssetKinds.Sound, new SoundClip("clip", new short[8000], 1, 8000).Encode()))
            .Install(m_stage);
        // Lets an unused clip go without a sweep being asked for, so IsClipLoaded shows whether
        // something still holds it.
        Assets.updateUnusedAssetsImmediate = true;
        m_audio.Init(new Node("Boot"));
        m_audio.SetBgmEnable(true);
        m_audio.SetSoundEnable(true);
        m_audio.SetSoundVolume(1f);
        m_stage.Run(1);
    }

    private static bool IsClipLoaded => Assets.DumpAssets().Contains(Clip, StringComparison.Ordinal);

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void Six_units_are_cached_further_ones_retire_and_an_ended_sound_releases_its_clip()
    {
        int[] ids = [.. Enumerable.Range(0, 7).Select(_ => m_audio.PlaySound(Clip))];
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], ids);

        // Two seconds outlast the clip, so all seven have ended; the seventh unit, beyond the
        // cache of six, has no source any more.
        m_stage.Run(2);
        Assert.Equal(ids[..6], ids.Where(id => m_audio.GetAudioSource(id) is not null));
        Assert.False(IsClipLoaded);

        m_audio.SetCacheCount(2);
        m_stage.Step();
        Assert.Equal(2, Stage.Find("AudioRoot")!.Components.Count);
    }

    [Fact]
    public void A_sound_stopped_while_loading_never_plays_and_stopping_again_releases_nothing()
    {
        int other = m_audio.PlaySound(Clip, isLoop: true);
        int id = m_audio.PlaySound(Clip, isLoop: true);
        m_audio.Stop(id);
        m_stage.Run(0.5);
        Assert.False(IsPlaying(id));

        // A second release here could take away the hold of the other sound, which shares the
        // clip.
        m_audio.Stop(id);
        m_stage.Run(0.5);
        Assert.True(IsPlaying(other) && IsClipLoaded);
    }

    [Fact]
    public void New_music_replaces_music_that_is_loading_but_not_a_sound_on_the_old_music_unit()
    {
        int first = m_audio.PlayBgm(Clip);
        int second = m_audio.PlayBgm(Clip, isLoop: false);
        m_stage.Run(0.5);
        Assert.Equal((false, true), (IsPlaying(first), IsPlaying(second)));
        m_stage.Run(1);

        // The second music was a single pass and has ended, so the two looping sounds take the
        // free units and one of them gets its id.
        int[] sounds = [Started(m_audio.PlaySound(Clip, isLoop: true)), Started(m_audio.PlaySound(Clip, isLoop: true))];
        m_audio.PlayBgm(Clip);
        // Must go by what a unit plays now: the sound that took over the music's id keeps its
        // volume of 1.
        m_audio.SetBgmEnable(false);

        Assert.Contains(second, sounds);
        Assert.All(sounds, id => Assert.True(IsPlaying(id) && Volume(id) == 1f));
    }

    [Fact]
    public void A_switched_off_channel_stays_silent_and_returns_at_the_new_volume()
    {
        int id = m_audio.PlayBgm(Clip, fadeInTime: 0.2f);
        m_audio.SetBgmEnable(false);
        // The music does start while its channel is off, only at volume 0.
        Started(id);
        m_audio.SetSoundVolume(0.5f);
        Assert.Equal(0f, Volume(id));
        // Longer than the 0.2 second fade-in, which must not raise the volume of a channel that is
        // off.
        m_stage.Run(1.5);
        Assert.Equal(0f, Volume(id));

        m_audio.SetBgmEnable(true);

        // The volume set in the meantime applies at once, with no frame in between.
        Assert.Equal(0.5f, Volume(id));
    }

    [Fact]
    public void Stop_fades_out_before_it_ends_the_sound()
    {
        int id = Started(m_audio.PlaySound(Clip, isLoop: true, fadeOutTime: 0.5f));
        m_audio.Stop(id);
        // 0.2 of the 0.5 second fade has gone, so the sound is quieter but playing; at 0.7 it has
        // ended and given up the clip.
        m_stage.Run(0.2);
        Assert.InRange(Volume(id), 0.01f, 0.99f);
        Assert.True(IsPlaying(id));

        m_stage.Run(0.5);

        Assert.False(IsPlaying(id) || IsClipLoaded);
    }

    [Fact]
    public void Passes_are_counted_except_while_paused_and_callbacks_may_play_sounds()
    {
        var calls = new List<string>();
        FrameworkBoot.Event.Subscribe(
            OnAudioClipStepFinishEventArgs.EventId,
            (_, args) => calls.Add($"event {((OnAudioClipStepFinishEventArgs)args).LoopCount}"));
        int id = Started(m_audio.PlaySound(Clip, callBackEventId: 7));
        m_audio.SetStepFinish(id, passes => calls.Add($"step {passes}"));
        // The ended sound still occupies unit 1 while its stop callback runs, so the four sounds
        // started here get 2 to 5.
        m_audio.SetStopFinish(
            id, passes => calls.Add($"stop {passes}, then {Enumerable.Range(0, 4).Max(_ => m_audio.PlaySound(Clip))}"));
        m_audio.Pause(id);
        m_stage.Run(2);
        Assert.Empty(calls);

        m_audio.Resume(id);
        m_stage.Run(1.5);

        Assert.Equal(["step 1", "stop 1, then 5", "event 0"], calls);
        Assert.Empty(m_stage.Errors);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void A_pass_lasts_the_clip_s_length_over_its_pitch(float pitch)
    {
        var passes = new List<int>();
        int id = Started(m_audio.PlaySound(Clip));
        m_audio.SetPitch(id, pitch);
        m_audio.SetStepFinish(id, passes.Add);

        // At pitch 0.5 a pass takes 2 seconds and the checks fall at 1.6 and 2.4; at pitch 2 it
        // takes 0.5 and they fall at 0.4 and 0.6.
        m_stage.Run(0.8 / pitch);
        Assert.Empty(passes);
        Assert.True(IsPlaying(id));

        m_stage.Run(0.4 / pitch);
        Assert.Equal([1], passes);
    }

    [Fact]
    public void A_missing_clip_is_logged_once_and_frees_its_unit()
    {
        int id = m_audio.PlaySound("Assets/missing.wav");
        m_stage.Run(0.5);

        Assert.Single(m_stage.Errors);
        Assert.Equal(id, m_audio.PlaySound(Clip));
    }

    [Fact]
    public void A_preloaded_clip_stays_until_it_is_released()
    {
        bool loaded = false;
        m_audio.PreLoadAudioAsset(Clip, (_, success) => loaded = success);
        m_stage.Run(1);
        // Unused clips go at once in this fixture, so it is the preload that keeps the clip.
        Assert.True(loaded && IsClipLoaded);

        m_audio.ReleaseAudioAsset(Clip);
        m_stage.Step();

        Assert.False(IsClipLoaded);
    }

    [Fact]
    public void Frames_allocate_nothing_while_music_plays()
    {
        Assets.updateUnusedAssetsImmediate = false;
        Started(m_audio.PlayBgm(Clip));

        Assert.Equal(0, Allocations.OnceWarm(() => m_stage.Step()));
    }

    /// <summary>
    /// The id must belong to a unit that still has a source; for a retired one this throws.
    /// </summary>
    private bool IsPlaying(int id) => m_audio.GetAudioSource(id)!.IsPlaying;

    private float Volume(int id) => m_audio.GetAudioSource(id)!.Volume;

    private int Started(int id)
    {
        m_stage.RunUntil(() => IsPlaying(id));
        return id;
    }
}
