using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>Empties the text field beside it as soon as that holds a word of a built-in list.</summary>
public sealed class MaskWord : Component
{
    [Authored] public char splitChar = ',';
    [Authored] public string textName = "";

    private string[] m_sentiWords = [];
    private TextField m_inputField = null!;
    private CallBack<bool>? m_callBack;

    /// <param name="l_callBack">Called with true each time the field has been emptied.</param>
    public void Init(CallBack<bool>? l_callBack) => m_callBack = l_callBack;

    protected override void OnStart()
    {
        if (string.IsNullOrEmpty(textName))
        {
            Log.Error($"MaskWord textName error = {textName}");
            return;
        }

        m_sentiWords = Array.ConvertAll(NamedAssets.WordList(textName, splitChar), word => word.ReplaceLineEndings(""));
        m_inputField = Node.Require<TextField>();
        m_inputField.Changed += OnValueChanged;
    }

    protected override void OnDestroy() => m_inputField?.Changed -= OnValueChanged;

    private void OnValueChanged(string text)
    {
        if (Array.Exists(m_sentiWords, word => word.Length > 0 && text.Contains(word, StringComparison.Ordinal)))
        {
            m_inputField.Text = "";
            m_callBack?.Invoke(true);
        }
    }
}
