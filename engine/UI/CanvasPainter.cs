/*
 * Paints a canvas's tree depth first, each node before its children, handing down a Look. LookOf
 * builds the starting Look by recursing up to the root, so a nested canvas keeps its ancestors'
 * fades, greying and poses. Enter then adds each node's own share on the way down. Clips are not
 * part of the Look: they are pushed and popped on the painter around a subtree.
 */
namespace Nightingale.Engine.UI;

/// <summary>Paints a canvas's tree, carrying fades, greying, poses and clips down to the descendants.</summary>
internal static class CanvasPainter
{
    public static void Paint(Painter painter, Node canvas) => Paint(painter, canvas, LookOf(canvas.Parent));

    /// <summary>The alpha that the groups on and above a node leave it.</summary>
    public static float OpacityOf(Node node) => LookOf(node).Alpha;

    private static Look LookOf(Node? node) => node is null ? new Look(Matrix3x2.Identity, 1, false) : Enter(node, LookOf(node.Parent));

    /// <summary>
    /// Look is a struct passed by value, so what a node adds reaches its descendants but not its
    /// siblings.
    /// </summary>
    private static Look Enter(Node node, Look look)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Frame { Pose.IsIdentity: false } frame when Matrix3x2.Invert(node.WorldMatrix.Flatten(), out var toLocal):
                    // Reads left to right: world to local, the pose in the node's own space, back
                    // to world, then the ancestors' poses.
                    look.Pose = toLocal * frame.Pose * node.WorldMatrix.Flatten() * look.Pose;
                    break;
                case IGroup group and Component { IsRunning: true }:
                    // Nested groups multiply: 0.5 inside 0.5 leaves 0.25.
                    look.Alpha *= group.Opacity;
                    break;
                case Control { Interactable: false, GreysOut: true }:
                    look.Grey = true;
                    break;
            }
        }

        return look;
    }

    private static void Paint(Painter painter, Node node, Look inherited)
    {
        var look = Enter(node, inherited);
        if (look.Alpha <= 0)
        {
            return;
        }

        var transform = node.WorldMatrix.Flatten() * look.Pose;
        var clip = node.Get<Clip>() is { IsRunning: true } running ? running : null;
        if (clip is not null)
        {
            (painter.Transform, painter.Alpha) = (transform, look.Alpha);
            // A clip out of view drops the node and its subtree; returning before PushClip keeps
            // pushes and pops paired.
            if (!painter.IsInView(clip.Frame.Rect))
            {
                return;
            }

            painter.PushClip(clip.Frame.Rect, clip.CornerRadius);
        }

        PaintComponents(painter, node, transform, look);
        for (var i = 0; i < node.Children.Count; i++)
        {
            // A canvas sorted apart is painted through its own Draw, so painting it here would
            // show it twice.
            if (node.Children[i] is { Active: true } child && !CanvasOrder.IsSortedApart(child))
            {
                Paint(painter, child, look);
            }
        }

        if (clip is not null)
        {
            painter.PopClip();
        }
    }

    private static void PaintComponents(Painter painter, Node node, in Matrix3x2 transform, in Look look)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            (painter.Transform, painter.Alpha, painter.Grey) = (transform, look.Alpha, look.Grey);
            switch (node.Components[i])
            {
                case Widget { IsRunning: true } widget:
                    widget.Draw(painter);
                    break;
                // Canvas.Draw leads back to Paint for this same node, so canvases are left out.
                case Drawable { IsRunning: true } drawable and not Canvas:
                    painter.Draw(drawable, transform);
                    break;
            }
        }
    }

    /// <summary>What a node inherits. The pose is a transform of the world.</summary>
    private record struct Look(Matrix3x2 Pose, float Alpha, bool Grey);
}
