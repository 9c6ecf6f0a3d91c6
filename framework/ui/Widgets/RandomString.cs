using System.Text;

namespace Quorvantis.Framework.UI;

/// <summary>Makes texts, such as names, from random entries of built-in word lists.</summary>
public sealed class RandomString : Component
{
    [Authored] public List<string>? subStringList;
    [Authored] public char splitChar = ',';

    private Dictionary<string, string[]> m_subStringsData = [];

    public void Init(List<string>? l_subStringList, char l_splitChar = ',')
    {
        (subStringList, splitChar) = (l_subStringList, l_splitChar);
        m_subStringsData = subStringList?.OfType<string>().ToDictionary(name => name, name => NamedAssets.WordList(name, splitChar))
            ?? m_subStringsData;
    }

    /// <summary>An entry of each named list, each followed by the added text of the same index. Null when that is nothing.</summary>
    public string? GetRandomResult(string[] l_subStringList, string[]? l_addChar = null)
    {
        if (m_subStringsData.Count == 0)
        {
            return null;
        }

        var result = new StringBuilder();
        foreach (var (index, name) in l_subStringList.Index())
        {
            result.Append(m_subStringsData.TryGetValue(name, out var entries) ? Rng.Pick(entries) : null);
            result.Append(l_addChar?.ElementAtOrDefault(index));
        }

        return result.Length > 0 ? result.ToString() : null;
    }
}
