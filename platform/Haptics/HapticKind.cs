/*
 * A new value needs its own arm in Haptics.Play, which otherwise throws.
 */
namespace Nightingale.Platform;

public enum HapticKind
{
    Selection,
    Success,
    Warning,
    Failure,
    Rigid,
    Soft,
    Light,
    Medium,
    Heavy,
}
