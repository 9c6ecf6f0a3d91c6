namespace Quorvantis.Framework.UI;

public static class UITools
{
    /// <summary>Clones an item template once it has loaded, unless its parent is gone by then.</summary>
    public static void CreateUiItem(string l_gameObjectName, Node? l_parent = null) =>
        NamedAssets.Load<Node>(FrameworkConstant.AssetPath.GetUIItemPrefab(l_gameObjectName), template =>
        {
            if (template is null)
            {
                Log.Error($"CreateItem error dont find :{l_gameObjectName}");
            }
            else if (l_parent is not { IsDestroyed: true })
            {
                var item = template.Clone(l_parent);
                item.Name = l_gameObjectName;
                item.LocalScale = l_parent is null ? item.LocalScale : Vector3.One;
            }
        });
}
