namespace Quorvantis.Framework.Hotfix;

/// <summary>Lets code that came with an update take part in the frame and in the shutdown.</summary>
public interface IHotfixManager
{
    /// <param name="hotfixUpdate">Takes the frame's game time and real time.</param>
    void SetHotfixUpdateAction(Action<float, float>? hotfixUpdate);

    void SetHotfixOnDestroyAction(Action? hotfixOnDestroy);
}
