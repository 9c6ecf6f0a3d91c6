/*
 * Turns calls, clicks, long presses, updates and awaited events into step changes. Each route
 * tests a switch of the row or an overridable filter, and the post-condition, and then calls
 * NextGuide, which checks the next row's pre-condition; only NextTo skips both conditions and
 * calls Advance directly. None of them advances while m_runningStep is null. Window events go to
 * TakeUpWindow instead, and hand events to the overlay.
 */
using Quorvantis.Framework.Event;

namespace Quorvantis.Framework.UI;

// What advances a step: calls, clicks, conditions, long presses and events.
public abstract partial class GuideSystemBase
{
    /// <summary>
    /// Lets ListenForTriggers ignore a repeated call, which would otherwise add the same handlers
    /// twice.
    /// </summary>
    private bool m_isRegister;
    /// <summary>
    /// Kept apart from m_isRegister because hands are already listened for from OnInit, before a
    /// segment opens its overlays.
    /// </summary>
    private bool m_isListeningForHands;

    /// <summary>The awaited event that has just arrived, for <see cref="GuideEventReceiveFilter"/>.</summary>
    protected AppEventArgs? m_receivedAppEventArgs { get; private set; }

    /// <summary>Advances a step that allows advancing by call.</summary>
    public void Next()
    {
        if (m_runningStep is { CallToNext: true } && GuideCallFilter())
        {
            AdvanceIfDone();
        }
    }

    /// <summary>Jumps from a step that allows advancing by call, whatever the conditions of either row.</summary>
    public void NextTo(int guideId, bool isClearCustomEventsAndInvokeEndFunction = true)
    {
        if (m_runningStep is { CallToNext: true } step && GuideCallFilter())
        {
            // If the id has no row, the target is null, and Advance leaves the step and then ends
            // the guide.
            Advance(step, GetGuideDataByKey(guideId), isClearCustomEventsAndInvokeEndFunction);
        }
    }

    protected virtual bool GuidePostConditionOK() => Methods.Holds(m_currentGuideData?.PostConditionFuncName);

    protected virtual bool GuideCallFilter() => true;

    protected virtual bool GuideConditionFilter() => true;

    protected virtual bool GuideEventReceiveFilter() => true;

    /// <summary>Whether the input happened on one of the controls that the step highlights.</summary>
    protected virtual bool GuideClickFilter(IInputEventBase e)
    {
        if (m_currentGuideData is not { } step || !Mentions(step.GuideWindowName ?? ""))
        {
            return false;
        }

        // A missing or empty list sets no limit; if both are filled, the key must match an entry
        // of each. The path "Panel.Btn_ok" is looked for as ".Btn_ok.", and the dots keep it from
        // matching "Btn_ok2".
        return (step.GuideObjectName is not [_, ..] || step.GuideObjectName.Any(path => Mentions($".{path.Split('.')[^1]}.")))
            && (step.GuideItemName is not [_, ..] || step.GuideItemName.Any(path => Mentions(GetObjName(path))));

        bool Mentions(string text) => e.EventKey.Contains(text, StringComparison.Ordinal);
    }

    protected virtual void ReceviceCustomClickEvent(IInputEventBase e)
    {
        if (e is InputUILongPressEvent { m_type: InputUIEventType.LongPress } && GuideClickFilter(e))
        {
            AdvanceIfDone();
        }
    }

    protected virtual void EventsReceievedToCheckCanGoNext(object? sender, AppEventArgs e)
    {
        // Set before the filter runs, because the filter takes no argument and can read the event
        // only from here.
        m_receivedAppEventArgs = e;
        if (GuideEventReceiveFilter())
        {
            AdvanceIfDone();
        }
    }

    /// <summary>
    /// Keeps the last dotted part without its index, so "List.Item[3]" gives "Item".
    /// </summary>
    private static string GetObjName(string objName) => objName.Split('.')[^1].Split('[')[0];

    private void AdvanceIfDone()
    {
        // m_currentGuideData stays set after a step is left, so without the first test the
        // post-condition of a finished step would still be called.
        if (m_runningStep != null && GuidePostConditionOK())
        {
            NextGuide();
        }
    }

    private void ListenForTriggers(bool listen)
    {
        if (listen == m_isRegister)
        {
            return;
        }

        m_isRegister = listen;
        if (listen)
        {
            InputManager.AddAllEventListener<InputUIOnClickEvent>(ReceviceClickEvent);
            UISystemEvent.RegisterAllUIEvent(UIEvent.OnOpened, ReceviceUIOpenEvent);
            UISystemEvent.RegisterAllUIEvent(UIEvent.OnShow, ReceviceUIShowEvent);
            UniUpdater.Instance.Uni_Update += Update;
        }
        else
        {
            InputManager.RemoveAllEventListener<InputUIOnClickEvent>(ReceviceClickEvent);
            UISystemEvent.RemoveAllUIEvent(UIEvent.OnOpened, ReceviceUIOpenEvent);
            UISystemEvent.RemoveAllUIEvent(UIEvent.OnShow, ReceviceUIShowEvent);
            UniUpdater.Instance.Uni_Update -= Update;
            // EndGuide leaves its step without clearing the awaited events, so their subscriptions
            // are dropped here.
            ClearReceieveCustomEvents();
        }
    }

    private void ListenForHands(bool listen)
    {
        if (listen == m_isListeningForHands)
        {
            return;
        }

        m_isListeningForHands = listen;
        Action<int, EventHandler<AppEventArgs>> change = listen ? UIManager.EventMgr.Subscribe : UIManager.EventMgr.Unsubscribe;
        change(ShowGuideHandEventArgs.EventId, OnShowGuideHand);
        change(HideGuideHandEventArgs.EventId, OnHideGuideHand);
    }

    private void ReceviceClickEvent(InputUIOnClickEvent e)
    {
        // The post-condition is called before the row's click switches are read, so it runs on
        // every click during a step, even one that cannot advance it.
        if (m_runningStep is { } step && GuidePostConditionOK()
            && (step.ClickWhateverToNext || (step.ClickHighlightObjectToNext && GuideClickFilter(e))))
        {
            NextGuide();
        }
    }

    private void Update(object? sender, UpdateEventArgs e)
    {
        // Such a row is polled: its post-condition is called on each update that passes the
        // filter, until the step advances.
        if (m_runningStep is { ConditionToNextKey: true } && GuideConditionFilter())
        {
            AdvanceIfDone();
        }
    }

    /// <summary>
    /// A window may report both opening and showing; TakeUpWindow acts on the first and ignores the
    /// second, as m_currentOperationWindow is then set.
    /// </summary>
    private void ReceviceUIOpenEvent(UIWindowBase UI, object?[] objs) => TakeUpWindow(UI, "ReceviceUIOpenEvent exception -> ");

    private void ReceviceUIShowEvent(UIWindowBase UI, object?[] objs) => TakeUpWindow(UI, "ReceviceUIShowEvent exception -> ");

    private void OnShowGuideHand(object? sender, AppEventArgs e)
    {
        if (e is ShowGuideHandEventArgs hand && UIManager.GetUI(hand.TargetUIWindowName) is { } window)
        {
            // The overlay is null until a segment has opened it, and a request that arrives
            // earlier does nothing.
            m_guideWindowBase?.ShowGuideUIByObject(hand.HandAnimGameobjectName, window, hand.TargetGameobjectInUIWindow, hand.Offset);
        }
    }

    /// <summary>
    /// The cast holds because ListenForHands subscribes this handler under the id of
    /// HideGuideHandEventArgs alone.
    /// </summary>
    private void OnHideGuideHand(object? sender, AppEventArgs e) =>
        m_guideWindowBase?.HideGuideUI(((HideGuideHandEventArgs)e).HandAnimGameobjectName);
}
