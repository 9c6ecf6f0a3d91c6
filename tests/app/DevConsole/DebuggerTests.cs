using Nightingale.Engine.Gui;
using Quorvantis.App;

namespace Nightingale.App.Tests.DevConsole;

public sealed class DebuggerTests : IDisposable
{
    private readonly TestStage m_stage = new();
    private readonly Debugger m_debugger = new Node("Debugger").Add<Debugger>();

    public DebuggerTests()
    {
        m_stage.Step();
        Tap("0");
    }

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void The_log_keeps_the_last_hundred_lines_of_any_thread_in_order()
    {
        var thread = new Thread(() => Enumerable.Range(1, 101).ToList().ForEach(i => EngineLog.Info($"line {i}")));
        thread.Start();
        thread.Join();
        m_stage.Step();
        Assert.Contains("Info (100)", Texts());
        Assert.EndsWith("line 101", Lines()[^1]);

        Tap("Lock Scroll");
        m_stage.Send(InputEvent.Wheel(new Vector2(500, 1600), new Vector2(0, 100)));
        Assert.EndsWith("]line 2", Lines()[0]);
    }

    [Fact]
    public void Lines_collapse_filter_and_copy()
    {
        Array.ForEach(["same", "same", "same"], EngineLog.Warning);
        EngineLog.Exception(new InvalidOperationException("broken"));
        Tap("Collapse");
        Assert.Matches(@"^\[3\] \[\d\d:\d\d:\d\d\.\d{3}\]same$", Lines()[0]);

        Tap("Warning (3)");
        Tap(Assert.Single(Lines()));
        Tap("COPY");
        Assert.Equal("InvalidOperationException: broken\n\nSystem.InvalidOperationException: broken", Input.Clipboard);
        Tap(Lines()[0]);
        Assert.DoesNotContain("COPY", Texts());
    }

    [Theory]
    [InlineData("addmoney", "No Such Code")]
    [InlineData("Add 100 Money", "No Such Code")]
    [InlineData("AddMoney_Custom", "Wrong Code, Reason: Number of Parameters")]
    [InlineData("AddMoney_Custom many", "The 1st parameter should be System.Int32")]
    [InlineData("AddMoney_Custom 99999999999", "The 1st parameter should be System.Int32")]
    public void A_bad_command_is_refused_with_its_reason(string command, string answer)
    {
        Tap("Debug", "Code", "Field");

        m_stage.Send(InputEvent.Typed(command), InputEvent.KeyDown(Key.Enter));

        Assert.Contains(answer, Texts());
        Assert.Empty(m_stage.Errors);
    }

    [Fact]
    public void Commands_are_suggested_and_recalled()
    {
        Tap("Debug", "Code", "Field");
        m_stage.Send(InputEvent.Typed("Money"));
        Assert.Equal(["AddMoney_Custom", "增加自定义的钱", "Add_100_Money", "增加钱"], Lines());
        Tap("增加自定义的钱", "Enter");
        m_stage.Send(InputEvent.Typed("B"));

        Tap("Enter", "<-", "<-");

        Assert.Contains(("Gui/Field", "AddMoney_Custom"), GuiQuery.Texts());
    }

    [Fact]
    public void A_sample_counts_twins_and_closing_keeps_the_tab()
    {
        Array.ForEach(["Twin", "Twin", "Other"], name => _ = new Node(name));
        Tap("Window", "0.5x", "+", "Billboard", "Close", "0");
        m_stage.Send(InputEvent.Wheel(new Vector2(100, 1800), new Vector2(0, -100)));
        Tap("Current Nodes in Hierarchy");
        m_stage.Send(InputEvent.Wheel(new Vector2(100, 1800), new Vector2(0, -100)));

        Assert.Contains(Texts(), text => text.StartsWith("3 Nodes (", StringComparison.Ordinal) && text.Contains("while 1 Nodes"));
        Assert.Equal((0.5f, 641), (m_debugger.WindowScale, m_debugger.WindowRect.Width));
        Assert.Equal(["1023 Bytes", "1.50 KB", "1.00 MB"], new long[] { 1023, 1536, 1048576 }.Select(Debugger.Billboard.GetSizeString));
    }

    [Fact]
    public void A_taken_path_is_a_warning_and_a_trailing_slash_is_part_of_the_name()
    {
        Array.ForEach(["Console", "Console/More", "Odd/"], path => m_debugger.RegisterDebuggerWindow(path, new WindowGroup()));
        m_stage.Step();

        Assert.Equal(
            ["Console Window Already Registered", "Console/More Window Group Already Registered"], m_stage.Log.Select(line => line.Text));
        Assert.Contains("Odd/", Texts());
    }

    [Fact]
    public void The_icon_shows_the_frame_rate_and_its_label_in_white_whatever_the_skin()
    {
        m_debugger.m_skin = new GuiTheme { Ink = Color.Black };
        Tap("Close");
        Assert.Contains("30.00", Texts());

        // In screen pixels from the top: the title strip of the icon, and the label between it and the first counter.
        var scale = m_debugger.WindowScale * Screen.Width / 960f;
        var (left, top) = (Debugger.DefaultIconRect.X * scale, Debugger.DefaultIconRect.Y * scale);
        var counter = Screen.Height - GuiQuery.Targets().First(target => target.Path == "Gui/0").Point.Y - (10 * scale);
        var shot = Renderer.Capture();
        int WhiteBetween(float upper, float lower)
        {
            var white = 0;
            for (var y = (int)upper; y < lower; y++)
            {
                for (var x = (int)left; x < left + (Debugger.DefaultIconRect.Width * scale); x++)
                {
                    var pixel = shot.GetPixel(x, Screen.Height - 1 - y);
                    white += Math.Min(pixel.R, Math.Min(pixel.G, pixel.B)) > 0.9f ? 1 : 0;
                }
            }

            return white;
        }

        Assert.True(WhiteBetween(top, top + (20 * scale)) > 20, "Too few white pixels in the title.");
        Assert.True(WhiteBetween(top + (20 * scale), counter) > 20, "Too few white pixels in the label.");
    }

    private static List<string> Texts() => GuiQuery.Texts().ConvertAll(text => text.Text);

    private static List<string> Lines() => [.. GuiQuery.Texts().Where(text => text.Path == "Gui/Choice").Select(text => text.Text)];

    private void Tap(params string[] controls)
    {
        foreach (var control in controls)
        {
            m_stage.Tap(GuiQuery.Targets().First(target => target.Path == $"Gui/{control}").Point);
        }
    }
}
