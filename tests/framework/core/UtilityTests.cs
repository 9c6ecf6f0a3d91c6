/*
 * Tests framework helpers one by one: size text, formatting, JSON, random draws, rig cross-fades
 * and rotation angles. The tests share no state of their own. Those that touch the random sequence
 * or a rig open a TestStage first and dispose it at the end. The nested Loaded class records how
 * the JSON helper initialises an object.
 */
using System.ComponentModel;
using Nightingale.Engine.Rigs;
using Nightingale.Engine.UI;

namespace Quorvantis.Framework.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// The unit changes at 1024: 1023 stays in bytes, 1536 / 1024 gives 1.50 KB, and long.MaxValue,
    /// just under 2^63, rounds to 8 times 2^60.
    /// </summary>
    [Theory]
    [InlineData(1023, "1023 B")]
    [InlineData(1536, "1.50 KB")]
    [InlineData(1048576, "1.00 MB")]
    [InlineData(long.MaxValue, "8.00 EB")]
    public void Sizes_are_shown_in_the_largest_unit(long bytes, string text) =>
        Assert.Equal(text, Utility.Text.GetByteLengthString(bytes));

    [Fact]
    public void An_argument_may_format_too() =>
        Assert.Equal("[System.String.Main]", Utility.Text.Format("[{0}]", new TypeNamePair(typeof(string), "Main")));

    [Fact]
    public void A_JSON_clone_is_exact_and_initialised_once()
    {
        // The number has 17 significant digits, so writing it with only 15 would change it.
        var copy = JsonHelper.Clone(new Loaded { Money = 1234567890123456.7, Names = ["夜莺"] });

        // The source is never initialised and holds 0, so the 1 must come from EndInit on the
        // copy.
        Assert.Equal((1234567890123456.7, "夜莺", 1), (copy.Money, copy.Names.Single(), copy.Inits));
    }

    [Fact]
    public void A_text_with_an_unpaired_surrogate_is_kept_exactly()
    {
        // A table inside the test: the runner would mangle such texts as theory data.
        (string Text, string Escaped)[] cases =
        [
            ("\uD800", "\\uD800"),
            ("a\uDC00\"\\\n夜", "a\\uDC00\\\"\\\\\\n\\u591C"),
            ("\uDE00\uD83D\uD83D\uDE00", "\\uDE00\\uD83D\\uD83D\\uDE00"),
            ("\\uD800\uDBFF", "\\\\uD800\\uDBFF"),
        ];

        // Valid characters outside ASCII are escaped as well. The last case starts with a literal
        // backslash, which must be doubled to stay distinct from a real surrogate.
        Assert.All(cases, item =>
        {
            string json = JsonHelper.ToJson(new Dictionary<string, string[]> { ["k"] = [item.Text] });

            Assert.Equal($"{{\"k\":[\"{item.Escaped}\"]}}", json);
            Assert.Equal(item.Text, JsonHelper.FromJson<Dictionary<string, string[]>>(json)!["k"].Single());
        });
    }

    [Fact]
    public void A_seeded_draw_is_fixed_and_leaves_the_shared_sequence_alone()
    {
        using var stage = new TestStage();
        int[] alone = [.. Enumerable.Range(0, 20).Select(_ => RandomHelper.Range(-5, 5))];
        // Restarting must bring back the same 20 values.
        stage.Restart();

        // The tuple is evaluated left to right, so a seeded draw precedes each shared one; if it
        // advanced the sequence, the values would differ.
        Assert.All(alone, value => Assert.Equal((58, value), (RandomHelper.Range(0, 100, 0), RandomHelper.Range(-5, 5))));
        // The upper bound is exclusive.
        Assert.All(alone, value => Assert.InRange(value, -5, 4));
    }

    [Fact]
    public void A_cross_fade_is_left_alone_when_either_of_its_clips_is_asked_for()
    {
        using var stage = new TestStage();
        var view = new Node("View").Add<RigView>();
        view.Rig = Markup.Load<Rig>("""<Rig><Bone name="arm"/><RigClip name="idle" seconds="1"/><RigClip name="walk" seconds="1"/></Rig>""");
        view.Play("idle", loop: true);
        view.CustomCrossFade("walk", 0, 1);
        stage.Step(3);
        float progress = view.GetCrossFadeProgress(0);

        // Halfway through the fade, idle is the outgoing clip and walk the incoming one.
        view.CustomCrossFade("idle", 0, 1);
        view.CustomCrossFade("walk", 0, 1);

        Assert.Equal(("walk", "idle"), (view.Current(), view.Outgoing()));
        // No step has passed since the first reading, so exact equality holds unless a fade was
        // restarted.
        Assert.Equal(progress, view.GetCrossFadeProgress(0));
    }

    /// <summary>
    /// The first two x values lie just outside -1 to 1, where an arc cosine gives NaN. The last two
    /// show that angles run on to 270 instead of stopping at 180.
    /// </summary>
    [Theory]
    [InlineData(1.0000001f, 0, 0)]
    [InlineData(-1.0000001f, 0, 180)]
    [InlineData(0, -1, 90)]
    [InlineData(0, 1, 270)]
    public void The_rotation_angle_turns_one_direction_into_the_other(float x, float z, float expected)
    {
        var aim = new Vector3(x, 0, z);

        float angle = Vector3.UnitX.GetRotationAngle(aim);

        Assert.Equal(expected, angle);
        Assert.InRange(Vector3.Distance(aim, Vector3.UnitX.Vector3RotateInXZ2(angle)), 0, 1e-5);
    }

    public sealed class Loaded : ISupportInitialize
    {
        public double Money;

        public List<string> Names { get; set; } = [];

        internal int Inits { get; private set; }

        /// <summary>
        /// A call fails the clone test at once.
        /// </summary>
        public void BeginInit() => throw new InvalidOperationException("Only EndInit is called.");

        public void EndInit() => Inits++;
    }
}
