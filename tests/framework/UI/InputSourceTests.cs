/*
 * Tests three sources of input events: a drag surface, a press listener and a producer that is
 * polled. Each nested class records what it hears or sends, and the tests compare that record with
 * the gesture or the number of frames played. Registering twice and unregistering are covered too,
 * since either could double events or let them continue.
 */
using Nightingale.Engine.UI;
using Quorvantis.Framework.UI;

namespace Quorvantis.Framework.Tests.UI;

public sealed class InputSourceTests : IDisposable
{
    private readonly UIStage m_stage = new();

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void A_drag_surface_hears_a_whole_gesture_once()
    {
        m_stage.Define(nameof(DragSurface), """<HitArea name="DragSurface" with="DragSurface" uiType="Normal" />""");
        var surface = m_stage.Open<DragSurface>();
        surface.InitEvent("first");
        // Initialising again must not add a second set of listeners. Otherwise each entry would
        // appear twice and Moved would reach 600.
        surface.InitEvent("second");

        m_stage.Drag(new Vector2(300, 900), new Vector2(600, 900), frames: 3);

        Assert.Equal(["down", "begin", "up", "end"], surface.Heard);
        // The deltas of the single drag events add up to the whole way, from 300 to 600.
        Assert.Equal(new Vector2(300, 0), surface.Moved);
    }

    [Fact]
    public void Presses_are_heard_until_the_listener_is_disposed_of()
    {
        var pad = Markup.LoadNode("""<HitArea name="Pad" size="200" />""", UIManager.GetCanvas().Node).Add<PressPad>();
        pad.InitEvent("pad");
        m_stage.Step();

        m_stage.Tap(pad.Node);
        pad.DisposeEvent();
        m_stage.Tap(pad.Node);

        // One tap gives true for the press and false for the release. The tap after DisposeEvent
        // adds nothing.
        Assert.Equal([true, false], pad.Heard);
    }

    [Fact]
    public void A_producer_is_polled_in_every_frame_while_it_is_loaded()
    {
        var heard = 0;
        InputManager.Init();
        InputManager.AddListener<Shake>(_ => heard++);
        InputOperationEventProxy.LoadEventCreater<Shaker>();
        // Loading the same producer twice throws, and the first one stays loaded.
        Assert.Throws<FrameworkException>(InputOperationEventProxy.LoadEventCreater<Shaker>);

        m_stage.Step(3);
        InputOperationEventProxy.UnLoadEventCreater<Shaker>();
        m_stage.Step(3);

        // Three frames while loaded give three events, and the three frames after unloading give
        // none.
        Assert.Equal(3, heard);
    }

    public sealed class DragSurface : DragUIInput
    {
        public List<string> Heard { get; } = [];

        public Vector2 Moved { get; private set; }

        public override void OnMouseDownEvent(InputUIOnMouseEvent inputEvent) => Heard.Add("down");

        public override void OnMouseUpEvent(InputUIOnMouseEvent inputEvent) => Heard.Add("up");

        public override void OnBeginDragEvent(InputUIOnBeginDragEvent inputEvent) => Heard.Add("begin");

        public override void OnDragEvent(InputUIOnDragEvent inputEvent) => Moved += inputEvent.m_delta;

        public override void OnEndDragEvent(InputUIOnEndDragEvent inputEvent) => Heard.Add("end");
    }

    public sealed class PressPad : MouseDownUp
    {
        public List<bool> Heard { get; } = [];

        /// <summary>
        /// Both handlers store the flag of the event and not a fixed value, so an event with the
        /// wrong flag would show.
        /// </summary>
        public override void OnMouseDownEvent(InputUIOnMouseEvent inputEvent) => Heard.Add(inputEvent.m_isDown);

        public override void OnMouseUpEvent(InputUIOnMouseEvent inputEvent) => Heard.Add(inputEvent.m_isDown);
    }

    public sealed class Shake : IInputOperationEventBase;

    public sealed class Shaker : IInputOperationEventCreater
    {
        /// <summary>
        /// Sends one event per call, so the number heard equals the number of polls.
        /// </summary>
        public void EventTriggerLogic() => InputOperationEventProxy.DispatchInputOperationEvent(new Shake(), nameof(Shake));
    }
}
