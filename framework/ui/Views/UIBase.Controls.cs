/*
 * Reads and changes a view's child controls by name. The component getters go through GetControl,
 * which finds the node with GetGameObject, takes the component from it and remembers it by name
 * and type, so later calls skip the search. The setters build on these getters and each change one
 * property, while position, scale and active state are set on the node itself. To make a name lead
 * to another node, use AddOneItemToObjectList, which also empties the remembered components.
 */
using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

// Typed getters and setters of the named children. All of them throw when the layout does not match.
public partial class UIBase
{
    /// <summary>
    /// Goes to the name table on each call, so it also checks each time that the node is still
    /// alive.
    /// </summary>
    public Node GetTransform(string name) => GetGameObject(name);

    /// <summary>
    /// Passing nameof puts the getter that was called into the error, so a mismatch in the layout
    /// can be traced to its caller.
    /// </summary>
    public Frame GetRectTransform(string name) => GetControl<Frame>(name, nameof(GetRectTransform));

    /// <summary>
    /// Gives the nested view itself. Its children are not in this view's table unless the layout
    /// lists them, so ask the nested view for them.
    /// </summary>
    public UIBase GetUIBase(string name) => GetControl<UIBase>(name, nameof(GetUIBase));

    public Label GetText(string name) => GetControl<Label>(name, nameof(GetText));

    /// <summary>
    /// Asks for the same type as GetText, so both share one remembered Label and differ only in the
    /// error text.
    /// </summary>
    public Label GetRichText(string name) => GetControl<Label>(name, nameof(GetRichText));

    public WorldText GetTextMesh(string name) => GetControl<WorldText>(name, nameof(GetTextMesh));

    public Toggle GetToggle(string name) => GetControl<Toggle>(name, nameof(GetToggle));

    public Button GetButton(string name) => GetControl<Button>(name, nameof(GetButton));

    public TextField GetInputField(string name) => GetControl<TextField>(name, nameof(GetInputField));

    public ScrollView GetScrollRect(string name) => GetControl<ScrollView>(name, nameof(GetScrollRect));

    public Picture GetImage(string name) => GetControl<Picture>(name, nameof(GetImage));

    /// <summary>
    /// Only the Picture is remembered. The sprite is read anew on each call, so a sprite changed
    /// later is seen, and a picture that has none yet throws.
    /// </summary>
    public Sprite GetSprite(string name) =>
        GetImage(name).Sprite ?? throw new FrameworkException($"{UIName} GetImage ->{name}<- is Null !");

    public TexturePicture GetRawImage(string name) => GetControl<TexturePicture>(name, nameof(GetRawImage));

    public Slider GetSlider(string name) => GetControl<Slider>(name, nameof(GetSlider));

    public Canvas GetCanvas(string name) => GetControl<Canvas>(name, nameof(GetCanvas));

    public FadeGroup GetCanvasGroup(string name) => GetControl<FadeGroup>(name, nameof(GetCanvasGroup));

    public UGridListView GetUGridListView(string name) => GetControl<UGridListView>(name, nameof(GetUGridListView));

    public AnimatedPanel GetUIView(string name) => GetControl<AnimatedPanel>(name, nameof(GetUIView));

    public UIJoyStick GetJoyStick(string name) => GetControl<UIJoyStick>(name, nameof(GetJoyStick));

    /// <summary>
    /// Components are remembered by the exact type asked for, so this and GetJoyStick keep separate
    /// entries even when both lead to one component.
    /// </summary>
    public UIJoyStickBase GetJoyStick_ro(string name) => GetControl<UIJoyStickBase>(name, nameof(GetJoyStick_ro));

    public LongPressAcceptor GetLongPressComp(string name) => GetControl<LongPressAcceptor>(name, nameof(GetLongPressComp));

    public DragAcceptor GetDragComp(string name) => GetControl<DragAcceptor>(name, nameof(GetDragComp));

    /// <summary>
    /// Local means relative to the parent node; otherwise the position is the one in the world.
    /// </summary>
    public Vector3 GetPosition(string name, bool islocal) =>
        islocal ? GetGameObject(name).LocalPosition : GetGameObject(name).Position;

    /// <summary>Sets a text, in which a backslash followed by "n" is a line break.</summary>
    public void SetText(string TextID, string content) =>
        GetText(TextID).Text = content.Replace("\\n", "\n", StringComparison.Ordinal);

    /// <summary>
    /// The module and the content ID are passed apart here, while SetTextByLanguagePath takes a
    /// single path. The text is fetched once, so call again after a change of language.
    /// </summary>
    public void SetTextByLangeage(string textID, string moduleName, string contentID, params object[] objs) =>
        GetText(textID).Text = UIManager.LanguageMgr.PrefixGetFormatValue(moduleName, contentID, objs);

    public void SetTextByLanguagePath(string textID, string languagePath, params object[] objs) =>
        GetText(textID).Text = UIManager.LanguageMgr.GetFormatValue(languagePath, objs);

    public void SetTextColor(string TextID, Color color) => GetText(TextID).Color = color;

    public void SetImageColor(string ImageID, Color color) => GetImage(ImageID).Color = color;

    public void SetImageAlpha(string ImageID, float alpha) => GetImage(ImageID).Alpha = alpha;

    public void SetImageFillAmount(string ImageID, float value) => GetImage(ImageID).FillAmount = value;

    public void SetInputText(string TextID, string content) => GetInputField(TextID).Text = content;

    public void SetMeshText(string TextID, string txt) => GetTextMesh(TextID).Text = txt;

    public void SetSlider(string sliderID, float value) => GetSlider(sliderID).Value = value;

    public void SetActive(string gameObjectID, bool isShow) => GetGameObject(gameObjectID).Active = isShow;

    /// <summary>
    /// Switches the Button component, not its node, so the child stays active. SetActive is the one
    /// that switches the node.
    /// </summary>
    public void SetEnabeled(string ID, bool enable) => GetButton(ID).Enabled = enable;

    public void SetButtonInteractable(string ID, bool enable) => GetButton(ID).Interactable = enable;

    /// <summary>Leaves a margin of <paramref name="value"/> on both sides of a child that stretches across its parent.</summary>
    public void SetRectWidth(string TextID, float value, float height) => SetWidth(TextID, -2 * value, height);

    /// <summary>
    /// For a child stretched across its parent the size is a difference from the parent's.
    /// SetRectWidth with a value of 10 therefore passes -20, which leaves 10 on each side.
    /// </summary>
    public void SetWidth(string TextID, float width, float height) => GetRectTransform(TextID).Size = new(width, height);

    /// <summary>
    /// Moves the child's Frame in two dimensions, whereas SetPosition moves its node in three.
    /// </summary>
    public void SetAnchoredPosition(string ID, float x, float y) => GetRectTransform(ID).Position = new(x, y);

    public void SetScale(string TextID, float x, float y, float z) => GetGameObject(TextID).LocalScale = new(x, y, z);

    /// <summary>
    /// Resizes the view's own frame and takes no child name, unlike the other setters here.
    /// </summary>
    public void SetSizeDelta(float w, float h) => RectTransform.Size = new(w, h);

    public void SetPosition(string TextID, float x, float y, float z, bool islocal)
    {
        // The child is looked up first, so a wrong name throws before anything moves.
        var child = GetGameObject(TextID);
        if (islocal)
        {
            child.LocalPosition = new(x, y, z);
        }
        else
        {
            child.Position = new(x, y, z);
        }
    }
}
