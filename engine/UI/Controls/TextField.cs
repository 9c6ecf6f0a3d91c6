namespace Nightingale.Engine.UI;

/// <summary>One line of text that is typed at its end. A click gives it the focus; Enter or a press elsewhere takes it away.</summary>
public sealed class TextField : Control, IClickHandler
{
    private const string Caret = "|";

    public event Action<string>? Changed;

    /// <summary>Raised on Enter.</summary>
    public event Action<string>? Submitted;

    [Authored]
    public Label? Label { get; set; }

    /// <summary>Active while the field is empty and has no focus.</summary>
    [Authored]
    public Node? Placeholder { get; set; }

    /// <summary>The most characters that can be typed; 0 sets no limit.</summary>
    [Authored]
    public int MaxLength { get; set; }

    [Authored]
    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ShowText();
                Changed?.Invoke(value);
            }
        }
    } = "";

    public bool HasFocus { get; private set; }

    public void OnClick(PointerEvent pointer) => SetFocus(IsUsable);

    protected override void OnEnable() => ShowText();

    protected override void OnDisable() => SetFocus(false);

    private void SetFocus(bool focus)
    {
        if (focus == HasFocus)
        {
            return;
        }

        Input.WantsText = HasFocus = focus;
        Input.Received -= OnInput;
        if (focus)
        {
            Input.Received += OnInput;
        }

        ShowText();
    }

    private void OnInput(InputEvent input)
    {
        switch (input.Kind, input.Key)
        {
            case (InputKind.PointerDown, _) when !Frame.ContainsScreenPoint(input.Position):
                SetFocus(false);
                break;
            case (InputKind.Text, _):
                Append(input.Text);
                break;
            case (InputKind.KeyDown, Key.Paste):
                Append(Input.Clipboard);
                break;
            case (InputKind.KeyDown, Key.Backspace):
                Text = LineEditing.DropLast(Text);
                break;
            case (InputKind.KeyDown, Key.Enter):
                SetFocus(false);
                Submitted?.Invoke(Text);
                break;
        }
    }

    private void Append(string typed) => Text = LineEditing.Append(Text, typed, MaxLength);

    private void ShowText()
    {
        Placeholder?.Active = Text.Length == 0 && !HasFocus;
        Label?.Rich = false;
        Label?.Text = HasFocus ? Text + Caret : Text;
    }
}
