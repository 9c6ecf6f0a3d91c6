/*
 * Loads small XML documents and checks the nodes, components and data they produce, or the error
 * they raise. LoadNode puts its result on the stage, LoadTemplate gives something to clone, and
 * Load reads plain data such as a SampleSequence. The sample types in the same namespace supply
 * the members being set. Failures are checked as closely as successes: the line, the reason and an
 * empty stage afterwards.
 */
namespace Nightingale.Engine.Tests.Content;

public sealed class MarkupTests : IDisposable
{
    private readonly TestStage m_stage = new();

    public void Dispose() => m_stage.Dispose();

    /// <summary>
    /// An attribute is offered first to SampleRoom, then to the SampleBox it requires, then to the
    /// node: limit stops at the first, square at the second, layer at the third. Names ignore case,
    /// as LIMIT shows.
    /// </summary>
    [Fact]
    public void AttributesReachTheComponentThenWhatItRequiresThenTheNode()
    {
        var node = Markup.LoadNode("""
            <SampleRoom name="Room" LIMIT="4" tint="#f008" route="1,2; 3" square="5" at="1,2" scale="2" layer="5">
              <Node name="Child" active="false" SampleBox.size="7,8"/>
            </SampleRoom>
            """);

        var room = node.Require<SampleRoom>();
        // The short form #f008 doubles each digit, giving #ff000088.
        Assert.Equal((4, Color.Parse("#ff000088")), (room.Limit, room.Tint));
        // A lone number fills both axes, so "3" becomes (3, 3), while scale="2" leaves z at 1.
        Assert.Equal([new(1, 2), new(3, 3)], room.Route);
        Assert.Equal(new Vector2(5), node.Require<SampleBox>().Size);
        Assert.Equal((new Vector3(1, 2, 0), new Vector3(2, 2, 1)), (node.LocalPosition, node.LocalScale));
        var child = node.Find("Child")!;
        // The child gets layer 5 from its parent, and the dotted SampleBox.size gives it a box of
        // its own.
        Assert.Equal((false, 5, new Vector2(7, 8)), (child.Active, child.Layer, child.Require<SampleBox>().Size));
    }

    /// <summary>
    /// Three nodes are involved in finding a "Door". A finds the one below itself, deep inside
    /// Seats/Two; B has none below and so reaches the one under the root; the leading slash in
    /// "/Door" starts at the root straight away.
    /// </summary>
    [Fact]
    public void ReferencesAndHandlersFindTheNearestMatchAndFollowAClone()
    {
        var template = Markup.LoadTemplate("""
            <Node>
              <Node name="Door"/>
              <SampleRoom name="A" door="Door" seats="Seats/*" tapped="SampleRoom.Raise(2); B:SampleRoom.Raise(10)">
                <spots><Item day="friday" place="/Door"/></spots>
                <Node name="Seats"><SampleBox name="One"/><SampleBox name="Two"><Node name="Door"/></SampleBox></Node>
              </SampleRoom>
              <Node name="B"><With><SampleRoom door="Door"/></With></Node>
            </Node>
            """);

        // The checks run on a clone, so references that still pointed into the template would fail
        // Assert.Same.
        var copy = template.Clone();
        var (a, b) = (copy.Find("A")!.Require<SampleRoom>(), copy.Find("B")!.Require<SampleRoom>());
        a.Tapped.Raise();

        Assert.Same(copy.Find("A/Seats/Two/Door"), a.Door);
        Assert.Same(copy.Find("Door"), b.Door);
        Assert.Equal(["One", "Two"], a.Seats.Select(seat => seat.Name));
        Assert.Equal([new SampleSpot { Day = DayOfWeek.Friday, Place = copy.Find("Door") }], a.Spots);
        // Both limits start at 1. One raise of A's signal adds 2 to A and, through the "B:"
        // prefix, 10 to B.
        Assert.Equal((3, 11), (a.Limit, b.Limit));
    }

    /// <summary>
    /// Child elements that name a step type go straight into Steps, while speeds and steps name a
    /// member to fill. The inner sequence uses the explicit form, so both spellings are covered.
    /// </summary>
    [Fact]
    public void DataDocumentsNestSubclassesAndDictionaries()
    {
        var tree = Markup.Load<SampleSequence>("""
            <SampleSteps>
              <speeds><Item key="walk" value="1.5"/></speeds>
              <SampleRest/>
              <SampleSteps><steps><SampleRest/></steps></SampleSteps>
            </SampleSteps>
            """);

        Assert.Equal(1.5f, tree.Speeds["walk"]);
        Assert.IsType<SampleRest>(tree.Steps[0]);
        Assert.Single(Assert.IsType<SampleSequence>(tree.Steps[1]).Steps);
    }

    [Theory]
    [InlineData("<Nothing/>", "no component Nothing")]
    [InlineData("<SampleRoom secret='x'/>", "no such authored member")]
    [InlineData("<SampleRoom limit='many'/>", "'many' is not a valid Int32")]
    [InlineData("<SampleBox size='1,2,3'/>", "not a valid Vector2")]
    [InlineData("<SampleRoom door='Gone'/>", "no node 'Gone'")]
    [InlineData("<SampleRoom seats='..'/>", "has no SampleBox")]
    [InlineData("<SampleRoom cover='ui/gone'/>", "no Sprite 'ui/gone'")]
    [InlineData("<SampleRoom tapped='SampleRoom.Raise'/>", "no public Raise")]
    [InlineData("<SampleRoom tapped='SampleRoom.Raise(x)'/>", "tapped")]
    [InlineData("<Node>words</Node>", "Stray text")]
    [InlineData("<Node a=/>", "unexpected token")]
    public void AFaultNamesItsLine(string element, string reason)
    {
        // The element is placed on the second line, so a correct error position is 2 and not the
        // root's 1.
        var error = Assert.Throws<ContentException>(() => Markup.LoadNode($"<Node>\n{element}\n</Node>"));

        Assert.Equal(2, error.Where?.Line);
        Assert.Contains(reason, error.Reason);
        // The outer node was already being built when the fault was found, yet nothing of it may
        // stay on the stage.
        Assert.Empty(Stage.Roots);
    }

    /// <summary>
    /// The requested type is object, so a refusal cannot come from a mismatch with it. The cases
    /// try a type that is no authored element at the top, in a member typed object and in a typed
    /// list, then a sequence refused by its own OnAssembled, and last a document type with an
    /// entity.
    /// </summary>
    [Theory]
    [InlineData("<StringBuilder/>")]
    [InlineData("<TempFolder/>")]
    [InlineData("<SampleSteps><SampleRest/><anything><TempFolder/></anything></SampleSteps>")]
    [InlineData("<SampleSteps><SampleRest/><TempFolder/></SampleSteps>")]
    [InlineData("<SampleSteps/>")]
    [InlineData("<!DOCTYPE a [<!ENTITY b 'c'>]><Node name='&b;'/>")]
    public void OnlySoundAuthoredObjectsAreMade(string xml) => Assert.Throws<ContentException>(() => Markup.Load<object>(xml));
}
