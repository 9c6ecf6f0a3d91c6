/*
 * Turns the settings of a Repeat into variable sets, one for each pass. Rows lists the values,
 * either from "each" or by counting, and Passes checks that a row has as many values as there are
 * names and binds them over the outer variables. Passes is an iterator, so its faults surface
 * while the result is enumerated and not at the call.
 */
using System.Globalization;

namespace Nightingale.ContentBuilder.Documents;

/// <summary>Reads a <c>Repeat</c> element as one set of variables for each pass.</summary>
internal static class Repetition
{
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    private static readonly string[] s_attributes = ["count", "each", "var", "index", "from"];

    public static IEnumerable<Variables> Passes(Element repeat, Variables outer)
    {
        if (repeat.Settings.Find(setting => !s_attributes.Any(setting.Is)) is { } unknown)
        {
            throw new ContentException($"Repeat has no attribute '{unknown.Name}'.", unknown.Where);
        }

        var names = (repeat.Find("var")?.Value ?? "i").Split(' ', Tidy);
        var first = repeat.Find("from") is { } from ? Integer(from) : 0;
        var rows = Rows(repeat, first, names.Length);
        for (var pass = 0; pass < rows.Count; pass++)
        {
            if (rows[pass].Length != names.Length)
            {
                throw new ContentException($"'{string.Join(' ', rows[pass])}' is not {names.Length} values.", repeat.Where);
            }

            // A new layer for each pass keeps its values apart from other passes, while outer
            // names stay visible.
            var variables = new Variables(outer);
            foreach (var (name, value) in names.Zip(rows[pass]))
            {
                variables.Set(name, value);
            }
            if (repeat.Find("index") is { } index)
            {
                // The index starts at "from" too: each="a,b" with from="1" numbers the passes 1
                // and 2.
                variables.Set(index.Value, Text(first + pass));
            }
            yield return variables;
        }
    }

    private static List<string[]> Rows(Element repeat, int first, int width)
    {
        if (repeat.Find("each")?.Value is { } each)
        {
            // Several names need semicolons between rows and spaces within them: "a b; c d" gives
            // two rows of two. For a single name a comma separates, unless a semicolon occurs:
            // "a,b; c" gives "a,b" and "c".
            var items = each.Split(width > 1 || each.Contains(';') ? ';' : ',', Tidy);
            return [.. items.Select(item => width > 1 ? item.Split(' ', Tidy) : [item])];
        }

        var count = repeat.Find("count") ?? throw new ContentException("Repeat needs count or each.", repeat.Where);
        // Counting starts at "from": from 1 with count 3 gives 1, 2, 3. A negative count gives no
        // passes, as zero does.
        return [.. Enumerable.Range(first, Math.Max(0, Integer(count))).Select(number => new[] { Text(number) })];
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static int Integer(Setting setting) =>
        int.TryParse(setting.Value, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new ContentException($"{setting.Name}: '{setting.Value}' is not a whole number.", setting.Where);
}
