namespace Quorvantis.Framework.TableConfig;

/// <summary>One text of a language.</summary>
public sealed class LanguageTableConfig : ITableConfig
{
    public int Id { get; set; }

    public string Key { get; set; } = "";

    public string Value { get; set; } = "";

    public void Reset()
    {
    }
}
