namespace Nightingale.Game.Tests.Driver;

/// <summary>The content folder that the game under test was built from.</summary>
public static class Sources
{
    public static string PathOf(string relative) => Path.GetFullPath($"../../../../content/{relative}", AppContext.BaseDirectory);

    public static int RowCount(string table) =>
        File.ReadLines(PathOf($"tables/{table}TableConfig.csv")).Count(line => line.Length > 0 && char.IsAsciiDigit(line[0]));
}
