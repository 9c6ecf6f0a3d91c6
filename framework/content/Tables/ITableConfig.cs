namespace Quorvantis.Framework.TableConfig;

/// <summary>A row of a data table. Its public settable properties are the table's columns.</summary>
public interface ITableConfig
{
    int Id { get; set; }

    /// <summary>Derives the computed columns, right after the row has been filled from its line.</summary>
    void Reset();
}
