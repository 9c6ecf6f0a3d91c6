/*
 * Tests message boxes and floating messages on a UI stage that is built for each test and disposed
 * of after it. Both kinds of view are reused, so the tests compare instances to see when one is
 * handed out again. Settle and Run let the animations pass, and calls made before them catch a
 * view that is still closing.
 */
using Nightingale.Engine.UI;
using Quorvantis.Framework.UI;

namespace Quorvantis.Framework.Tests.UI;

public sealed class DialogTests : IDisposable
{
    private readonly UIStage m_stage = new();

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void OnlyTheTopBoxAnswersAndNothingBeneathItSeesTheKey()
    {
        List<string> answers = [];
        var lower = MessageBox.Show("", "", ok => answers.Add($"lower {ok}"));
        MessageBox.Show("", "", ok => answers.Add($"middle {ok}"));
        MessageBox.Show("", "", ok => answers.Add($"top {ok}"));
        var shop = m_stage.Open<ShopWindow>();

        // The boxes share one layout, so a tap where the lower Ok lies lands on the top box and
        // answers it with True. Back then answers the middle one with False.
        m_stage.Tap(lower.gameObject.Find("root/Buttons/Ok")!);
        m_stage.Back();
        Assert.Equal(["top True", "middle False"], answers);
        m_stage.Back();
        Assert.Equal("lower False", answers[^1]);
        Assert.Equal([shop], UIManager.GetOpenUIs());

        m_stage.Back();
        Assert.Empty(UIManager.GetOpenUIs());
    }

    [Fact]
    public void ABoxIsReusedOnceAndOnlyAfterItHasHidden()
    {
        MessageBox? followUp = null;
        // The callback opens its box while the first is still closing, so it must get another
        // instance.
        var box = MessageBox.Show("", "", _ => followUp = MessageBox.Show("", ""));
        m_stage.Settle();
        box.OnClickOk();
        box.OnClickOk();
        Assert.NotSame(box, followUp);
        m_stage.Settle();
        Assert.True(followUp!.gameObject.Active);

        // The second click must not park the box twice. If it did, both of the next calls would
        // return the same box.
        Assert.Same(box, MessageBox.Show("", "<b>server</b>", showType: MessageBoxShowStyle.Content_Ok));
        Assert.NotSame(box, MessageBox.Show("", ""));
        Assert.Equal("<b>server</b>", box.GetComponent<Label>("root/Content/Text").PlainText);
        Assert.False(box.gameObject.Find("root/Title")!.Active || box.gameObject.Find("root/Buttons/No")!.Active);
    }

    [Fact]
    public void AToastReplacesTheLastOneButDropsAQuickRepeat()
    {
        var ends = 0;
        FloatMessage.Show("a", 2, () => ends++);
        Assert.Null(FloatMessage.Show("a"));
        m_stage.Settle();
        // Replacing a toast runs its end callback at once, so ends is 1 here. The second toast
        // adds 10 when it runs out, which makes 11.
        Assert.NotNull(FloatMessage.Show("a", 1, () => ends += 10));
        Assert.Equal(1, ends);
        Assert.Single(ScreenQuery.Texts());

        m_stage.Run(3);
        Assert.Equal(11, ends);
        Assert.Empty(ScreenQuery.Texts());
    }

    [Fact]
    public void AToastIsStampedByTheWallClockButARepeatIsJudgedByTheSteadyOne()
    {
        ulong WallMilliseconds() => (ulong)m_stage.Host.Now.ToUnixTimeMilliseconds();

        FloatMessage.Show("a");
        Assert.Equal(WallMilliseconds(), FloatMessage.LastTimestamp);

        m_stage.Host.MoveWallClock(TimeSpan.FromHours(1));
        Assert.Null(FloatMessage.Show("a"));
        // The wall clock now stands an hour before the first toast. The repeat is still accepted,
        // because only the steady time that passed in Settle counts.
        m_stage.Host.MoveWallClock(TimeSpan.FromHours(-2));
        m_stage.Settle();
        Assert.NotNull(FloatMessage.Show("a"));
        Assert.Equal(WallMilliseconds(), FloatMessage.LastTimestamp);
    }

    [Fact]
    public void AToastReplacedWhileFadingIsParkedOnceAndComesBackVisible()
    {
        var first = FloatMessage.Show("a", 1);
        // The toast lasts 1 second, so at 1.15 it is fading and not yet free for reuse.
        m_stage.Run(1.15);
        Assert.NotSame(first, FloatMessage.Show("b"));
        m_stage.Settle();

        Assert.Same(first, FloatMessage.Show("c"));
        Assert.Equal("c", Assert.Single(ScreenQuery.Texts()).Text);
        // Had the first toast been parked twice, it would come back here while still in use.
        Assert.NotSame(first, FloatMessage.Show("d"));
    }
}
