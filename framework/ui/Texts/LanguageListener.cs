using Quorvantis.Framework.Event;

namespace Quorvantis.Framework.UI;

/// <summary>A component that follows the player's language until it is destroyed.</summary>
public abstract class LanguageListener : Component
{
    // The texts of a new language are read some frames after the change is announced.
    private static readonly int[] s_events = [OnLanguageChangeEventArgs.EventId, OnTableConfigLanguageConfigReadFinishEventArgs.EventId];

    private IEventManager? m_subscribedTo;

    public void Init()
    {
        if (m_subscribedTo is null)
        {
            m_subscribedTo = UIManager.EventMgr;
            Array.ForEach(s_events, id => m_subscribedTo.Subscribe(id, OnLanguageChangeEvent));
        }

        ResetLanguage();
    }

    public abstract void ResetLanguage();

    public void OnLanguageChangeEvent(object? sender, AppEventArgs e) => ResetLanguage();

    protected override void OnStart() => Init();

    protected override void OnDestroy()
    {
        foreach (var id in s_events)
        {
            // At shutdown the event module may have dropped its handlers already.
            if (m_subscribedTo?.Check(id, OnLanguageChangeEvent) == true)
            {
                m_subscribedTo.Unsubscribe(id, OnLanguageChangeEvent);
            }
        }
    }
}
