namespace Nightingale.Engine;

/// <summary>
/// Makes objects from plain XML, as docs/content.md describes it. Definitions, styles and repeats are the content
/// builder's business. Assets come from the open bundles, and every fault is a <see cref="ContentException"/>.
/// </summary>
public static class Markup
{
    public static T Load<T>(string xml)
        where T : class =>
        Assemble(Element.Parse(xml, "text"), Bundle.LoadAnywhere) as T
        ?? throw new ContentException($"The document does not make a {typeof(T).Name}.");

    /// <summary>Makes an off-stage tree, to be cloned.</summary>
    public static Node LoadTemplate(string xml) => Load<Node>(xml);

    /// <summary>Makes a live tree under a parent, or at the root of the stage.</summary>
    public static Node LoadNode(string xml, Node? parent = null)
    {
        var node = LoadTemplate(xml);
        node.SetParent(parent);
        return node;
    }

    internal static object Assemble(Element document, Func<string, object?> loadAsset)
    {
        MarkupFault? first = null;
        var asset = new Assembler(loadAsset, fault => first ??= fault).Build(document);
        return first is null ? asset! : throw new ContentException(first.Message, first.Where);
    }
}
