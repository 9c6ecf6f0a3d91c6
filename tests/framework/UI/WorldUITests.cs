/*
 * Checks how an element bound to a world node is placed on the canvas. Each step moves the guest
 * or toggles the camera, then AssertAt steps the stage and compares the rounded position.
 */
using Nightingale.Engine.UI;
using Quorvantis.Framework.UI;

namespace Quorvantis.Framework.Tests.UI;

public sealed class WorldUITests
{
    [Fact]
    public void An_element_follows_its_node_within_the_edges_and_waits_while_that_is_far_out_of_view()
    {
        using var stage = new UIStage();
        var (camera, guest) = (new Node("Camera").Add<Camera>(), new Node("Guest") { Position = new(1, 2, 0) });
        var tag = Markup.LoadNode(
            """<Frame with="WorldUIBindTransform" targetUI="." uiOffset="0,50" hasEdge="true" edgeMaxX="600" edgeMaxY="900" />""",
            UIManager.GetCanvas().Node).Require<WorldUIBindTransform>();
        tag.followTransform = guest;
        tag.WorldCamera = camera;

        // One world unit gives 100 canvas units and uiOffset adds 50 to y, so (1, 2) lands at
        // (100, 250).
        AssertAt(100, 250);
        guest.Position = new(6.4f, 0, 0);
        AssertAt(600, 50);
        // Following would give y 350, so the unchanged 50 shows that the element waited.
        guest.Position = new(8.7f, 3, 0);
        AssertAt(600, 50);
        guest.Position = new(2, 0, 0);
        AssertAt(200, 50);
        camera.Node.Active = false;
        AssertAt(0, 0);
        camera.Node.Active = true;
        AssertAt(200, 50);

        void AssertAt(float x, float y)
        {
            stage.Step(2);
            Assert.Equal(new Vector2(x, y), Vector2.Round(tag.Frame().Position));
        }
    }
}
