namespace Quorvantis.Framework.UI;

/// <summary>The active registrations of one owner, so that it can drop them all at once.</summary>
internal sealed class InputRegistrations
{
    private readonly List<InputEventRegisterInfo> m_active = [];

    public void Activate(InputEventRegisterInfo info)
    {
        info.AddListener();
        Keep(info);
    }

    /// <summary>Takes over a registration that is already active.</summary>
    public void Keep(InputEventRegisterInfo info) => m_active.Add(info);

    public InputEventRegisterInfo<T>? Find<T>(string eventKey, InputEventHandle<T> callback)
        where T : IInputEventBase =>
        m_active.OfType<InputEventRegisterInfo<T>>().FirstOrDefault(info => info.eventKey == eventKey && info.callBack == callback);

    public void Remove(InputEventRegisterInfo info)
    {
        m_active.Remove(info);
        info.RemoveListener();
    }

    public void Clear()
    {
        foreach (var info in m_active)
        {
            info.RemoveListener();
        }

        m_active.Clear();
    }
}
