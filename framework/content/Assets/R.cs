/*
 * Appends the file extension, so callers pass bare names: "Door" gives "Door.prefab".
 */
namespace Quorvantis.Framework.Content;

/// <summary>File names of assets.</summary>
public static class R
{
    public static string GetScene(string name) => name + Scenes.Extension;

    public static string GetPrefab(string name) => name + ".prefab";
}
