namespace Nightingale.Engine;

/// <summary>Maps the short names that content uses to the asset paths that code loads by.</summary>
public static class AssetPaths
{
    public const string BuiltInRoot = "Assets/Resources/";

    private const string Folders = "Assets/Res/AssetBundle/FolderBundle/";
    private const string Files = "Assets/Res/AssetBundle/FileBundle/";

    public static string OfSprite(string name) => $"{Folders}Sprite/{name}.png";

    public static string OfFont(string name) => $"{Folders}Font/{name}.prefab";

    public static string OfScene(string name) => $"Assets/Scenes/{name}{Scenes.Extension}";

    /// <summary>
    /// The asset made from a document, given the document's path in the content folder without its extension;
    /// null when its folder holds no assets.
    /// </summary>
    public static string? OfDocument(string source)
    {
        if (source.Split('/', 2) is not [var folder, var rest])
        {
            return null;
        }

        var name = rest[(rest.LastIndexOf('/') + 1)..];
        return folder switch
        {
            "layouts" => $"{Folders}UI/{name}/{name}.prefab",
            "templates" => $"{Folders}Prefab/{rest}.prefab",
            "effects" => $"{Folders}Effects/{rest}.prefab",
            "models" => $"{Folders}UIModelShow/{rest}.prefab",
            "rigs" => $"{Folders}Skeleton/{rest}.asset",
            "trees" => $"{Folders}Tree/{rest}.asset",
            "sdk" => $"{Files}SDK/{rest}.asset",
            "scenes" when name == Scenes.First => BuiltInRoot + name + Scenes.Extension,
            "scenes" => OfScene(name),
            "builtin" => BuiltInRoot + rest,
            _ => null,
        };
    }

    /// <summary>The asset that a document means by <paramref name="name"/> in a member of the given type.</summary>
    public static string Resolve(string name, Type type)
    {
        if (name.StartsWith("Assets/", StringComparison.Ordinal))
        {
            return name;
        }
        return type == typeof(Sprite) ? OfSprite(name) : type == typeof(Font) ? OfFont(name) : OfDocument(name) ?? name;
    }
}
