using System.Reflection;
using Nightingale.ContentBuilder.Documents;
using Nightingale.ContentBuilder.Pipeline;
using Quorvantis.Framework.TableConfig;

namespace Nightingale.ContentBuilder.Lint;

/// <summary>Checks a table against the rest of the content: the font has its glyphs, and the assets it names exist.</summary>
internal sealed class TableCheck(Faults faults, GlyphCheck glyphs, DocumentStage documents)
{
    public void Cell(string cell, SourceLine where)
    {
        glyphs.Check(cell, where);
        if (cell.StartsWith("Assets/", StringComparison.Ordinal) && documents.Load(cell) is null)
        {
            faults.Add(where, $"There is no asset '{cell}'.");
        }
    }

    /// <summary>Goes by the row's properties, not its cells, so that a column left out of the file is reported too.</summary>
    public void Row(ITableConfig row, SourceLine where)
    {
        foreach (var column in row.GetType().GetProperties())
        {
            if (column.GetCustomAttribute<AssetNameAttribute>() is not { AssetType: var type, Prefix: var prefix })
            {
                continue;
            }

            var name = prefix + column.GetValue(row);
            if (!type.IsInstanceOfType(documents.Load(AssetPaths.Resolve(name, type))))
            {
                faults.Add(where, $"{column.Name}: there is no {type.Name} '{name}'.");
            }
        }
    }
}
