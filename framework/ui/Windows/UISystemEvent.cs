/*
 * Keeps two static tables of combined delegates, one keyed by event and one by window name and
 * event; registering adds to an entry and removing subtracts from it. Dispatch looks up both for a
 * live window and hands each result to Notify. Registrations belong to no window instance, so they
 * last until they are removed or the framework resets.
 */
namespace Quorvantis.Framework.UI;

/// <summary>Window life-cycle events. Listeners of all windows run before those of one name; failures are only logged.</summary>
public static class UISystemEvent
{
    private static readonly Dictionary<UIEvent, UICallBack?> s_allUIEvents = [];
    private static readonly Dictionary<(string Name, UIEvent Event), UICallBack?> s_singleUIEvents = [];

    static UISystemEvent() => FrameworkStatics.OnReset(() =>
    {
        s_allUIEvents.Clear();
        s_singleUIEvents.Clear();
    });

    public static void RegisterAllUIEvent(UIEvent UIEvent, UICallBack CallBack) =>
        s_allUIEvents[UIEvent] = s_allUIEvents.GetValueOrDefault(UIEvent) + CallBack;

    public static void RemoveAllUIEvent(UIEvent UIEvent, UICallBack CallBack)
    {
        if (s_allUIEvents.TryGetValue(UIEvent, out var listeners))
        {
            // Subtracting the last listener leaves a null under the key, so a later removal for
            // the same event still finds an entry and logs nothing.
            s_allUIEvents[UIEvent] = listeners - CallBack;
        }
        else
        {
            Log.Error($"RemoveAllUIEvent don't exits: {UIEvent}");
        }
    }

    public static void RegisterEvent(string UIName, UIEvent UIEvent, UICallBack CallBack) =>
        s_singleUIEvents[(UIName, UIEvent)] = s_singleUIEvents.GetValueOrDefault((UIName, UIEvent)) + CallBack;

    public static void RemoveEvent(string UIName, UIEvent UIEvent, UICallBack CallBack)
    {
        if (s_singleUIEvents.TryGetValue((UIName, UIEvent), out var listeners))
        {
            s_singleUIEvents[(UIName, UIEvent)] = listeners - CallBack;
        }
        else
        {
            Log.Error($"RemoveEvent 不存在的事件！ UIName {UIName} UIEvent {UIEvent}");
        }
    }

    public static void Dispatch(UIWindowBase? UI, UIEvent UIEvent, params object?[] objs)
    {
        if (!UI.IsAlive())
        {
            Log.Error("Dispatch l_UI is null!");
            return;
        }

        Notify(s_allUIEvents.GetValueOrDefault(UIEvent), UI, objs);
        Notify(s_singleUIEvents.GetValueOrDefault((UI.Name, UIEvent)), UI, objs);
    }

    private static void Notify(UICallBack? listeners, UIWindowBase ui, object?[] objs)
    {
        try
        {
            // One try covers the whole combined delegate: if the second of three listeners throws,
            // the third is not called, though Dispatch still goes on to the listeners of the
            // window's name.
            listeners?.Invoke(ui, objs);
        }
        catch (Exception e)
        {
            Log.Error($"UISystemEvent Dispatch error:{e}");
        }
    }
}
