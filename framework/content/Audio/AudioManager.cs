/*
 * Plays sounds on a pool of AudioUnit objects, each with its own speaker on one audio root. Init
 * has to run before the first play call, since CreateUnit throws without that root. Play takes an
 * idle unit or creates one, while changed switches and volumes are pushed to the units already in
 * the list. A sound that ends only marks its unit as over; a later Update makes a cached unit idle
 * again and retires an uncached one.
 */
using Quorvantis.Framework.Content;

namespace Quorvantis.Framework.Audio;

internal sealed class AudioManager : QuorvantisFrameworkModule, IAudioManager
{
    private const int InitCacheCount = 3;

    /// <summary>Every live unit, oldest first. The idle ones are the free cached units.</summary>
    private readonly List<AudioUnit> m_units = [];
    /// <summary>
    /// The copy of m_units that Update walks, kept as a field so that its storage is reused between
    /// updates.
    /// </summary>
    private readonly List<AudioUnit> m_updating = [];
    /// <summary>
    /// One entry per preload call, so a name preloaded twice has to be released twice.
    /// </summary>
    private readonly List<(string Name, AssetRequest Request)> m_preloaded = [];
    private Node? m_audioRoot;
    /// <summary>
    /// Raised before use, so the first unit gets id 1.
    /// </summary>
    private int m_lastAudioId;
    private int m_maxCacheCount = 6;
    private bool m_bgmEnable;
    private bool m_soundEnable;
    private float m_soundVolume;
    private float m_effectSoundVolume;

    public override int Priority => 8;

    public override bool NeedUpdate => true;

    /// <summary>
    /// Counts busy cached units as well as idle ones.
    /// </summary>
    private int CacheCount => m_units.Count(unit => unit.IsCache);

    public void Init(Node root)
    {
        m_audioRoot = new Node("AudioRoot", root.Parent) { SurvivesSceneLoad = true };
        FillCache().Forget();
    }

    public bool GetBgmEnable() => m_bgmEnable;

    public void SetBgmEnable(bool enable)
    {
        m_bgmEnable = enable;
        m_units.FindAll(unit => unit.IsBgm).ForEach(unit => unit.IsEnable(enable));
    }

    public bool GetSoundEnable() => m_soundEnable;

    public void SetSoundEnable(bool enable)
    {
        m_soundEnable = enable;
        Mixer.EffectsOn = enable;
        m_units.FindAll(unit => !unit.IsBgm).ForEach(unit => unit.IsEnable(enable));
    }

    public float GetSoundVolume() => m_soundVolume;

    public void SetSoundVolume(float volume)
    {
        m_soundVolume = volume;
        // PlaySound also uses MusicSound, so this volume governs its sounds as well as the
        // background music.
        ApplyVolume(SoundType.MusicSound, volume);
    }

    public float GetEffectSoundVolume() => m_effectSoundVolume;

    public void SetEffectSoundVolume(float volume)
    {
        m_effectSoundVolume = volume;
        ApplyVolume(SoundType.EffectSound, volume);
    }

    public void SetCacheCount(int count)
    {
        m_maxCacheCount = count;
        // False sorts before true, so idle units go first. With 6 cached units, 2 of them idle,
        // and a count of 3, the 2 idle ones are retired and one busy unit merely loses its mark,
        // to be retired by Update when its sound is over. A negative Take yields nothing, and the
        // array is needed because Retire changes m_units.
        foreach (var unit in m_units.Where(unit => unit.IsCache).OrderBy(unit => !unit.IsIdle).Take(CacheCount - count).ToArray())
        {
            unit.IsCache = false;
            if (unit.IsIdle)
            {
                Retire(unit);
            }
        }
    }

    public int PlayBgm(string soundName, bool isLoop, int callBackEventId, float fadeInTime, float fadeOutTime)
    {
        // A unit stopped here is over or still fading out, not idle, so the new music gets another
        // unit and can overlap the old fade.
        m_units.FindAll(unit => unit.IsBgm).ForEach(unit => unit.Stop());
        return Play(new(soundName, isLoop, callBackEventId, fadeInTime, fadeOutTime), SoundType.MusicSound, isBgm: true);
    }

    public int PlaySound(string soundName, bool isLoop, int callBackEventId, float fadeInTime, float fadeOutTime) =>
        Play(new(soundName, isLoop, callBackEventId, fadeInTime, fadeOutTime), SoundType.MusicSound, isBgm: false);

    public int PlayEffectSound(string soundName, bool isLoop, int callBackEventId, float fadeInTime, float fadeOutTime)
    {
        int id = Play(new(soundName, isLoop, callBackEventId, fadeInTime, fadeOutTime), SoundType.EffectSound, isBgm: false);
        Log.Error($"播放EffectSound， Audio ID: {id}");
        return id;
    }

    public bool Resume(int audioId) => With(audioId, unit => unit.Resume());

    public bool Pause(int audioId) => With(audioId, unit => unit.Pause());

    public bool Stop(int audioId) => With(audioId, unit => unit.Stop());

    public bool SetVolume(int audioId, float volume) => With(audioId, unit => unit.SetVolume(volume));

    public bool SetPitch(int audioId, float pitch) => With(audioId, unit => unit.Source.Pitch = pitch);

    /// <summary>
    /// Set callbacks after the play call that returned the id, because SetAudio clears them. An
    /// unknown id is ignored.
    /// </summary>
    public void SetStepFinish(int audioId, Action<int>? callback) => Find(audioId)?.StepCallBack = callback;

    public void SetStopFinish(int audioId, Action<int>? callback) => Find(audioId)?.StopCallBack = callback;

    public void SetFadeInTime(int audioId, float time) => Find(audioId)?.FadeInTime = time;

    public void SetFadeOutTime(int audioId, float time) => Find(audioId)?.FadeOutTime = time;

    public Speaker? GetAudioSource(int audioId) => Find(audioId)?.Source;

    public void PreLoadAudioAsset(string soundName, Action<string, bool>? onLoadComplete)
    {
        var request = Assets.LoadAssetAsync(soundName, typeof(SoundClip));
        m_preloaded.Add((soundName, request));
        request.completed += _ =>
        {
            // Failed requests leave the list without a Release, just as AudioUnit.End skips
            // Release for a request with an error.
            m_preloaded.RemoveAll(held => held.Request.error is not null);
            // An asset of another type also reports false.
            onLoadComplete?.Invoke(soundName, request.asset is SoundClip);
        };
    }

    public void ReleaseAudioAsset(string soundName)
    {
        // FindIndex gives -1 for an unknown name, which does nothing; otherwise only the oldest
        // entry of that name is released.
        if (m_preloaded.FindIndex(held => held.Name == soundName) is >= 0 and int index)
        {
            m_preloaded[index].Request.Release();
            m_preloaded.RemoveAt(index);
        }
    }

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        // A unit's callbacks may add and remove units.
        m_updating.Clear();
        m_updating.AddRange(m_units);
        foreach (var unit in m_updating)
        {
            if (!unit.NeedDestory)
            {
                unit.Update(elapseSeconds);
            }
            else if (unit.IsCache)
            {
                // The unit keeps its speaker and id and becomes idle, so Play can take it. New
                // units from FillCache also become idle here, as InitAudio leaves them over.
                unit.ClearResrouces();
            }
            else
            {
                Retire(unit);
            }
        }
    }

    /// <summary>The speakers outlive scenes, so a restart would otherwise play on top of them.</summary>
    public override void Shutdown()
    {
        // Retire removes from m_units, so the loop runs over a copy.
        Array.ForEach([.. m_units], Retire);
        m_audioRoot?.Destroy();
        // From here CreateUnit throws until Init is called again.
        m_audioRoot = null;
    }

    private async Task FillCache()
    {
        // The waits of 0.1 and 0.2 seconds spread the three units over about 0.3 seconds. The
        // conditions are checked again after each wait, since Shutdown may have destroyed the root
        // or Play may have filled the cache meanwhile.
        for (int i = 1; i <= InitCacheCount && m_audioRoot.IsAlive() && CacheCount < m_maxCacheCount; i++)
        {
            CreateUnit();
            await Delay.RealSeconds(0.1f * i);
        }
    }

    private int Play(SoundOrder order, SoundType type, bool isBgm)
    {
        // There is no upper limit on units: when none is idle, another is created, even beyond the
        // cache size.
        var unit = m_units.Find(static unit => unit.IsIdle) ?? CreateUnit();
        float volume = type == SoundType.MusicSound ? m_soundVolume : m_effectSoundVolume;
        // With its switch off a sound still runs, at volume 0, so switching on midway makes it
        // audible from where it is.
        unit.SetAudio(order, type, isBgm, isBgm ? m_bgmEnable : m_soundEnable, volume);
        return unit.Id;
    }

    private AudioUnit CreateUnit()
    {
        var root = m_audioRoot ?? throw new FrameworkException("The audio module is not initialised.");
        var unit = ReferencePool.Acquire<AudioUnit>();
        unit.InitAudio(++m_lastAudioId, root.Add<Speaker>());
        // Evaluated before the unit joins the list. With a maximum of 6, the sixth cached unit
        // sees 5 and is kept, while a seventh sees 6 and is retired after its sound.
        unit.IsCache = CacheCount < m_maxCacheCount;
        m_units.Add(unit);
        return unit;
    }

    private void Retire(AudioUnit unit)
    {
        m_units.Remove(unit);
        ReferencePool.Release(unit);
    }

    /// <summary>
    /// Also overwrites a volume that SetVolume gave to a single unit of this type.
    /// </summary>
    private void ApplyVolume(SoundType type, float volume) =>
        m_units.FindAll(unit => unit.SoundType == type).ForEach(unit => unit.SetOwnVolume(volume));

    private AudioUnit? Find(int audioId) => m_units.Find(unit => unit.Id == audioId);

    /// <summary>
    /// True means only that the unit exists; stopping one whose sound is already over changes
    /// nothing and still returns true.
    /// </summary>
    private bool With(int audioId, Action<AudioUnit> act)
    {
        if (Find(audioId) is not { } unit)
        {
            return false;
        }

        act(unit);
        return true;
    }
}
