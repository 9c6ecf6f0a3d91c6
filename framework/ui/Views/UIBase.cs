using Nightingale.Engine.UI;
using Quorvantis.Framework.Event;

namespace Quorvantis.Framework.UI;

/// <summary>
/// The base of every window, list, cell and nested view. It finds its controls by name, and owns its listeners, child
/// items, cached assets and tutorial highlights until <see cref="Dispose"/>.
/// </summary>
[Requires(typeof(Frame))]
public partial class UIBase : Component, UILifeCycleInterface
{
    private readonly List<UILifeCycleInterface> m_lifeComponent = [];
    private string? m_UIName;

    public int UIID { get; private set; } = -1;

    /// <summary>A window's object name; for any other view, its parent's event key, "_" and its object name.</summary>
    public string UIName
    {
        get => m_UIName ??= Name;
        set => m_UIName = value;
    }

    /// <summary>Names this instance in the keys of its input events.</summary>
    public string UIEventKey => $"{UIName}@{UIID}";

    public Frame RectTransform => Node.Frame();

    protected static IEventManager EventMgr => UIManager.EventMgr;

    public virtual void Init(string? UIEventKey, int id)
    {
        if (UIEventKey != null)
        {
            m_UIName = $"{UIEventKey}_{Name}";
        }

        UIID = id;
        CreateObjectTable();
        OnInit();
    }

    /// <summary>Tears the view down, whatever its own code throws. It may be initialised again afterwards.</summary>
    public virtual void Dispose()
    {
        ClearGuideModel();
        RemoveAllListener();
        CleanItem();
        CleanModelShowCameraList();
        ClearCachedAsset();
        try
        {
            OnUIDestroy();
        }
        catch (Exception e)
        {
            Log.Error($"UIBase Dispose Exception -> UIEventKey: {UIEventKey} Exception: {e}");
        }

        DisposeLifeComponent();
    }

    /// <summary>Binds the view's controls.</summary>
    public virtual void OnInit() { }

    public virtual void OnUIDestroy() { }

    public void AddLifeCycleComponent(UILifeCycleInterface comp)
    {
        comp.Init(UIEventKey, m_lifeComponent.Count);
        m_lifeComponent.Add(comp);
    }

    public Vector3 WorldPosToUIPos(Vector3 worldPos, string? cameraKey = null) => worldPos / RootScale(cameraKey);

    public Vector3 UIPosToWorldPos(Vector3 UIPos, string? cameraKey = null) => UIPos * RootScale(cameraKey);

    private static Vector3 RootScale(string? cameraKey) =>
        UIManager.UILayerManager.GetUICameraDataByKey(cameraKey).m_root.LocalScale;

    private void DisposeLifeComponent()
    {
        foreach (var component in m_lifeComponent)
        {
            try
            {
                component.Dispose();
            }
            catch (Exception e)
            {
                Log.Error($"UIBase DisposeLifeComponent Exception -> UIEventKey: {UIEventKey} Exception: {e}");
            }
        }

        m_lifeComponent.Clear();
    }
}
