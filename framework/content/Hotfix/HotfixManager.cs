/*
 * Forwards the module's update and shutdown calls to two delegates registered from outside. Each
 * setter replaces the earlier delegate instead of adding to it, and null turns that forwarding
 * off.
 */
namespace Quorvantis.Framework.Hotfix;

internal sealed class HotfixManager : QuorvantisFrameworkModule, IHotfixManager
{
    private Action<float, float>? m_hotfixUpdate;
    private Action? m_hotfixOnDestroy;

    public override int Priority => 7;

    public override bool NeedUpdate => true;

    public void SetHotfixUpdateAction(Action<float, float>? hotfixUpdate) => m_hotfixUpdate = hotfixUpdate;

    public void SetHotfixOnDestroyAction(Action? hotfixOnDestroy) => m_hotfixOnDestroy = hotfixOnDestroy;

    public override void Update(float elapseSeconds, float realElapseSeconds) =>
        m_hotfixUpdate?.Invoke(elapseSeconds, realElapseSeconds);

    public override void Shutdown() => m_hotfixOnDestroy?.Invoke();
}
