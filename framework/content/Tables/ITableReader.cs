namespace Quorvantis.Framework.TableConfig;

/// <summary>The read phases and queries that the table module and its helper have in common. Types are row classes.</summary>
public interface ITableReader
{
    /// <summary>
    /// Creates the categories and loads the table asset; <see cref="OnTableConfigInitLoadFinishedEventArgs"/> follows.
    /// </summary>
    void InitLoad();

    /// <summary>Reads one table again, at once and with no event.</summary>
    void SingleLoad(Type tableType);

    /// <summary>
    /// Reads the group that play cannot start without; <see cref="OnTableConfigPreReadFinishEventArgs"/> follows.
    /// </summary>
    void PreRead();

    void OnTablePreReadFinish();

    /// <summary>Reads the delayed group at once; <see cref="OnTableConfigDelayReadFinishEventArgs"/> follows.</summary>
    void DelayRead();

    /// <summary>Reads the delayed group with a pause after each table.</summary>
    void DelayRead(int miliSeconds);

    void OnTableDelayReadFinish();

    /// <summary>Reads the language table from the text of that name, or the default one, then the language-related group.</summary>
    void LanguageTableRead(string tableName);

    void OnLanguageTableReadFinish();

    void LanguageRelatedRead();

    void LanguageRelatedRead(int miliSeconds);

    void OnLanguageRelatedReadFinish();

    /// <summary>Ends a read: tells the categories whose texts it held, and drops the texts.</summary>
    void FinishLoad();

    /// <summary>The first row.</summary>
    ITableConfig GetOne(Type type);

    T GetOne<T>() where T : class, ITableConfig;

    /// <summary>Null for an unknown id; throws for an unknown table.</summary>
    ITableConfig? Get(Type type, int id);

    T? Get<T>(int id) where T : class, ITableConfig;

    /// <summary>Null for an unknown id or table.</summary>
    ITableConfig? TryGet(Type type, int id);

    T? TryGet<T>(int id) where T : class, ITableConfig;

    /// <summary>A new array of the rows, in the order of their lines.</summary>
    ITableConfig[] GetAll(Type type);

    T[] GetAll<T>() where T : class, ITableConfig;

    ATableConfigCategory? GetCategory(Type type);

    ATableConfigCategory? GetCategory<T>() where T : class, ITableConfig;

    bool IsTableReadFinish();

    bool IsTablePreReadFinish();
}
