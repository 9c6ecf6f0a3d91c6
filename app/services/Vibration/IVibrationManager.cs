/*
 * Contract for switching vibration on or off and playing haptics, either tuned by numbers or from
 * presets. Init comes first, because it supplies the host they run on.
 */
namespace Quorvantis.Framework.Vibration;

public interface IVibrationManager
{
    /// <param name="host">Runs the haptics that last several frames.</param>
    void Init(Component host);

    void Set_TurnOnVibration();

    void Set_TurnOffVibration();

    void Tune_Slight(float intensity, float sharpness);

    void Preset_Selection();

    void Preset_Success();

    void Preset_Warning();

    void Preset_Failure();

    void Preset_Rigid();

    void Preset_Soft();

    void Preset_Light();

    void Preset_Medium();

    void Preset_Heavy();
}
