using Quorvantis.Framework.Content;

namespace Quorvantis.Framework.UI;

/// <summary>Loads assets whose paths hold a name from a layout or a caller. What is loaded stays loaded.</summary>
internal static class NamedAssets
{
    /// <summary>Hands over the asset once it has loaded, or null when it cannot be loaded or the path climbs out of its folder.</summary>
    public static void Load<T>(string path, Action<T?> loaded)
        where T : class
    {
        if (path.Split('/', '\\').Contains(".."))
        {
            Log.Error($"The asset path '{path}' leaves its folder.");
            loaded(null);
            return;
        }

        Assets.LoadAssetAsync(path, typeof(T)).completed += request => loaded(request.asset as T);
    }

    public static void LoadSprite(string name, Action<Sprite?> loaded) =>
        Load(FrameworkConstant.AssetPath.GetImageSprite("Temp", name), loaded);

    /// <summary>The entries of a built-in text.</summary>
    /// <exception cref="FrameworkException">There is no such text.</exception>
    public static string[] WordList(string name, char separator) =>
        (BuiltIn.Load<TextFile>($"{name}.txt") ?? throw new FrameworkException($"There is no word list '{name}'.")).Text.Split(separator);
}
