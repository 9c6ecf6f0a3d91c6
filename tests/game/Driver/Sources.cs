using System.Globalization;

namespace Nightingale.Game.Tests.Driver;

/// <summary>The content folder that the game under test was built from.</summary>
public static class Sources
{
    public static string PathOf(string relative) => Path.GetFullPath($"../../../../content/{relative}", AppContext.BaseDirectory);

    public static int RowCount(string table) => Lines(table).Count - 1;

    /// <summary>A number of a table, from a column that has no quoted text before it.</summary>
    public static int Number(string table, int row, string column)
    {
        var lines = Lines(table);
        return int.Parse(lines[row + 1][Array.IndexOf(lines[0], column)], CultureInfo.InvariantCulture);
    }

    private static List<string[]> Lines(string table) =>
    [
        .. File.ReadLines(PathOf($"tables/{table}TableConfig.csv"))
            .Where(line => line is not ("" or ['#', ..]))
            .Select(line => line.Split(',')),
    ];
}
