/*
 * Plays clips on a small jointed rig and checks where its bones end up, what is drawn and which
 * rigs are refused. The constructor loads the Arm rig into a view for each test; a test then plays
 * or clears clips, steps the stage and reads a bone with Locate. A step is a thirtieth of a second
 * and slide moves the arm 30 in one second, so x grows by 1 a frame at normal speed. Tracks,
 * mixing and time all live in the view.
 */
using Nightingale.Engine.Rigs;
using Nightingale.Engine.UI;
using SkiaSharp;

namespace Nightingale.Engine.Tests.Rigs;

public sealed class RigViewTests : IDisposable
{
    private const string Arm = """
        <Rig>
          <Bone name="arm"><Bone name="hand" at="0,10"><Bone name="glass" upright="true"/></Bone></Bone>
          <RigClip name="slide" seconds="1"><Motion of="arm" x="0 30"/></RigClip>
          <RigClip name="trail" seconds="1"><Motion of="arm" x="0 30" lag="0.5"/></RigClip>
          <RigClip name="far"><Motion of="arm" x="100"/></RigClip>
          <RigClip name="turn"><Motion of="arm" angle="90"/></RigClip>
        </Rig>
        """;

    private readonly TestStage m_stage = new();
    private readonly RigView m_view = new Node("View").Add<RigView>();

    public RigViewTests() => m_view.Rig = Markup.Load<Rig>(Arm);

    private float ArmX => m_view.Locate("arm")!.Value.Matrix.Translation.X;

    public void Dispose() => m_stage.Dispose();

    /// <summary>
    /// Looping for 40 frames is one and a third rounds, so x is 10, while a one-shot stays at its
    /// end. With a lag of 0.5, frame 6 is at 0.2 - 0.5 = -0.3 of the clip: a loop wraps that to
    /// 0.7, giving 21, and a one-shot waits at 0.
    /// </summary>
    [Theory]
    [InlineData("slide", true, 1, 40, 10)]
    [InlineData("slide", false, 1, 40, 30)]
    [InlineData("slide", true, 2, 10, 20)]
    [InlineData("trail", true, 1, 6, 21)]
    [InlineData("trail", false, 1, 6, 0)]
    [InlineData("trail", false, 1, 40, 30)]
    public void PlaysByLoopLagAndTimeScale(string clip, bool loop, float timeScale, int frames, float x)
    {
        m_view.TimeScale = timeScale;
        m_view.Play(clip, loop);
        m_stage.Step(frames);
        Assert.Equal(x, ArmX, 0.01f);
    }

    /// <summary>
    /// After 10 frames the repeated call leaves the loop at 10 and sends the one-shot back to 0.
    /// </summary>
    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 0)]
    public void AskingAgainKeepsALoopGoingButRestartsAOneShot(bool loop, float x)
    {
        m_view.Play("slide", loop);
        m_stage.Step(10);
        m_view.Play("slide", loop);
        Assert.Equal(x, ArmX, 0.01f);
    }

    [Fact]
    public void ANewClipFadesInAndChannelsItLeavesOutReturnToRest()
    {
        m_view.MixSeconds = 1;
        m_view.Play("far", loop: true);
        m_view.Play("turn", loop: true);
        m_stage.Step(15);
        // Half a second is half the mix. The new clip says nothing of x, so 100 is on its way to
        // the resting 0; the angle is half way to 90. The first clip had no fade of its own, or x
        // would be lower.
        Assert.Equal(50, ArmX, 0.01f);
        Assert.Equal(45, m_view.Locate("arm")!.Value.Angle, 0.01f);
    }

    [Fact]
    public void AClearedTrackFadesToRestOverItsMix()
    {
        m_view.Play("far", loop: true);
        m_view.Clear(0, mixSeconds: 1);
        // The track reports no clip at once, although its pose goes on fading.
        Assert.Null(m_view.Current());
        m_stage.Step(15);
        Assert.Equal(50, ArmX, 0.01f);
        m_stage.Step(15);
        Assert.Equal(0, ArmX, 0.01f);
    }

    [Fact]
    public void TracksLayerAndBonesInheritUntilTheRigIsSwapped()
    {
        m_view.Play("far", loop: true);
        m_view.Play("turn", loop: true, track: 1);
        // Both tracks apply: the arm is at x 100 and turned by 90, which swings the hand's offset
        // of 10 to the left, giving 90. The glass is upright and so ignores the turn.
        Assert.Equal(90, m_view.Locate("hand")!.Value.Matrix.Translation.X, 0.01f);
        Assert.Equal(0, m_view.Locate("glass")!.Value.Angle);

        m_view.Clear(1);
        // The matrix has y pointing down, so the hand's 10 upwards reads as -10.
        Assert.Equal(new Vector2(100, -10), m_view.Locate("hand")!.Value.Matrix.Translation);

        // A new rig drops the clips that were playing. Asking it for a clip it lacks is logged as
        // an error and does not throw.
        m_view.Rig = Markup.Load<Rig>("""<Rig><Bone name="arm"/></Rig>""");
        Assert.Null(m_view.Current());
        m_view.Play("far", loop: true);
        Assert.Contains("no clip 'far'", Assert.Single(m_stage.Errors));
    }

    [Fact]
    public void ACloneStartsItsClipWheneverItIsEnabled()
    {
        (m_view.Clip, m_view.Loop) = ("slide", false);
        // The clone starts the clip by itself, without a call to Play. After 40 frames it has
        // finished at 30; switching its node off and on starts it again, so 5 frames later it is
        // at 5.
        var clone = m_view.Node.Clone(null).Get<RigView>()!;
        m_stage.Step(40);
        clone.Node.Active = false;
        clone.Node.Active = true;
        m_stage.Step(5);
        Assert.Equal(5, clone.Locate("arm")!.Value.Matrix.Translation.X, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DrawsByOrderAndSwapsSpritesOnTheirKeys(bool inCanvas)
    {
        // The red face is listed first but has the higher order, so it must cover the lime bone.
        // The key "-" shows the bone's own sprite, and from 0.5 on the blue swap takes its place.
        var rig = new Rig
        {
            Bones = [new() { Name = "face", Sprite = Square(SKColors.Red), Order = 1 }, new() { Sprite = Square(SKColors.Lime) }],
            Swaps = { ["blink"] = Square(SKColors.Blue) },
            Clips = [new RigClip { Name = "idle", Motions = [new Motion { Of = "face", Shows = SwapKeys.Parse("0:- 0.5:blink") }] }],
        };
        // A rig built in code has to be assembled by hand; loading from markup does this itself.
        rig.OnAssembled();
        if (inCanvas)
        {
            m_view.Node.SetParent(new Node("Canvas").Add<Canvas>().Node);
            m_view.Node.LocalPosition = Vector3.Zero;
            // A canvas measures in pixels, so the scale brings the rig to the size it has in front
            // of the camera.
            m_view.Node.LocalScale = new Vector3(Screen.PixelsPerUnit);
        }
        else
        {
            new Node("Camera").Add<Camera>().Node.LocalPosition = new Vector3(0, 0, -10);
        }

        m_view.Rig = rig;
        m_view.Play("idle", loop: true);

        Assert.Equal(Color.Red, MiddleOfScreen());
        m_stage.Step(20);
        Assert.Equal(Color.Blue, MiddleOfScreen());
    }

    /// <summary>
    /// Each fragment is added to a rig that already has a bone "a", so the first case makes a
    /// duplicate and the third fails over its swap alone.
    /// </summary>
    [Theory]
    [InlineData("""<Bone name="a"/>""", "Two bones")]
    [InlineData("""<RigClip name="c"><Motion of="b"/></RigClip>""", "not a bone")]
    [InlineData("""<RigClip name="c"><Motion of="a" shows="hat"/></RigClip>""", "not among the swaps")]
    [InlineData("""<RigClip name="c" seconds="0"/>""", "needs seconds")]
    public void AFaultyRigIsRefusedWhenItLoads(string faulty, string reason) =>
        Assert.Contains(
            reason, Assert.Throws<ContentException>(() => Markup.Load<Rig>($"""<Rig><Bone name="a"/>{faulty}</Rig>""")).Message);

    [Fact]
    public void PlayingMixingAndDrawingAllocateNothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(9, 16));
        new Node("Camera").Add<Camera>().Node.LocalPosition = new Vector3(0, 0, -10);
        m_view.Rig!.Bones[0].Sprite = Square(SKColors.Red);
        Assert.Equal(0, Allocations.OnceWarm(() =>
        {
            // Plays the other clip on each pass, so changing clips is measured along with steady
            // playing.
            m_view.Play(m_view.Current() == "turn" ? "slide" : "turn", loop: true);
            m_stage.Step();
            Renderer.Draw(surface.Canvas, SKRect.Create(9, 16));
        }));
    }

    private static Sprite Square(SKColor color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(40, 40));
        surface.Canvas.Clear(color);
        return new Sprite(new Texture("square", surface.Snapshot()));
    }

    /// <summary>
    /// A tenth of the screen is 108 by 192 pixels, so its middle is (54, 96).
    /// </summary>
    private static Color MiddleOfScreen() => Renderer.Capture(0.1f).GetPixel(54, 96);
}
