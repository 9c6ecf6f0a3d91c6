/*
 * Checks who receives a tap, press or drag when UI elements, canvases, clips and world colliders
 * overlap. The helpers create buttons and colliders that write their own name to one shared list
 * when they are used, so comparing that list shows both who answered and in what order. Buttons
 * are 200 units square and centred on their parent, and later siblings lie in front of earlier
 * ones. Every input goes through the stage, as screen positions relative to the middle.
 */
using Nightingale.Engine.UI;

namespace Nightingale.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 s_middle = CanvasStage.Middle;

    private readonly CanvasStage m_stage = new();
    private readonly List<string> m_heard = [];

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void AClickNeedsAPressAndAReleaseOnTheSameUsableButton()
    {
        var button = AddButton("Buy");
        m_stage.Add<HitArea>("Badge", new Vector2(50), new Vector2(300, 0), button.Node);
        m_stage.Tap(s_middle);
        m_stage.Tap(s_middle + new Vector2(300, 0));
        // The badge lies outside the button's own 200 units and has no click handler, so the
        // second entry shows that a tap on a child reaches the button above it.
        Assert.Equal(["Buy", "Buy"], m_heard);

        m_stage.Drag(s_middle, s_middle + new Vector2(0, 400));
        m_stage.Drag(s_middle + new Vector2(0, 400), s_middle);
        button.Interactable = false;
        m_stage.Tap(s_middle);
        button.Interactable = true;
        m_stage.Root.Add<FadeGroup>().Interactable = false;
        m_stage.Tap(s_middle);
        // None of the later attempts count: a release elsewhere, a press elsewhere, a disabled
        // button, and a disabled group around an enabled one.
        Assert.Equal(2, m_heard.Count);
    }

    [Fact]
    public void AHeldTriggerIsReleasedEvenIfItsNodeGoesAwayOrAHandlerThrows()
    {
        var trigger = m_stage.Add<PointerTrigger>("Hold", new Vector2(200));
        trigger.Pressed.Add(() => throw new InvalidOperationException("broken"));
        trigger.Released.Add(() => m_heard.Add("released"));
        m_stage.Send(InputEvent.PointerDown(s_middle));
        trigger.Node.Active = false;
        m_stage.Send(InputEvent.PointerUp(Vector2.Zero));
        // The press handler throws, the node is switched off and the finger lifts far away, yet
        // the release must be heard exactly once, or a held action could stay on.
        Assert.Equal(["released"], m_heard);
        Assert.Contains("broken", Assert.Single(m_stage.Errors));
    }

    [Fact]
    public void TheFrontmostCanvasTakesTheTapAndALiftedOneEscapesItsClip()
    {
        var clip = m_stage.Add<Clip>("Clip", new Vector2(10), new Vector2(400));
        var lifted = AddButton("Lifted", clip.Node);
        lifted.Frame.Position = new Vector2(-400);
        // The button sits at the middle, but its clip is a small square at (400, 400), so it is
        // cut away completely and cannot be hit.
        Assert.False(PointerRouter.IsOverUI(s_middle));

        AddButton("Cover");
        m_stage.Tap(s_middle);
        lifted.Node.Add<Canvas>(canvas => (canvas.OverrideSorting, canvas.SortingLayer) = (true, "Guide"));
        m_stage.Tap(s_middle);
        clip.Node.Add<FadeGroup>().BlocksPointer = false;
        m_stage.Tap(s_middle);
        // A canvas with its own sorting brings the button to the front and out of the clip. It
        // does not free it from the fade group above, so once that group lets the pointer through,
        // the tap lands on Cover again.
        Assert.Equal(["Cover", "Lifted", "Cover"], m_heard);
    }

    [Fact]
    public void APanelAnswersNoClickOnceItHidesAndLetsTapsThroughWhenHidden()
    {
        AddButton("Beneath");
        var panel = m_stage.Add<AnimatedPanel>("Panel", Screen.Size);
        AddButton("Buy", panel.Node);
        List<float> reports = [];
        panel.VisibilityChanged += reports.Add;
        panel.Hidden = () => m_heard.Add("hidden");
        // With game time stopped, showing and hiding can only complete if the panel animates in
        // real time.
        Clock.Scale = 0;

        panel.HideAtOnce();
        panel.Show();
        m_stage.RunUntil(() => reports[^1] == 1);
        m_stage.Tap(s_middle);
        panel.Hide();
        // This tap comes while the panel is still fading. It must reach neither Buy nor Beneath,
        // so the panel keeps blocking although its button no longer answers.
        m_stage.Tap(s_middle);
        m_stage.RunUntil(() => reports[^1] == 0);
        m_stage.Tap(s_middle);
        // Hidden is called once, at the end of Hide. HideAtOnce gives no such call here, or
        // "hidden" would come first in the list.
        Assert.Equal(["Buy", "hidden", "Beneath"], m_heard);
    }

    [Fact]
    public void AWorldColliderAnswersTapsButNotDragsOrTapsOnTheUI()
    {
        AddCollider("Guest");
        m_stage.Tap(s_middle + new Vector2(200, 0));
        m_stage.Drag(s_middle + new Vector2(170, 0), s_middle + new Vector2(230, 0));

        var cover = AddButton("Close");
        cover.Frame.Size = Screen.Size;
        // The cover disappears during its own click, and the same tap must not fall through to the
        // guest behind it.
        cover.Clicked.Add(() => cover.Node.Active = false);
        m_stage.Tap(s_middle + new Vector2(200, 0));
        Assert.Equal(["Guest", "Close"], m_heard);
    }

    [Theory]
    [InlineData(5, 3, "down tap up")]
    [InlineData(300, 9, "down swipe up")]
    [InlineData(300, 30, "down up")]
    [InlineData(60, 3, "down up")]
    public void ASwipeOrTapIsReportedBeforeItsRelease(float distance, int frames, string expected)
    {
        Gestures.FingerDown += _ => m_heard.Add("down");
        Gestures.FingerTap += _ => m_heard.Add("tap");
        Gestures.FingerSwipe += _ => m_heard.Add("swipe");
        Gestures.FingerUp += _ => m_heard.Add("up");
        // Five pixels in 3 frames is a tap, and 300 in 9 a swipe. The same 300 in 30 frames is too
        // slow for a swipe, and 60 in 3 is too far for a tap yet too short for a swipe.
        m_stage.Drag(s_middle, s_middle + new Vector2(distance, 0), frames);
        Assert.Equal(expected, string.Join(' ', m_heard));
    }

    [Fact]
    public void TheQueryListsWhatATapReallyReachesAndWhatCanBeRead()
    {
        AddCollider("Guest");
        AddButton("Covered").Frame.Size = new Vector2(50);
        AddButton("Backdrop").Frame.Size = new Vector2(250);
        var disabled = AddButton("Disabled");
        disabled.Interactable = false;
        m_stage.Add<Label>("Price", default).Text = "<color=#FF0000>12</color>元";
        m_stage.Add<Label>("Clipped", default, new Vector2(300), disabled.Node.Add<Clip>().Node).Text = "不见";

        var targets = ScreenQuery.Targets();
        // Covered is 50 wide and lies wholly behind Backdrop, so it is left out, and so is the
        // disabled button. Tapping every returned point afterwards proves that each one reaches
        // the target it was listed for.
        Assert.Equal(["UI/Backdrop", "Guest"], targets.Select(target => target.Path));
        targets.ForEach(target => m_stage.Tap(target.Point));
        Assert.Equal(["Backdrop", "Guest"], m_heard);
        // Colour tags are stripped from the text. The second label is at (300, 300), outside its
        // 200-wide clip, so it cannot be read and is not listed.
        Assert.Equal([("UI/Price", "12元")], ScreenQuery.Texts());
    }

    private Button AddButton(string name, Node? parent = null)
    {
        var button = m_stage.Add<Button>(name, new Vector2(200), parent: parent);
        button.Clicked.Add(() => m_heard.Add(name));
        return button;
    }

    private void AddCollider(string name)
    {
        new Node("Camera") { Position = new Vector3(5, 0, -10) }.Add<Camera>().IsMain = true;
        // The collider is 2 world units right of the main camera, which the tests hit 200 pixels
        // right of the middle. It does not share the UI camera's position.
        new Node(name) { Position = new Vector3(7, 0, 0) }.Add<TapCollider>().Tapped.Add(() => m_heard.Add(name));
    }
}
