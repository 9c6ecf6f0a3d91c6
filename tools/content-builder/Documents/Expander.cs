/*
 * Expands a document recursively into new elements. The document's own declarations go into a
 * library that falls back to the shared one, and the rest is walked with a Scope that holds the
 * visible variables, the slot contents and the nesting depth. Expand settles conditions and
 * attributes first, then handles repeats, slots and uses of definitions. Include expands a
 * definition's body in a scope of its own and merges what the use supplied into the result.
 */
namespace Nightingale.ContentBuilder.Documents;

/// <summary>Turns a hand-written document into plain elements: no definitions, styles, repeats or formulas are left.</summary>
public sealed class Expander
{
    private const int MaxNesting = 32;

    private readonly Library m_library;

    private Expander(Library library) => m_library = library;

    /// <param name="Slots">The children given to the definition being expanded, by slot name, until a slot takes them.</param>
    private sealed record Scope(Variables Variables, Dictionary<string, List<Element>>? Slots = null, int Nesting = 0);

    /// <exception cref="ContentException">The first fault met.</exception>
    public static Element Expand(Element document, Library shared)
    {
        var library = new Library(shared);
        // This changes the document passed in: its declarations are moved out, so they don't count
        // as roots below.
        library.Collect(document);
        return new Expander(library).Expand(document, new Scope(library.Constants)) is [var root]
            ? root
            : throw new ContentException("A document must expand to one root element.", document.Where);
    }

    private List<Element> ExpandChildren(Element parent, Scope scope) =>
        [.. parent.Children.SelectMany(child => Expand(child, scope))];

    private List<Element> Expand(Element source, Scope scope)
    {
        // A missing condition gives null, which equals neither false nor true, so the element
        // stays.
        if (Holds(source.Find("if"), scope) == false || Holds(source.Find("unless"), scope) == true)
        {
            return [];
        }

        // Builds a new element and leaves the source as it was, since a definition or a Repeat
        // body is expanded from the same source many times.
        var element = new Element(source.Name, source.Where);
        ApplyWithStyles(element, source.Settings.Where(setting => !setting.Is("if") && !setting.Is("unless")), scope);
        switch (element.Name)
        {
            case "Repeat":
                var passes = Repetition.Passes(element, scope.Variables);
                return [.. passes.SelectMany(variables => ExpandChildren(source, scope with { Variables = variables }))];
            case "Slot" when scope.Slots is not null:
                // Taking a slot's children removes them, so a second Slot of that name, or a later
                // pass of a Repeat around it, falls back to its own children.
                return scope.Slots.Remove(element.Find("name")?.Value ?? "", out var given) ? given : ExpandChildren(source, scope);
            default:
                // Children are expanded here, in the scope of the use, before Include sees them.
                // Formulas in slot contents therefore see the user's variables and not the
                // definition's parameters.
                element.Children.AddRange(ExpandChildren(source, scope));
                return m_library.FindDefinition(element.Name) is { } definition ? Include(definition, element, scope) : [element];
        }
    }

    /// <summary>
    /// Compares text, not numbers: "0" doesn't hold, but a literal "0.0" does.
    /// </summary>
    private static bool? Holds(Setting? condition, Scope scope) =>
        condition is null ? null : scope.Variables.Substitute(condition).Value is not ("" or "0" or "false");

    /// <summary>
    /// Styles go on first, in the order written, and the element's own settings last. With style="a
    /// b", b overrides a, and the element overrides both. A style may name further styles, which
    /// are laid under its own settings in the same way.
    /// </summary>
    private void ApplyWithStyles(Element element, IEnumerable<Setting> written, Scope scope)
    {
        var settings = written.Select(scope.Variables.Substitute).ToLookup(setting => setting.Is("style"));
        foreach (var styles in settings[true])
        {
            foreach (var name in styles.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var style = m_library.FindStyle(name) ?? throw new ContentException($"There is no style '{name}'.", styles.Where);
                ApplyWithStyles(element, style.Settings.Where(setting => !setting.Is("name")), Enter(style, scope));
            }
        }
        Overrides.Apply(element, settings[false]);
    }

    private List<Element> Include(Element definition, Element use, Scope outer)
    {
        var sets = use.Children.FindAll(child => child.Name == "Set");
        var slots = use.Children.Except(sets).GroupBy(TakeSlotName).ToDictionary(group => group.Key, group => group.ToList());
        var scope = Enter(definition, outer) with { Slots = slots };
        foreach (var parameter in definition.Settings.Where(setting => !setting.Is("name")))
        {
            // Parameters are set in the order declared, so a default may refer to a parameter
            // before it. A value from the use wins over the default.
            scope.Variables.Set(parameter.Name, (use.Find(parameter.Name) ?? scope.Variables.Substitute(parameter)).Value);
            // What is left after this matches no parameter and is meant for the root of the
            // expansion.
            use.Settings.RemoveAll(setting => setting.Is(parameter.Name));
        }

        var expansion = ExpandChildren(definition, scope);
        if (expansion is [var root])
        {
            Overrides.Apply(root, use.Settings);
            // Children without a slot name end up in the single root, unless an unnamed Slot in
            // the body has already taken them.
            root.Children.AddRange(slots.Remove("", out var rest) ? rest : []);
        }
        else if (expansion.Count > 1 && use.Settings is [var surplus, ..])
        {
            throw new ContentException($"{use.Name} has no parameter '{surplus.Name}' and no single root.", surplus.Where);
        }

        // Slots that were used have been removed by now, so any that remain match nothing in the
        // definition.
        if (slots.Count > 0)
        {
            throw new ContentException($"{use.Name} has no slot '{slots.Keys.First()}'.", use.Where);
        }
        sets.ForEach(set => Overrides.ApplySet(set, expansion));
        return expansion;
    }

    /// <summary>
    /// Starts from the constants alone, so a definition or style can't see the variables of the
    /// place that uses it. The depth limit turns endless inclusion into a fault; it counts styles
    /// as well as definitions.
    /// </summary>
    private Scope Enter(Element declaration, Scope outer) =>
        outer.Nesting < MaxNesting
            ? new Scope(new Variables(m_library.Constants), Nesting: outer.Nesting + 1)
            : throw new ContentException($"'{declaration.Find("name")!.Value}' includes itself.", declaration.Where);

    /// <summary>
    /// Also strips the slot attribute, which would otherwise stay on the expanded element.
    /// </summary>
    private static string TakeSlotName(Element child)
    {
        var name = child.Find("slot")?.Value ?? "";
        child.Settings.RemoveAll(setting => setting.Is("slot"));
        return name;
    }
}
