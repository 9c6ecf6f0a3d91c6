/*
 * Merges settings and children into elements that already exist, changing them in place. Apply
 * replaces settings by name, and ApplySet finds an element by path in an expansion and uses Apply
 * on it.
 */
namespace Nightingale.ContentBuilder.Documents;

/// <summary>Lays later attributes over earlier ones: an element's over its style's, a use's over its definition's.</summary>
internal static class Overrides
{
    public static void Apply(Element target, IEnumerable<Setting> settings)
    {
        foreach (var setting in settings)
        {
            var earlier = target.Find(setting.Name);
            target.Settings.RemoveAll(candidate => candidate.Is(setting.Name));
            // The setting "with" adds up instead of replacing: "a" followed by "b" becomes "a b".
            var adds = earlier is not null && setting.Is("with");
            target.Settings.Add(adds ? setting with { Value = $"{earlier!.Value} {setting.Value}" } : setting);
        }
    }

    /// <summary>Carries out a <c>Set</c> element on the expansion of a definition.</summary>
    public static void ApplySet(Element set, IEnumerable<Element> expansion)
    {
        var path = set.Find("path") ?? throw new ContentException("Set needs a path.", set.Where);
        var candidates = expansion.SelectMany(root => root.SelfAndDescendants());
        Element? target = null;
        // Each step takes the first match at any depth below the last one, so "Panel/Title" also
        // finds a Title several levels down. The first step may match a root itself. An element
        // without a name setting goes by its element name.
        foreach (var name in path.Value.Split('/'))
        {
            target = candidates.FirstOrDefault(element => (element.Find("name")?.Value ?? element.Name) == name)
                ?? throw new ContentException($"The definition has nothing at '{path.Value}'.", path.Where);
            candidates = target.SelfAndDescendants().Skip(1);
        }

        Apply(target!, set.Settings.Where(setting => setting != path));
        target!.Children.AddRange(set.Children);
    }
}
