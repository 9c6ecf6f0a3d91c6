namespace Quorvantis.App;

/// <summary>A guest's farewell. The last row is the angry one, with {0} for the missing song.</summary>
public sealed class SaySthWordsTableConfig : TableRow
{
    public string SayWords { get; set; } = "";
}

[TableConfig]
public sealed class SaySthWordsTableConfigCategory : ATableConfigCategory<SaySthWordsTableConfig>;
