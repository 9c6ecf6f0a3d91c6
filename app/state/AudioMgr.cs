/*
 * Maps each AudioConstType value to a file path and plays it through AppBoot.Audio.
 * ApplyAudioNames fills the shared path array from the sound table, and has to run before the
 * first playback, because the slots are null until then. The named properties are references into
 * that array, and each numbered method reads its slot at the moment of the call, so a refilled
 * array takes effect on the next playback.
 */
namespace Quorvantis.App;

/// <summary>The game's named sounds. Their files come from the sound table.</summary>
public static class AudioMgr
{
    /// <summary>
    /// Passed on to AppBoot.Audio unchanged when a caller leaves out callBackEventId.
    /// </summary>
    private const int NoEvent = -1;

    /// <summary>
    /// Indexed by the enum's numeric value but sized by its member count, so the values have to run
    /// from 0 without gaps: with 18 members, a value of 18 would throw.
    /// </summary>
    private static readonly string[] s_paths = new string[Enum.GetValues<AudioConstType>().Length];

    /// <summary>
    /// Returns the array slot itself, not a copy of the string, so assigning to the property
    /// changes s_paths and with it what Bgm_1 plays.
    /// </summary>
    public static ref string m_mainBgm => ref s_paths[(int)AudioConstType.Bgm_1];
    public static ref string s_normalClick => ref s_paths[(int)AudioConstType.Snd_2];
    /// <summary>
    /// The seven notes are offset by two from the member numbers: note 1 is Snd_3 and note 7 is
    /// Snd_9.
    /// </summary>
    public static ref string s_Do => ref s_paths[(int)AudioConstType.Snd_3];
    public static ref string s_Ro => ref s_paths[(int)AudioConstType.Snd_4];
    public static ref string s_Mi => ref s_paths[(int)AudioConstType.Snd_5];
    public static ref string s_Fa => ref s_paths[(int)AudioConstType.Snd_6];
    public static ref string s_So => ref s_paths[(int)AudioConstType.Snd_7];
    public static ref string s_La => ref s_paths[(int)AudioConstType.Snd_8];
    public static ref string s_Ci => ref s_paths[(int)AudioConstType.Snd_9];
    public static ref string s_GetCoin => ref s_paths[(int)AudioConstType.Snd_10];
    public static ref string s_Clean => ref s_paths[(int)AudioConstType.Snd_11];
    public static ref string s_wrong => ref s_paths[(int)AudioConstType.Snd_12];
    public static ref string s_hint => ref s_paths[(int)AudioConstType.Snd_13];
    public static ref string s_buy => ref s_paths[(int)AudioConstType.Snd_14];
    public static ref string s_speedup => ref s_paths[(int)AudioConstType.Snd_15];
    public static ref string s_wheelRoll => ref s_paths[(int)AudioConstType.Snd_16];
    public static ref string s_rewardStop => ref s_paths[(int)AudioConstType.Snd_17];
    public static ref string s_richman => ref s_paths[(int)AudioConstType.Snd_18];

    /// <summary>
    /// Walks the enum, not the table, so that each slot is written; a second call overwrites them.
    /// </summary>
    public static void ApplyAudioNames()
    {
        foreach (var sound in Enum.GetValues<AudioConstType>())
        {
            var file = AudioConstTableConfigCategory.QueryString(sound, "");
            // The member's name, such as Snd_2, picks the folder, while its number picks the slot.
            s_paths[(int)sound] = FullPathOf(sound.ToString(), file);
        }
    }

    /// <summary>
    /// Only the key Bgm_1 goes to the Bgm folder. For example, Snd_2 with click.mp3 gives
    /// Assets/Res/AssetBundle/FolderBundle/Sound/click.mp3, so a second music member would need its
    /// own case here.
    /// </summary>
    public static string FullPathOf(string key, string file) =>
        key == nameof(AudioConstType.Bgm_1) ? ApplyBgmFullPath(file) : ApplySoundFullPath(file);

    public static string ApplyBgmFullPath(string bgmPath) => $"Assets/Res/AssetBundle/FileBundle/Bgm/{bgmPath}";

    public static string ApplySoundFullPath(string soundPath) => $"Assets/Res/AssetBundle/FolderBundle/Sound/{soundPath}";

    /// <summary>
    /// The methods below pass a full path, as built by FullPathOf, in soundName.
    /// </summary>
    public static void PlayBgm(string soundName, bool isLoop, int callBackEventId) =>
        AppBoot.Audio.PlayBgm(soundName, isLoop, callBackEventId);

    public static void PlaySound(string soundName, bool isLoop, int callBackEventId) =>
        AppBoot.Audio.PlaySound(soundName, isLoop, callBackEventId);

    /// <summary>
    /// isLoop has no default here, unlike in the Sound methods, so a caller has to choose whether
    /// the music repeats.
    /// </summary>
    public static void Bgm_1(bool isLoop, int callBackEventId = NoEvent) => PlayBgm(m_mainBgm, isLoop, callBackEventId);

    /// <summary>A button.</summary>
    public static void Sound_2(bool isLoop = false, int callBackEventId = NoEvent) => PlaySound(s_normalClick, isLoop, callBackEventId);

    /// <summary>Note 1 of the rising scale.</summary>
    public static void Sound_3(bool isLoop = false, int callBackEventId = NoEvent) => PlaySound(s_Do, isLoop, callBackEventId);

    /// <summary>Note 2 of the rising scale.</summary>
    public static void Sound_4(bool isLoop = false, int callBackEventId = NoEvent) => PlaySound(s_Ro, isLoop, callBackEventId);

    /// <summary>Note 3 of the rising scale.</summary>
    public static void Sound_5(bool isLoop = false, int callBackEventId = NoEvent) => PlaySound(s_Mi, isLoop, callBackEventId);

    /// <summary>Note 4 of the rising scale.</summary>
    public static void Sound_6(bool isLoop = false, int callBackEventId = NoEvent) => PlaySound(s_Fa, isLoop, callBackEventId);

    /// <summary>Note 5 of the rising scale.</summary>
    public static void Sound_7(bool isLoop = false, int callBackEventId = NoEvent) => PlaySound(s_So, isLoop, callBackEventId);

    /// <summary>Note 6 of the rising scale.</summary>
    public static void Sound_8(bool isLoop = false, int callBackEventId = NoEvent) => PlaySound(s_La, isLoop, callBackEventId);

    /// <summary>Note 7 of the rising scale.</summary>
    public static void Sound_9(bool isLoop = false, int callBackEventId = NoEvent) => PlaySound(s_Ci, isLoop, callBackEventId);

    /// <summary>Cash changes.</summary>
    public static void Sound_10(bool isLoop = false, int callBackEventId = NoEvent) => PlaySound(s_GetCoin, isLoop, callBackEventId);

    /// <summary>A room is cleaned.</summary>
    public static void Sound_11(bool isLoop = false, int callBackEventId = NoEvent) => PlaySound(s_Clean, isLoop, callBackEventId);

    /// <summary>A mistake.</summary>
    public static void Sound_12(bool isLoop = false, int callBackEventId = NoEvent) => PlaySound(s_wrong, isLoop, callBackEventId);

    /// <summary>A refusal.</summary>
    public static void Sound_13(bool isLoop = false, int callBackEventId = NoEvent) => PlaySound(s_hint, isLoop, callBackEventId);

    /// <summary>A purchase.</summary>
    public static void Sound_14(bool isLoop = false, int callBackEventId = NoEvent) => PlaySound(s_buy, isLoop, callBackEventId);

    /// <summary>The speed-up begins.</summary>
    public static void Sound_15(bool isLoop = false, int callBackEventId = NoEvent) => PlaySound(s_speedup, isLoop, callBackEventId);

    /// <summary>The wheel turns.</summary>
    public static void Sound_16(bool isLoop = false, int callBackEventId = NoEvent) => PlaySound(s_wheelRoll, isLoop, callBackEventId);

    /// <summary>A prize.</summary>
    public static void Sound_17(bool isLoop = false, int callBackEventId = NoEvent) => PlaySound(s_rewardStop, isLoop, callBackEventId);

    /// <summary>The rich visitor arrives.</summary>
    public static void Sound_18(bool isLoop = false, int callBackEventId = NoEvent) => PlaySound(s_richman, isLoop, callBackEventId);
}
