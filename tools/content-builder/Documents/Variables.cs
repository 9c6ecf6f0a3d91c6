/*
 * Stores named text values in layers and fills them into settings. Get looks in its own layer and
 * then outwards, so inner names hide outer ones, and Substitute hands the text of each placeholder
 * to Formula, which calls back into Get.
 */
using System.Text.RegularExpressions;

namespace Nightingale.ContentBuilder.Documents;

/// <summary>The constants, parameters and counters that <c>${…}</c> can name at one point of a document.</summary>
public sealed partial class Variables(Variables? outer = null)
{
    private readonly Dictionary<string, string> m_values = [];

    public void Set(string name, string value) => m_values[name] = value;

    public string Get(string name) =>
        m_values.GetValueOrDefault(name) ?? outer?.Get(name) ?? throw new FormatException($"Nothing is named '{name}' here.");

    public Setting Substitute(Setting setting)
    {
        if (!setting.Value.Contains("${", StringComparison.Ordinal))
        {
            return setting;
        }

        try
        {
            // Replaces in one pass, so a placeholder that appears in a result isn't evaluated
            // again.
            var value = Placeholder().Replace(setting.Value, match => Formula.Evaluate(match.Groups[1].Value, this));
            return setting with { Value = value };
        }
        catch (FormatException error)
        {
            // Formulas don't know their place in the source, so the setting's location is added
            // here.
            throw new ContentException($"{setting.Name}=\"{setting.Value}\": {error.Message}", setting.Where);
        }
    }

    [GeneratedRegex(@"\$\{([^}]*)\}")]
    private static partial Regex Placeholder();
}
