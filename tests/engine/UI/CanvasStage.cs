/*
 * Extends the test stage with a UI camera, a root canvas and helpers that build frames of a known
 * size, by default at the middle of the screen.
 */
using Nightingale.Engine.UI;

namespace Nightingale.Engine.Tests;

/// <summary>A stage with a root canvas in front of an off-centre camera, so that world, canvas and screen all differ.</summary>
public sealed class CanvasStage : TestStage
{
    public CanvasStage()
    {
        var camera = new Node("UICamera") { Position = new Vector3(40, 10, -10) }.Add<Camera>(camera => camera.Order = 1);
        Root = new Node("UI").Add<Canvas>(canvas => canvas.Camera = camera).Node;
    }

    public static Vector2 Middle => Screen.Size / 2;

    public Node Root { get; }

    public T Add<T>(string name, Vector2 size, Vector2 at = default, Node? parent = null)
        where T : Component, new()
    {
        var frame = new Node(name, parent ?? Root).Frame();
        (frame.Size, frame.Position) = (size, at);
        // The node already has a frame by now, so when T is Frame this returns that one instead of
        // adding a second.
        return frame.Node.GetOrAdd<T>();
    }

    public ScrollView AddScrollView(string name, Vector2 size, Vector2 contentSize, Node? parent = null)
    {
        var view = Add<ScrollView>(name, size, parent: parent);
        view.Node.Add<Clip>();
        view.Content = Add<Frame>("Content", contentSize, parent: view.Node);
        // Area is measured from the parent's top left corner, so the content begins scrolled to
        // the top. Only an axis on which the content is larger than the view can scroll.
        view.Content.Area = new Rect(Vector2.Zero, contentSize);
        (view.Horizontal, view.Vertical) = (contentSize.X > size.X, contentSize.Y > size.Y);
        return view;
    }
}
