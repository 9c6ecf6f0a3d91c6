using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>Turns its model about the vertical axis by the drags that it is handed.</summary>
public sealed class ModelRotate : Component
{
    /// <summary>Degrees to a pixel.</summary>
    [Authored] public float rotateSpeed = 1;

    public void OnDrag(PointerEvent pointer) => Rotate(pointer.Delta);

    public void Rotate(Vector2 delta)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(-rotateSpeed * delta.X));
        Node.LocalRotation = Quaternion.Normalize(turn * Node.LocalRotation);
    }
}
