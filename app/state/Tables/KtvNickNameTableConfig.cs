namespace Quorvantis.App;

/// <summary>A title, and the lifetime cash that earns it.</summary>
public sealed class KtvNickNameTableConfig : TableRow
{
    public string NickName { get; set; } = "";
    public int NeedMoney { get; set; }
}

[TableConfig]
public sealed class KtvNickNameTableConfigCategory : ATableConfigCategory<KtvNickNameTableConfig>;
