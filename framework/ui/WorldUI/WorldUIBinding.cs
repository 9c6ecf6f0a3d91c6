/*
 * Projects a world point through the scene camera into viewport coordinates, then out through the
 * UI camera, and puts the element there. A Set overload must first choose a fixed point or a node;
 * Update then does the placing each time its owner calls it. The last projected position is
 * remembered, so an unmoved point costs no new placement until something clears that memory.
 */
using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>Moves a UI element to where the scene's camera sees a point of the world.</summary>
public sealed class WorldUIBinding
{
    private Node? m_TargetUI;
    private Node? m_TargetObject;
    private Vector3 m_TargetPosition;
    private Vector3? m_OldPos;
    private BindMode m_BindMode;
    private (Vector2 Min, Vector2 Max)? m_edges;

    public enum BindMode
    {
        None,
        Position,
        Transform,
    }

    public Camera? SceneCamera { get; set; }

    /// <summary>
    /// Assigning an offset, even an equal one, clears m_OldPos, so a Set that takes effect forces
    /// the next placement.
    /// </summary>
    public Vector3 worldOffset { get; set => (field, m_OldPos) = (value, null); }

    public Vector3 uiOffset { get; set => (field, m_OldPos) = (value, null); }

    public void Set(Node? ui, Vector3 position, Vector3 uiOffset, Vector3 worldOffset)
    {
        m_BindMode = ui is null ? BindMode.None : BindMode.Position;
        if (ui is not null)
        {
            (m_TargetUI, m_TargetPosition, this.uiOffset, this.worldOffset) = (ui, position, uiOffset, worldOffset);
        }
    }

    public void Set(
        Node? ui, Node? worldObj, Vector3 uiOffset, Vector3 worldOffset, bool edge, float minX, float maxX, float minY, float maxY)
    {
        m_BindMode = ui is null || worldObj is null ? BindMode.None : BindMode.Transform;
        if (m_BindMode != BindMode.None)
        {
            (m_TargetUI, m_TargetObject, this.uiOffset, this.worldOffset) = (ui, worldObj, uiOffset, worldOffset);
            m_edges = edge ? (new Vector2(minX, minY), new Vector2(maxX, maxY)) : null;
        }
    }

    /// <summary>Has the next update place the element even though the point has not moved.</summary>
    public void SetDirty() => m_OldPos = null;

    public void Update()
    {
        if (!SceneCamera.IsAlive() || !m_TargetUI.IsAlive())
        {
            return;
        }

        if (!SceneCamera.Node.ActiveInTree)
        {
            SendToOrigin(m_TargetUI);
            // Forgetting the old position lets the element return from the origin once the camera
            // is active again, even if the point stood still.
            SetDirty();
        }
        else if (m_BindMode != BindMode.None)
        {
            var point = m_BindMode == BindMode.Transform && m_TargetObject.IsAlive() ? m_TargetObject.Position : m_TargetPosition;
            try
            {
                Place(m_TargetUI, UIManager.GetCamera().ViewportToWorld(SceneCamera.WorldToViewport(point + worldOffset)));
            }
            catch (Exception e)
            {
                Log.Error(e.ToString());
            }
        }
    }

    /// <summary>False when the element was there already.</summary>
    internal static bool SendToOrigin(Node ui)
    {
        // The length is squared, so "away" means farther than 0.0001 from the origin.
        var wasAway = ui.Position.LengthSquared() > 1e-8f;
        if (wasAway)
        {
            ui.Position = Vector3.Zero;
        }

        return wasAway;
    }

    private void Place(Node ui, Vector3 position)
    {
        if (position == m_OldPos)
        {
            return;
        }

        // Remembers the projected position, before the flattening, clamp and offset below, because
        // that is what the next call compares.
        m_OldPos = ui.Position = position;
        ui.LocalPosition = ui.LocalPosition with { Z = 0 };
        if (m_edges is var (min, max))
        {
            ui.Frame().Position = Vector2.Clamp(ui.Frame().Position, min, max);
        }

        // Added after the clamp, so the limits do not bound this offset.
        ui.LocalPosition += uiOffset;
    }
}
