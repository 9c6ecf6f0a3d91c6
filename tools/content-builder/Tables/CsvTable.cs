/*
 * Reads a whole CSV file, matches its header to the properties of a row class and turns each
 * further row into one line of JSON. ToJson parses each cell to its property's type and also sets
 * it on a real row object, so that the Id check, the row's own Reset and the table checks work on
 * typed values. Faults in the header or the quoting are thrown out of ToJsonLines, while each row
 * runs under a guard of its own.
 */
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using CsvHelper;
using Nightingale.ContentBuilder.Lint;
using Nightingale.ContentBuilder.Pipeline;
using Quorvantis.Framework.TableConfig;

namespace Nightingale.ContentBuilder.Tables;

/// <summary>Turns one CSV file into lines of JSON, checking each cell against the property of the row class that it fills.</summary>
internal sealed class CsvTable(string file, Type rowClass, Faults faults, TableCheck check)
{
    private static readonly JsonSerializerOptions s_json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static readonly CsvReaderOptions s_csv = new()
    {
        Separator = ',',
        HasHeader = false,
        CommentPrefix = '#',
        TrimWhitespace = true,
        TrackLineNumbers = true,
        MalformedData = CsvMalformedDataHandling.Throw,
    };

    /// <summary>
    /// Ids met so far in this file. They are not cleared, so an instance is good for one call of
    /// ToJsonLines.
    /// </summary>
    private readonly HashSet<int> m_ids = [];

    public string ToJsonLines()
    {
        var rows = ReadRows();
        var (header, headerLine) = rows.Count > 0 ? rows[0] : ([], new SourceLine(file, 1));
        var columns = Array.ConvertAll(header, name => Column(name, headerLine));
        if (!header.Contains(nameof(ITableConfig.Id)) || header.Distinct().Count() != header.Length)
        {
            throw new ContentException("The header must name Id, and no column twice.", headerLine);
        }

        var lines = new List<string>();
        foreach (var (cells, where) in rows.Skip(1))
        {
            // A line is added only when ToJson returns, so a rejected row leaves no partial line
            // behind.
            faults.Guard(file, () => lines.Add(ToJson(columns, cells, where)));
        }
        return string.Join('\n', lines);
    }

    private List<(string[] Cells, SourceLine Where)> ReadRows()
    {
        using var reader = CsvReader.FromFile(file, s_csv);
        var rows = new List<(string[], SourceLine)>();
        try
        {
            while (reader.Read())
            {
                // The cells are copied out now because the reader moves on to the next row.
                string[] cells = [.. Enumerable.Range(0, reader.FieldCount).Select(reader.GetString)];
                rows.Add((cells, new SourceLine(file, (int)reader.LineNumber)));
            }
        }
        catch (CsvFormatException error)
        {
            var where = new SourceLine(file, (int)error.LineNumber);
            throw new ContentException("A quote is out of place: quote the whole cell and double the quotes inside.", where);
        }
        return rows;
    }

    /// <summary>
    /// The setter must be public because ToJson fills the property. The name must match in case as
    /// well.
    /// </summary>
    private PropertyInfo Column(string name, SourceLine where) =>
        rowClass.GetProperty(name) is { SetMethod.IsPublic: true } property
            ? property
            : throw new ContentException($"{rowClass.Name} has no column '{name}'.", where);

    private string ToJson(PropertyInfo[] columns, string[] cells, SourceLine where)
    {
        if (cells.Length != columns.Length)
        {
            throw new ContentException($"The row has {cells.Length} cells, the header {columns.Length}.", where);
        }

        var row = (ITableConfig)Activator.CreateInstance(rowClass)!;
        // This is what gets serialised: the header's columns only, in the header's order. The row
        // object serves the checks.
        var values = new OrderedDictionary<string, object>();
        foreach (var (column, cell) in columns.Zip(cells))
        {
            check.Cell(cell, where);
            values[column.Name] = Parse(cell, column.PropertyType, column.Name, where);
            column.SetValue(row, values[column.Name]);
        }

        // The Id comes from the cell just set. It counts as used even if a later step rejects the
        // row.
        if (!m_ids.Add(row.Id))
        {
            throw new ContentException($"The Id {row.Id} is used twice.", where);
        }
        // Reset needs all the columns in place, and the row check after it sees what Reset has
        // worked out.
        Derive(row, where);
        check.Row(row, where);
        return JsonSerializer.Serialize(values, s_json);
    }

    /// <summary>
    /// Whatever Reset throws becomes a content fault that names the row's line.
    /// </summary>
    private static void Derive(ITableConfig row, SourceLine where)
    {
        try
        {
            row.Reset();
        }
        catch (Exception error)
        {
            throw new ContentException($"{row.GetType().Name} rejects the row: {error.Message}", where, error);
        }
    }

    /// <summary>
    /// For an int[] column, "1|2|3" gives three items, an empty cell gives an empty array, and
    /// "1||3" gives 0 in the middle, because an empty cell or item of a value type takes the type's
    /// default.
    /// </summary>
    private static object Parse(string cell, Type type, string column, SourceLine where)
    {
        if (type.GetElementType() is { } itemType)
        {
            var items = cell.Length == 0 ? [] : cell.Split('|').Select(item => Parse(item, itemType, column, where)).ToArray();
            // The parsed items are plain objects, and the property accepts only an array of its
            // own element type.
            var array = Array.CreateInstance(itemType, items.Length);
            items.CopyTo(array, 0);
            return array;
        }

        try
        {
            return cell.Length == 0 && type.IsValueType ? Activator.CreateInstance(type)! : PlainValues.Parse(cell, type);
        }
        catch (FormatException error)
        {
            throw new ContentException($"{column}: {error.Message}", where, error);
        }
    }
}
