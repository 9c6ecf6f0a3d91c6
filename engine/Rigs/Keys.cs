using System.Globalization;

namespace Nightingale.Engine.Rigs;

/// <summary>Reads a row of keys: "a b c" spreads them evenly from 0 to 1, and "0.25:b" places one.</summary>
internal static class Keys
{
    public static (float Time, T Value)[] Parse<T>(string text, Func<string, T> parseValue)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var keys = new (float Time, T Value)[words.Length];
        for (var i = 0; i < words.Length; i++)
        {
            keys[i] = words[i].Split(':', 2) is [var time, var value]
                ? (Number(time), parseValue(value))
                : (i / Math.Max(words.Length - 1f, 1), parseValue(words[i]));
            if (keys[i].Time is not (>= 0 and <= 1) || (i > 0 && keys[i].Time <= keys[i - 1].Time))
            {
                throw new FormatException($"The times in '{text}' must rise, from 0 to 1.");
            }
        }

        return keys.Length > 0 ? keys : throw new FormatException("At least one key is needed.");
    }

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>The last key at or before the time, or the first when none is.</summary>
    public static int IndexAt<T>((float Time, T Value)[] keys, float time)
    {
        var index = 0;
        while (index + 1 < keys.Length && keys[index + 1].Time <= time)
        {
            index++;
        }

        return index;
    }
}
