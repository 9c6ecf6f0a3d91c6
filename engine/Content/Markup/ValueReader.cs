/*
 * Chooses how to read text from the member's type, and the order of the tests matters: nullable
 * types are unwrapped, then come plain values, lists, signals, and last references to scene
 * objects or assets. Plain values precede lists so that byte[] is read as base64. Lists come back
 * to Read for their items, and the node passed along is where their paths start.
 */
namespace Nightingale.Engine;

/// <summary>Reads an attribute's text as a value of a member's type.</summary>
internal sealed class ValueReader(Func<string, object?> loadAsset)
{
    /// <param name="text">The attribute's text.</param>
    /// <param name="type">The member's type.</param>
    /// <param name="from">Where paths start; null in a document without nodes.</param>
    public object? Read(string text, Type type, Node? from)
    {
        if (Nullable.GetUnderlyingType(type) is { } plain)
        {
            // Empty text means null only at this level; "3" for an int? is read as an int.
            return text.Length == 0 ? null : Read(text, plain, from);
        }
        if (PlainValues.Accepts(type))
        {
            return PlainValues.Parse(text, type);
        }
        if (ListTypes.ItemType(type) is { } itemType)
        {
            return ListTypes.Make(type, Split(text, itemType).SelectMany(item => ReadItems(item, itemType, from)));
        }
        if (type == typeof(Signal))
        {
            return SignalText.Parse(text, InTree(from));
        }

        // For a scene type, "@" takes the node from a template asset and other text is a path in
        // this document. Types outside the scene are loaded as assets.
        return text switch
        {
            "" => null,
            ['@', .. var template] when IsInScene(type) => NodePaths.As((Node)Asset(template, typeof(Node)), type),
            _ when IsInScene(type) => NodePaths.As(NodePaths.Find(InTree(from), text), type),
            _ => Asset(text, type),
        };
    }

    /// <summary>Whether a member of this type refers to something in a tree of nodes.</summary>
    public static bool IsInScene(Type type) => type.IsAssignableTo(typeof(ISceneObject));

    private static Node InTree(Node? from) => from ?? throw new ContentException("This document has no nodes to refer to.");

    private static string[] Split(string text, Type itemType)
    {
        // Vectors and rectangles use commas within an item, so "1,2;3,4" is two Vector2 items. For
        // other types a semicolon anywhere switches the separator: "a,b;" is the one item "a,b".
        var holdsCommas = text.Contains(';') || itemType == typeof(Rect) || itemType.Namespace == typeof(Vector2).Namespace;
        return text.Length == 0 ? [] : text.TrimEnd(';', ' ').Split(holdsCommas ? ';' : ',', StringSplitOptions.TrimEntries);
    }

    /// <summary>
    /// Only a list of scene objects expands "*", since one text may then yield many items or none.
    /// </summary>
    private IEnumerable<object?> ReadItems(string text, Type itemType, Node? from) =>
        IsInScene(itemType) && text.EndsWith('*')
            ? NodePaths.FindAll(InTree(from), text).Select(object? (node) => NodePaths.As(node, itemType))
            : [Read(text, itemType, from)];

    /// <summary>
    /// An asset of the wrong type is reported just like a missing one.
    /// </summary>
    private object Asset(string name, Type type) =>
        loadAsset(AssetPaths.Resolve(name, type)) is { } asset && type.IsInstanceOfType(asset)
            ? asset
            : throw new ContentException($"There is no {(type == typeof(Node) ? "template" : type.Name)} '{name}'.");
}
