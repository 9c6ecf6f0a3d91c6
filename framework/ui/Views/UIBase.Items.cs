using Quorvantis.Framework.Content;

namespace Quorvantis.Framework.UI;

// Child items: views spawned from the UI pool group and owned by this view.
public partial class UIBase
{
    private readonly List<UIBase> m_ChildList = [];
    private int m_childUIIndex;

    public UIBase? CreateItem(string itemName, Node parent, bool isActive)
    {
        if (UIManager.UIPoolGroup.Spawn(itemName) is not { } item)
        {
            Log.Error("池中没有该prefab");
            return null;
        }

        item.SetParent(parent);
        item.Active = isActive;
        return SetItem(item);
    }

    public UIBase? CreateItem(string itemName, string prantName, bool isActive) =>
        CreateItem(itemName, GetGameObject(prantName), isActive);

    public UIBase? CreateItem(Node itemObj, Node parent, bool isActive)
    {
        AddItemPool(itemObj);
        return CreateItem(itemObj.Name, parent, isActive);
    }

    /// <summary>When the item's template is not pooled yet, this only starts loading it: call again later.</summary>
    public UIBase? CreateItem(string itemName, string prantName)
    {
        if (UIManager.UIPoolGroup.Has(itemName))
        {
            return CreateItem(itemName, prantName, true);
        }

        Assets.LoadAssetAsync(FrameworkConstant.AssetPath.GetUIItemPrefab(itemName), typeof(Node)).completed += request =>
        {
            if (request.asset is Node template)
            {
                AddItemPool(template);
            }
            else
            {
                Log.Error($"CreateItem Error : ->{itemName}<- {request.error}");
                request.ReleaseIfHeld();
            }
        };
        return null;
    }

    /// <param name="isActive">The active state that the item's object is left with in its pool.</param>
    public void DestroyItem(UIBase item, bool isActive = true)
    {
        if (m_ChildList.Remove(item))
        {
            item.Dispose();
            Despawn(item, isActive);
        }
    }

    /// <summary>Disposes the item at once, and leaves its object in place for <paramref name="t"/> more seconds.</summary>
    public void DestroyItem(UIBase item, float t)
    {
        if (m_ChildList.Remove(item))
        {
            item.Dispose();
            Tween.Timer(t).InRealTime().OwnedBy(item).Then(() => Despawn(item, false));
        }
    }

    public void CleanItem(bool isActive = true)
    {
        foreach (var item in m_ChildList.ToArray())
        {
            try
            {
                DestroyItem(item, isActive);
            }
            catch (Exception e)
            {
                Log.Error($"CleanItem Error! UIName {UIName} Exception :{e}");
            }
        }

        m_childUIIndex = 0;
    }

    /// <param name="index">Counts the items of that name from 1.</param>
    public UIBase GetItemByIndex(string itemName, int index) =>
        FindItem(itemName, index - 1) ?? throw new FrameworkException($"{UIName} GetItem Exception Dont find Item: {itemName}");

    public UIBase GetItemByKey(string uiEvenyKey) =>
        m_ChildList.Find(item => item.UIEventKey == uiEvenyKey)
        ?? throw new FrameworkException($"{UIName} GetItemByKey Exception Dont find Item: {uiEvenyKey}");

    public bool GetItemIsExist(string itemName) => FindItem(itemName, 0) != null;

    private static void AddItemPool(Node template)
    {
        if (!UIManager.UIPoolGroup.Has(template.Name))
        {
            // Items are looked up by their template's name, so their copies must keep it.
            UIManager.UIPoolGroup.Add(new TemplatePool(template) { needRename = true });
        }
    }

    private static void Despawn(UIBase item, bool isActive)
    {
        UIManager.UIPoolGroup.Despawn(item.Node);
        item.Node.Active = isActive;
    }

    private UIBase? FindItem(string itemName, int position) =>
        m_ChildList.Where(item => item.Name == itemName).ElementAtOrDefault(position);

    private UIBase SetItem(Node item)
    {
        item.LocalScale = Vector3.One;
        item.LocalPosition = Vector3.Zero;
        var child = item.Get<UIBase>()
            ?? throw new FrameworkException($"CreateItem Error : ->{item.Name}<- don't have UIBase Component!");
        child.Init(UIEventKey, m_childUIIndex++);
        m_ChildList.Add(child);
        return child;
    }
}
