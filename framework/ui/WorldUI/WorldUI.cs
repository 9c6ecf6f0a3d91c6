namespace Quorvantis.Framework.UI;

/// <summary>Keeps a UI element over a point of the world, for as long as that point is on the screen or near it.</summary>
public class WorldUI : Component
{
    private const float ViewMargin = 0.2f;

    /// <summary>Whether the element's anchored position is kept within the four limits.</summary>
    [Authored] public bool m_HasEdge;
    [Authored] public float m_EdgeMinX;
    [Authored] public float m_EdgeMaxX;
    [Authored] public float m_EdgeMinY;
    [Authored] public float m_EdgeMaxY;

    private Vector3 m_ViewPos;
    private bool m_IsDirty;

    public Camera? WorldCamera { get; set => Change(ref field, value); }

    [Authored]
    public Node? targetUI { get; set => Change(ref field, value); }

    [Authored]
    public Vector3 worldOffset { get; set => Change(ref field, value); }

    [Authored]
    public Vector3 uiOffset { get; set => Change(ref field, value); }

    /// <summary>How far in front of the camera the point was when it was last looked for.</summary>
    public float zPos => m_ViewPos.Z;

    protected WorldUIBinding? Binding { get; set; }

    public void SetDirty()
    {
        m_IsDirty = true;
        Binding?.SetDirty();
    }

    public virtual void ClearResetOnDespawn()
    {
        WorldCamera = null;
        Binding = null;
    }

    protected virtual void OnWorldUIBinding() { }

    protected virtual bool IsNeedUpdate() => false;

    protected override void OnLateUpdate()
    {
        if (Binding is not null && (IsNeedUpdate() || m_IsDirty))
        {
            m_IsDirty = false;
            Binding.Update();
        }
    }

    protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        UpdateBinding();
    }

    protected void UpdateBinding()
    {
        if (targetUI.IsAlive())
        {
            SetDirty();
            OnWorldUIBinding();
        }
    }

    /// <summary>While the camera is inactive, true just once: when the element is sent to the world's origin.</summary>
    protected bool IsWorldPositionInView(Vector3 position)
    {
        if (!WorldCamera.IsAlive() || !targetUI.IsAlive())
        {
            return false;
        }

        if (!WorldCamera.Node.ActiveInTree)
        {
            return WorldUIBinding.SendToOrigin(targetUI);
        }

        m_ViewPos = WorldCamera.WorldToViewport(position);
        return m_ViewPos is { X: >= -ViewMargin and <= 1 + ViewMargin, Y: >= -ViewMargin and <= 1 + ViewMargin };
    }
}
