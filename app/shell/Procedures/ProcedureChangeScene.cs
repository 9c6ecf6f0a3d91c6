namespace Quorvantis.App;

/// <summary>Shows the loading window for a change of scene. The boot chain does not pass through here.</summary>
public sealed class ProcedureChangeScene : ProcedureBase
{
    protected override void Enter()
    {
        AppBoot.Instance.ResetNormalGameSpeed();
        if (Owner.GetData<VarBool>("IsNeedLoadingUI") is { Value: true })
        {
            UIManager.OpenUIWindow<SceneLoadingWindow>();
        }
    }
}
