namespace Quorvantis.Framework.UI;

/// <summary>Keeps a UI element over a fixed point of the world.</summary>
public sealed class WorldUIBindPos : WorldUI
{
    [Authored]
    public Vector3 followPosition { get; set => Change(ref field, value); }

    protected override bool IsNeedUpdate() => IsWorldPositionInView(followPosition);

    protected override void OnWorldUIBinding()
    {
        Binding ??= new WorldUIBinding();
        Binding.SceneCamera = WorldCamera;
        Binding.Set(targetUI, followPosition, uiOffset, worldOffset);
    }
}
