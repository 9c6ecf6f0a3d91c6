/*
 * Holds declarations and looks names up, first among its own and then in the shared library.
 * Collect fills it by moving Define, Style and Const elements out of a tree, so what remains of
 * the tree is content. Names must be unique within one library, but a document may redeclare a
 * shared name and so hide it.
 */
namespace Nightingale.ContentBuilder.Documents;

/// <summary>The definitions, styles and constants that a document can use: its own, then the shared ones.</summary>
public sealed class Library(Library? shared = null)
{
    private readonly Dictionary<string, Element> m_definitions = [];
    private readonly Dictionary<string, Element> m_styles = [];
    private readonly Dictionary<string, SourceLine> m_declared = [];

    public Variables Constants { get; } = new(shared?.Constants);

    public Element? FindDefinition(string name) => m_definitions.GetValueOrDefault(name) ?? shared?.FindDefinition(name);

    public Element? FindStyle(string name) => m_styles.GetValueOrDefault(name) ?? shared?.FindStyle(name);

    /// <summary>Moves every declaration below <paramref name="parent"/> into the library.</summary>
    public void Collect(Element parent)
    {
        // Iterates over a copy, because declarations are removed from the list along the way.
        foreach (var child in parent.Children.ToList())
        {
            if (TryDeclare(child))
            {
                parent.Children.Remove(child);
            }
            else
            {
                // Looks inside ordinary elements only; a declaration nested in a Define stays in
                // that definition's body.
                Collect(child);
            }
        }
    }

    private bool TryDeclare(Element element)
    {
        switch (element.Name)
        {
            case "Define" or "Style":
                var name = element.Find("name")?.Value ?? throw new ContentException($"A {element.Name} needs a name.", element.Where);
                // The kind is part of the key, so a Define and a Style may share a name.
                Claim($"{element.Name} '{name}'", element.Where);
                (element.Name == "Define" ? m_definitions : m_styles)[name] = element;
                return true;
            case "Const":
                foreach (var constant in element.Settings)
                {
                    Claim($"Const '{constant.Name}'", constant.Where);
                    // Stores the evaluated text at once, so a constant can use those set before it
                    // but not those after.
                    Constants.Set(constant.Name, Constants.Substitute(constant).Value);
                }
                return true;
            default:
                return false;
        }
    }

    private void Claim(string declaration, SourceLine where)
    {
        if (!m_declared.TryAdd(declaration, where))
        {
            throw new ContentException($"{declaration} is already declared at {m_declared[declaration]}.", where);
        }
    }
}
