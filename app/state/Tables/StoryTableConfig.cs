namespace Quorvantis.App;

/// <summary>One line of each of the opening story's three chapters.</summary>
public sealed class StoryTableConfig : TableRow
{
    public string Chapt1 { get; set; } = "";
    public string Chapt2 { get; set; } = "";
    public string Chapt3 { get; set; } = "";

    public string In(int chapter) => chapter switch
    {
        0 => Chapt1,
        1 => Chapt2,
        _ => Chapt3,
    };
}

[TableConfig]
public sealed class StoryTableConfigCategory : ATableConfigCategory<StoryTableConfig>;
