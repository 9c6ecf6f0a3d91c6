/*
 * Finds a camera entry by key and moves windows under the layer nodes of that entry. SetLayer
 * picks the node through GetUICameraDataByKey and LayerOf, then resets scale, size and position,
 * which the template or an earlier parent may have left different. UIManager calls it when an
 * instance is created and again when it is opened. OnCreate checks the authored entries and logs
 * missing references without stopping.
 */
using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>Holds the UI root's cameras and puts each window on the layer of its <see cref="UIType"/>.</summary>
public sealed class UILayerManager : Component
{
    /// <summary>
    /// Order matters: moving another entry to the front changes where windows without a camera key
    /// go.
    /// </summary>
    [Authored] public List<UICameraData> UICameraList = [];

    /// <param name="key">Null or empty selects the first entry.</param>
    public UICameraData GetUICameraDataByKey(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return UICameraList.Count > 0 ? UICameraList[0] : throw new FrameworkException($"UICameraList is null ! {key}");
        }

        // With duplicate keys the first entry wins. An unknown key throws and does not fall back
        // to the default entry.
        foreach (var entry in UICameraList)
        {
            if (entry.m_key == key)
            {
                return entry;
            }
        }

        throw new FrameworkException($"Dont Find UILayerData by {key}");
    }

    /// <summary>Parents the window under its layer; unless it is a game UI, it fills the layer, above the others.</summary>
    public void SetLayer(UIWindowBase ui, string? cameraKey = null)
    {
        var frame = ui.RectTransform;
        var isGameUI = ui.m_UIType == UIType.GameUI;
        // The argument replaces the window's own key only when it is not null; an empty string
        // counts as given and selects the first entry.
        ui.Node.SetParent(GetUICameraDataByKey(cameraKey ?? ui.cameraKey).LayerOf(ui.m_UIType));
        ui.Node.LocalScale = Vector3.One;
        // Applies to a game UI as well, which otherwise keeps its own anchor and its place among
        // its siblings.
        frame.Size = Vector2.Zero;
        if (!isGameUI)
        {
            frame.Anchor = Dock.Fill;
            frame.Position = Vector2.Zero;
            ui.Node.MoveToLast();
        }

        // Replaces Z alone, after the position is set, so X and Y stay as they are.
        ui.Node.LocalPosition = ui.Node.LocalPosition with { Z = isGameUI ? 0 : ui.m_PosZ };
    }

    protected override void OnCreate()
    {
        foreach (var (index, entry) in UICameraList.Index())
        {
            Expect(entry.m_root, "Root is null! ");
            Expect(entry.m_camera, "Camera is null! ");
            Expect(entry.m_GameUILayerParent, "GameUILayerParent is null!");
            Expect(entry.m_FixedLayerParent, "FixedLayerParent is null!");
            Expect(entry.m_NormalLayerParent, "NormalLayerParent is null!");
            Expect(entry.m_TopbarLayerParent, "TopbarLayerParent is null!");
            Expect(entry.m_PopUpLayerParent, "popUpLayerParent is null!");

            // The index tells apart entries whose keys are equal or empty.
            void Expect(object? reference, string fault)
            {
                if (reference == null)
                {
                    Log.Error($"UILayerManager :{fault} key : {entry.m_key} index : {index}");
                }
            }
        }
    }

    /// <summary>One UI camera with its canvas and layers.</summary>
    [Authored]
    public sealed class UICameraData
    {
        /// <summary>
        /// An entry left with an empty key can be reached only as the first one, because an empty
        /// key is answered before the search.
        /// </summary>
        [Authored] public string m_key = "";
        [Authored] public Node m_root = null!;
        [Authored] public Camera m_camera = null!;
        [Authored] public Canvas m_canvas = null!;
        [Authored] public Node? m_GameUILayerParent;
        [Authored] public Node? m_FixedLayerParent;
        [Authored] public Node? m_NormalLayerParent;
        [Authored] public Node? m_TopbarLayerParent;
        [Authored] public Node? m_PopUpLayerParent;

        /// <summary>
        /// A type without an arm of its own, GameUI included, gets the game UI layer. The result is
        /// null when that layer was not assigned.
        /// </summary>
        public Node? LayerOf(UIType type) => type switch
        {
            UIType.Fixed => m_FixedLayerParent,
            UIType.Normal => m_NormalLayerParent,
            UIType.TopBar => m_TopbarLayerParent,
            UIType.PopUp => m_PopUpLayerParent,
            _ => m_GameUILayerParent,
        };
    }
}
