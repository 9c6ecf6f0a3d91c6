using System.ComponentModel;

namespace Quorvantis.Framework.TableConfig;

/// <summary>The owner of one table's rows.</summary>
public abstract class ATableConfigCategory : ISupportInitialize
{
    /// <summary>The row class, whose simple name is the table's name.</summary>
    public abstract Type ConfigType { get; }

    public abstract ITableConfig GetOne();

    public abstract ITableConfig[] GetAll();

    public abstract ITableConfig? TryGet(int id);

    /// <summary>Reads the table.</summary>
    public virtual void BeginInit()
    {
    }

    /// <summary>Builds indexes over the rows just read. A table may be read more than once.</summary>
    public virtual void EndInit()
    {
    }

    /// <summary>Runs when the read phase that held this table's text has ended.</summary>
    public virtual void FinallyFun()
    {
    }
}

public abstract class ATableConfigCategory<T> : ATableConfigCategory
    where T : class, ITableConfig
{
    /// <summary>The rows by id, in the order of their lines.</summary>
    protected OrderedDictionary<int, T> dict { get; private set; } = [];

    public override Type ConfigType => typeof(T);

    public override T GetOne() => dict.Values.First();

    public override T[] GetAll() => [.. dict.Values];

    public override T? TryGet(int id) => dict.TryGetValue(id, out var row) ? row : null;

    public override void BeginInit()
    {
        dict = [];
        ReadRows(TableConfigHelper.GetText(typeof(T).Name), row =>
        {
            row.Reset();
            dict.Add(row.Id, row);
        });
    }

    /// <summary>Hands over the row of each line of a stored table body.</summary>
    protected static void ReadRows(string? body, Action<T> take)
    {
        string text = TableText.Decrypt(body ?? throw new FrameworkException($"The table {typeof(T).Name} has no text."));
        foreach (string line in text.Split('\n').Where(line => !string.IsNullOrWhiteSpace(line)))
        {
            try
            {
                take(JsonHelper.FromJson<T>(line.Trim())!);
            }
            catch (Exception exception)
            {
                throw new FrameworkException("parser json fail: " + line, exception);
            }
        }
    }
}
