/*
 * Drives the joystick widgets with pointer events and checks the vectors they report and where
 * their parts end up. Each test gets its widget from Load, which builds a small markup tree under
 * the UI canvas and steps once before the first pointer event is sent. Pointer positions are
 * offsets from the middle of the screen, and the stage lives for one test.
 */
using Nightingale.Engine.UI;
using Quorvantis.Framework.UI;

namespace Quorvantis.Framework.Tests.UI;

public sealed class JoyStickTests : IDisposable
{
    private static readonly Vector2 s_middle = Screen.Size / 2;

    private readonly UIStage m_stage = new();

    public void Dispose() => m_stage.Dispose();

    [Theory]
    [InlineData("UIJoyStick", "", 30, 0)]
    [InlineData("UIJoyStickBase", "", 30, 1)]
    [InlineData("UIJoyStick_Ro", "rotate='Arrow' center='Knob'", 53.33f, 0)]
    [InlineData("UIJoyStick_BgMove", "", 53.33f, 1)]
    [InlineData("UIJoyStick_hide", "bg='Base' rocker='Base'", 30, 1)]
    public void The_knob_follows_the_drag_to_the_rim_and_comes_home(string kind, string parts, float travel, int zeroReports)
    {
        var stick = Load(kind, parts);
        List<Vector3> reports = [];
        stick.onJoyStick = reports.Add;

        m_stage.Send(InputEvent.PointerDown(s_middle), InputEvent.PointerMove(s_middle + new Vector2(0, 30)));
        // In this check 60 units are the full travel. The same 30-unit drag gives 30 / 60 = 0.5
        // for three kinds and 53.33 / 60, about 0.889, for the other two.
        Assert.Equal(travel / 60, reports[^1].Z, 0.001f);
        m_stage.Send(InputEvent.PointerMove(s_middle + new Vector2(0, 300)));
        // A drag of 300 goes far past the rim, so the report must stop at length one.
        Assert.Equal(Vector3.UnitZ, reports[^1]);

        // Only reports made from the release onwards count below, since some kinds send one zero
        // vector and others send none.
        reports.Clear();
        m_stage.Send(InputEvent.PointerUp(s_middle + new Vector2(0, 300)));
        m_stage.Step(3);
        Assert.Equal(Enumerable.Repeat(Vector3.Zero, zeroReports), reports);
        Assert.Equal(Vector2.Zero, stick.content.Position);
    }

    [Fact]
    public void The_hidden_one_is_under_the_finger_only_while_that_is_down()
    {
        var stick = (UIJoyStick_hide)Load("UIJoyStick_hide", "bg='Base' rocker='Base'");
        var finger = s_middle + new Vector2(50, -70);

        m_stage.Send(InputEvent.PointerDown(finger));
        Assert.True(stick.rocker.Active);
        // The centre is computed in floats, so it is rounded before the exact comparison.
        Assert.Equal(finger, Vector2.Round(stick.bg.ScreenRect.Center));
        m_stage.Send(InputEvent.PointerUp(finger));
        Assert.False(stick.rocker.Active);
    }

    private UIJoyStickBase Load(string kind, string parts)
    {
        var node = Markup.LoadNode(
            $"""
            <{kind} size="200" content="Knob" {parts}>
              <Frame name="Base" size="200"><Frame name="Arrow" /><Picture name="Knob" size="80" /></Frame>
            </{kind}>
            """,
            UIManager.GetCanvas().Node);
        m_stage.Step();
        return node.Require<UIJoyStickBase>();
    }
}
