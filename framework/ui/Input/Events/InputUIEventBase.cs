/*
 * Identifies a control's event by view, control, parameter and type, and joins the four into its
 * key. EventKey caches the result, so fields changed after its first read count only after Reset.
 */
namespace Quorvantis.Framework.UI;

/// <summary>An input event of one control of one view, keyed "view.control.parameter.type".</summary>
public class InputUIEventBase(string UIName, string ComponentName, InputUIEventType type, string? pram = null) : IInputEventBase
{
    public string m_name = UIName;
    public string m_compName = ComponentName;
    public InputUIEventType m_type = type;
    public string? m_pram = pram;

    public InputUIEventBase()
        : this("", "", InputUIEventType.Click)
    {
    }

    /// <summary>
    /// A null parameter still keeps its dot: "Bag", "Sort", Click gives "Bag.Sort..Click".
    /// </summary>
    public static string GetEventKey(string UIName, string ComponentName, InputUIEventType type, string? pram = null) =>
        $"{UIName}.{ComponentName}.{pram}.{type}";

    protected override string GetEventKey() => GetEventKey(m_name, m_compName, m_type, m_pram);
}
