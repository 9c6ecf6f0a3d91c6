/*
 * The game's entry to vibration, which passes each call unchanged to the framework's
 * IVibrationManager. Its one step of its own is to give that manager a host when the module is
 * bound.
 */
using Quorvantis.Framework.Vibration;

namespace Quorvantis.App;

public sealed class VibrationComponent()
    : FrameworkComponent<VibrationComponent, IVibrationManager>("Vibration manager is invalid.")
{
    public void Set_TurnOnVibration() => Module.Set_TurnOnVibration();

    public void Set_TurnOffVibration() => Module.Set_TurnOffVibration();

    public void Tune_Slight(float intensity, float sharpness) => Module.Tune_Slight(intensity, sharpness);

    public void Preset_Selection() => Module.Preset_Selection();

    public void Preset_Success() => Module.Preset_Success();

    public void Preset_Warning() => Module.Preset_Warning();

    public void Preset_Failure() => Module.Preset_Failure();

    public void Preset_Rigid() => Module.Preset_Rigid();

    public void Preset_Soft() => Module.Preset_Soft();

    public void Preset_Light() => Module.Preset_Light();

    public void Preset_Medium() => Module.Preset_Medium();

    public void Preset_Heavy() => Module.Preset_Heavy();

    /// <summary>
    /// AppBoot serves as the host, so its instance must exist before this facade is bound.
    /// </summary>
    protected override void OnBound() => Module.Init(AppBoot.Instance);
}
