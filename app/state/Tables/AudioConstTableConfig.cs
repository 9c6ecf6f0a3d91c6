/*
 * Pairs a sound key with its value; AudioMgr works out FullPath from both at each read.
 */
namespace Quorvantis.App;

/// <summary>The file of one <see cref="AudioConstType"/>.</summary>
public sealed class AudioConstTableConfig : TableRow
{
    public string Key { get; set; } = "";
    public string Value { get; set; } = "";

    public string StringVal => Value;

    [AssetName(typeof(SoundClip))] public string FullPath => AudioMgr.FullPathOf(Key, Value);
}
