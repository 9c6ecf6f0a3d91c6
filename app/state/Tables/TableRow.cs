namespace Quorvantis.App;

/// <summary>A row of one of the game's tables. Its settable properties are the columns.</summary>
public abstract class TableRow : ITableConfig
{
    public int Id { get; set; }

    /// <summary>Runs once the columns are filled, to compute what follows from them.</summary>
    public virtual void Reset()
    {
    }
}
