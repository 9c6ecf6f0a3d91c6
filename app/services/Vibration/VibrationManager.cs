/*
 * Turns the vibration calls into taps and presets on a single Haptics object. Init creates that
 * object, and the other calls reach it through a property that throws while it is missing.
 */
using Nightingale.Platform;

namespace Quorvantis.Framework.Vibration;

public sealed class VibrationManager : QuorvantisFrameworkModule, IVibrationManager
{
    private Haptics? m_haptics;

    public override int Priority => 9;

    /// <summary>
    /// Fails with a clear message instead of a null reference when a call comes before Init.
    /// </summary>
    private Haptics Haptics => m_haptics ?? throw new FrameworkException("The haptics module has no host yet.");

    /// <summary>
    /// A second call replaces the object, so set the on/off switch again afterwards.
    /// </summary>
    public void Init(Component host) => m_haptics = new Haptics(host);

    public void Set_TurnOnVibration() => Haptics.IsOn = true;

    public void Set_TurnOffVibration() => Haptics.IsOn = false;

    public void Tune_Slight(float intensity, float sharpness) => Haptics.Tap(intensity, sharpness);

    public void Preset_Selection() => Haptics.Play(HapticKind.Selection);

    public void Preset_Success() => Haptics.Play(HapticKind.Success);

    public void Preset_Warning() => Haptics.Play(HapticKind.Warning);

    public void Preset_Failure() => Haptics.Play(HapticKind.Failure);

    public void Preset_Rigid() => Haptics.Play(HapticKind.Rigid);

    public void Preset_Soft() => Haptics.Play(HapticKind.Soft);

    public void Preset_Light() => Haptics.Play(HapticKind.Light);

    public void Preset_Medium() => Haptics.Play(HapticKind.Medium);

    public void Preset_Heavy() => Haptics.Play(HapticKind.Heavy);
}
