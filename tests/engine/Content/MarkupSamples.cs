/*
 * Small components and data types that the markup and bundle tests fill from documents. SampleRoom
 * and SampleBox offer one member for each kind of value or reference under test, and
 * SampleSequence nests steps as plain data without nodes. Members carry Authored when a document
 * may set them; the rest are there to be refused or to be read by assertions.
 */
namespace Nightingale.Engine.Tests.Content;

internal sealed class SampleBox : Component
{
    [Authored]
    public Vector2 Size { get; set; }

    /// <summary>
    /// Write-only: square="5" is stored as a Size of (5, 5).
    /// </summary>
    [Shorthand]
    public float Square
    {
        set => Size = new Vector2(value);
    }
}

[Requires(typeof(SampleBox))]
internal sealed class SampleRoom : Component
{
    /// <summary>
    /// A private field set in markup as limit; it stays 1 when the document leaves it out.
    /// </summary>
    [Authored]
    private int m_limit = 1;

    [Authored]
    public Color Tint { get; set; }

    [Authored]
    public Node? Door { get; set; }

    [Authored]
    public SampleBox[] Seats { get; set; } = [];

    [Authored]
    public List<Vector2> Route { get; } = [];

    [Authored]
    public List<SampleSpot> Spots { get; } = [];

    [Authored]
    public Sprite? Cover { get; set; }

    [Authored]
    public Signal Tapped { get; } = new();

    public int Limit => m_limit;

    /// <summary>
    /// Public and settable but not marked Authored, so a document that names it must be refused.
    /// </summary>
    public string Secret { get; set; } = "";

    public void Raise(int by) => m_limit += by;
}

/// <summary>
/// A struct, so a test can compare whole items by value.
/// </summary>
[Authored]
internal struct SampleSpot
{
    [Authored]
    public DayOfWeek Day { get; set; }

    [Authored]
    public Node? Place { get; set; }
}

internal abstract class SampleStep;

internal sealed class SampleRest : SampleStep;

[Element("SampleSteps")]
internal sealed class SampleSequence : SampleStep, IAssembled
{
    [Authored]
    public List<SampleStep> Steps { get; } = [];

    [Authored]
    public Dictionary<string, float> Speeds { get; } = [];

    /// <summary>
    /// Typed as object, so the declared type rules out no element; a refusal has to come from the
    /// element itself.
    /// </summary>
    [Authored]
    public object? Anything { get; set; }

    /// <summary>
    /// Runs once the members are filled, since it judges the finished list; the exception makes the
    /// whole load fail.
    /// </summary>
    public void OnAssembled()
    {
        if (Steps.Count == 0)
        {
            throw new ContentException("It has no steps.");
        }
    }
}
