using System.Globalization;

namespace Nightingale.Engine;

/// <summary>Typing at the end of one line, without ever splitting a character.</summary>
internal static class LineEditing
{
    /// <summary>Control characters are left out. A <paramref name="maxLength"/> of 0 sets no limit.</summary>
    public static string Append(string line, string typed, int maxLength)
    {
        var text = line + string.Concat(typed.Where(character => !char.IsControl(character)));
        return maxLength > 0 && text.Length > maxLength ? Prefix(new StringInfo(text), maxLength) : text;
    }

    public static string DropLast(string line)
    {
        var text = new StringInfo(line);
        return Prefix(text, text.LengthInTextElements - 1);
    }

    private static string Prefix(StringInfo text, int length) =>
        length <= 0 ? "" : text.SubstringByTextElements(0, Math.Min(length, text.LengthInTextElements));
}
