using Nightingale.Engine.UI;
using Quorvantis.Framework.Content;
using Quorvantis.Framework.ObjectPool;

namespace Quorvantis.Framework.UI;

// Hands and effects that the overlay puts on the controls of other windows.
public partial class GuideWindowBase
{
    private const int PreloadedEffects = 3;

    private readonly List<Marker> m_guideUiList = [];
    private readonly List<Node> m_effectList = [];
    private readonly List<string> m_awaitedEffects = [];

    public static PoolGroup UIPoolGroup => UIManager.UIPoolGroup;

    public void ShowGuideUIByObject(string uiName, UIBase ui, string objName, Vector3 offset, bool isFollow = false) =>
        ShowGuideUI(GetRectTransform(uiName), ui.GetRectTransform(objName), offset, isFollow);

    public void ShowGuideUIByItem(string uiName, UIBase ui, string itemName, Vector3 offset, bool isFollow = false)
    {
        if (ui.GetGuideDynamicCreateItem(itemName) is { } item)
        {
            ShowGuideUI(GetRectTransform(uiName), item.Frame(), offset, isFollow);
        }
    }

    /// <summary>Puts a hand of this window on a control.</summary>
    /// <param name="offset">In sizes of the control. On an axis where it is not 0, the hand also steps aside by half its size.</param>
    /// <param name="isFollow">Makes the hand a child of the control, drawn behind its other children.</param>
    public void ShowGuideUI(Frame guideUI, Frame aimUI, Vector3 offset, bool isFollow = false)
    {
        guideUI.Node.SetParent(isFollow ? aimUI.Node : Node);
        guideUI.Node.Active = true;
        if (isFollow)
        {
            guideUI.Node.SiblingIndex = 0;
        }

        m_guideUiList.RemoveAll(marker => marker.Hand == guideUI);
        m_guideUiList.Add(new Marker(guideUI, aimUI, new(offset.X, offset.Y)));
        m_guideUiList[^1].Place();
    }

    public void HideGuideUI(string uiName) => PutAway(GetRectTransform(uiName));

    public void HideAllGuideUI() => m_guideUiList.ToList().ForEach(marker => PutAway(marker.Hand));

    /// <returns>Null when the effect's template has yet to be loaded; the effect then appears later, unless cleared first.</returns>
    public Node? CreateEffect(string effectName)
    {
        if (UIPoolGroup.Has(effectName))
        {
            return SpawnEffect(effectName);
        }

        Log.Error($"请先load好资源 {effectName}");
        m_awaitedEffects.Add(effectName);
        Assets.LoadAssetAsync(FrameworkConstant.AssetPath.GetUIEffect(effectName), typeof(Node)).completed +=
            request => OnEffectLoaded(effectName, request);
        return null;
    }

    public void CreateEffect(string effectName, Node ui, Vector3 offset, bool isFollow)
    {
        if (CreateEffect(effectName) is not { } effect)
        {
            return;
        }

        effect.SetParent(ui);
        effect.LocalPosition = offset;
        if (!isFollow)
        {
            effect.SetParent(m_uiRoot, keepWorld: true);
        }
    }

    public void ClearEffect()
    {
        m_effectList.ForEach(effect => UIPoolGroup.Despawn(effect));
        m_effectList.Clear();
        m_awaitedEffects.Clear();
    }

    // A step usually starts while its window is still sliding in, so a hand placed only once would miss.
    protected override void OnLateUpdate()
    {
        foreach (var marker in m_guideUiList)
        {
            marker.Place();
        }
    }

    private void PutAway(Frame hand)
    {
        m_guideUiList.RemoveAll(marker => marker.Hand == hand);
        hand.Node.SetParent(m_uiRoot);
        hand.Node.Active = false;
    }

    private void OnEffectLoaded(string effectName, AssetRequest request)
    {
        var isAwaited = m_awaitedEffects.Remove(effectName) && this.IsAlive();
        if (request.asset is not Node template)
        {
            Log.Error($"CreateEffect 加载失败，查看资源是否存在，格式是否正确:{effectName}");
            request.ReleaseIfHeld();
            return;
        }

        if (!UIPoolGroup.Has(template.Name))
        {
            UIPoolGroup.Add(
                new TemplatePool(template) { Strategy = UIPoolStrategy.Instance, Preload = PreloadedEffects });
        }

        if (isAwaited)
        {
            SpawnEffect(template.Name);
        }
    }

    private Node SpawnEffect(string effectName)
    {
        var effect = UIPoolGroup.Spawn(effectName)!;
        effect.SetParent(Node);
        m_effectList.Add(effect);
        return effect;
    }

    private sealed record Marker(Frame Hand, Frame Aim, Vector2 Offset)
    {
        private Vector2? m_placedAt;

        public void Place()
        {
            if (!Aim.IsAlive())
            {
                return;
            }

            var aside = new Vector2(Math.Sign(Offset.X), Math.Sign(Offset.Y)) * Hand.Rect.Size / 2;
            var point = Aim.ScreenRect.Center + (((Aim.Rect.Size * Offset) + aside) * UIManager.GetCanvas().ScaleFactor);
            if (point != m_placedAt)
            {
                m_placedAt = point;
                Hand.Node.LocalPosition = new(Hand.Node.Parent!.Frame().ScreenToLocal(point), 0);
            }
        }
    }
}
