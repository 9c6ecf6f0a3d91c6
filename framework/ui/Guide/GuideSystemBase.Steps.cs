using Quorvantis.Framework.TableConfig;

namespace Quorvantis.Framework.UI;

// Entering, showing and leaving one step.
public abstract partial class GuideSystemBase
{
    private const int HighlightOrder = 1;

    private readonly List<int> m_awaitedEvents = [];
    private readonly List<(string EventName, string Key, InputEventHandle<IInputEventBase> Handler)> m_awaitedInput = [];

    // The step in force: none while the overlays load and while a step is being left, so nothing can advance it then.
    private GuideTableConfig? m_runningStep;

    /// <summary>The window whose controls the step highlights, once it is open.</summary>
    protected UIWindowBase? m_currentOperationWindow { get; private set; }

    /// <summary>Advances along the chain whatever the step waits for, unless the next row's pre-condition fails.</summary>
    public void NextGuide()
    {
        if (m_runningStep is not { } step)
        {
            return;
        }

        var next = GetNextGuideData(step);
        if (next == null || GuidePreConditionOK(next))
        {
            Advance(step, next, true);
        }
    }

    protected virtual bool GuideEndCondition() => m_currentGuideData is { EndPoint: true };

    protected virtual void InvokeGuideStartFunction() => Methods.Run(m_currentGuideData?.StartFuncName);

    protected virtual void InvokeGuideEndFunction() => Methods.Run(m_currentGuideData?.EndFuncName);

    protected virtual void GuideBehave()
    {
        SendCustomEvents();
        ReceieveCustomEvents();
        InvokeGuideStartFunction();
    }

    /// <param name="isClearCustomEventsAndInvokeEndFunction">
    /// False skips the end function and leaves the step's awaited events to the step that follows.
    /// </param>
    protected virtual void ClearGuideBehave(bool isClearCustomEventsAndInvokeEndFunction)
    {
        if (isClearCustomEventsAndInvokeEndFunction)
        {
            ClearReceieveCustomEvents();
            InvokeGuideEndFunction();
        }
    }

    protected virtual void GuideBehaveByUI(UIWindowBase ui)
    {
        if (m_runningStep is not { } step || m_guideWindowBase is not { } overlay)
        {
            return;
        }

        Array.ForEach(step.GuideObjectName ?? [], name => ui.SetGuideMode(name, HighlightOrder));
        Array.ForEach(step.GuideItemName ?? [], path => ui.SetItemGuideMode(path, HighlightOrder));
        overlay.ShowTips(step.TipDefaultContentTxt, step.TipDefaultContentPos, step.TipCustomObjectName, step.TipCustomContentTxt);
        overlay.SetMaskAlpha(step.MaskAlpha);
        if (step.GuideObjectName == null)
        {
            return;
        }

        foreach (var (hand, target, offset) in step.TipHandAnimObjectName.Zip(step.TipHandAnimTargetName, step.TipHandAnimOffset))
        {
            if (!string.IsNullOrEmpty(hand))
            {
                overlay.ShowGuideUIByObject(hand, ui, target, offset);
            }
        }
    }

    protected virtual void ClearGuideBehaveByUI(UIWindowBase ui)
    {
        ui.ClearGuideModel();
        m_guideWindowBase?.ClearEffect();
        m_guideWindowBase?.HideAllGuideUI();
        m_guideWindowBase?.ClearTips();
    }

    protected virtual void SendCustomEvents()
    {
        foreach (var entry in m_currentGuideData?.CustomEventSend ?? [])
        {
            UIManager.EventMgr.Fire(this, GuideEvents.Create(entry));
        }
    }

    protected virtual void ReceieveCustomEvents()
    {
        foreach (var id in (m_currentGuideData?.CustomEventReceivedToNext ?? []).Select(GuideEvents.IdOf))
        {
            if (!m_awaitedEvents.Contains(id))
            {
                m_awaitedEvents.Add(id);
                UIManager.EventMgr.Subscribe(id, EventsReceievedToCheckCanGoNext);
            }
        }
    }

    protected virtual void ClearReceieveCustomEvents()
    {
        m_awaitedEvents.ForEach(id => UIManager.EventMgr.Unsubscribe(id, EventsReceievedToCheckCanGoNext));
        m_awaitedEvents.Clear();
    }

    private void Advance(GuideTableConfig step, GuideTableConfig? target, bool isClear)
    {
        var serial = m_stepSerial;
        if (step.StartPoint)
        {
            m_startGuideKey = step.Id;
        }

        ClearGuideLogic(isClear);

        // After the end function, so that what it changed is in the same save.
        if (step.EndPoint)
        {
            SaveGuideRecord(m_startGuideKey, (GetNextGuideData(step) ?? step).Id);
        }

        OnEndGuide();
        if (serial != m_stepSerial)
        {
            return;
        }

        if (GuideEndCondition() || target == null)
        {
            EndGuide();
            return;
        }

        SetCurrent(target);

        // Before the start function, which may advance further and save a later step.
        if (target.StartPoint)
        {
            SaveGuideRecord(m_startGuideKey, target.Id);
        }

        GuideLogic(target);
    }

    private void GuideLogic(GuideTableConfig step)
    {
        m_runningStep = step;
        GuideBehave();
        if (m_runningStep?.GuideWindowName is { Length: > 0 } windowName && UIManager.GetUI(windowName) is { } window)
        {
            TakeUpWindow(window, "GuideLogic GuideBehaveByUI Exception ");
        }
    }

    /// <summary>Shows the running step in a window, if that is the one it is still waiting for.</summary>
    private void TakeUpWindow(UIWindowBase window, string errorPrefix)
    {
        if (m_runningStep is not { } step || m_currentOperationWindow != null || window.UIName != step.GuideWindowName)
        {
            return;
        }

        m_currentOperationWindow = window;
        try
        {
            foreach (var entry in step.CustomClickEventToNext ?? [])
            {
                AwaitInput(GuideEvents.InputOf(entry, window));
            }

            GuideBehaveByUI(window);
        }
        catch (Exception e)
        {
            Log.Error(errorPrefix + e);
        }
    }

    private void AwaitInput((string EventName, string Key) input)
    {
        // A dispatcher takes a handler under one key only, so each key gets a handler of its own.
        InputEventHandle<IInputEventBase> handler = new InputEventHandle<IInputEventBase>(ReceviceCustomClickEvent).Invoke;
        InputManager.AddListener(input.EventName, input.Key, handler);
        m_awaitedInput.Add((input.EventName, input.Key, handler));
    }

    private void ClearGuideLogic(bool isClearCustomEventsAndInvokeEndFunction)
    {
        if (m_runningStep == null)
        {
            return;
        }

        m_runningStep = null;
        if (m_currentOperationWindow is { } window)
        {
            m_currentOperationWindow = null;
            ClearGuideBehaveByUI(window);
        }

        m_awaitedInput.ForEach(input => InputManager.RemoveListener(input.EventName, input.Key, input.Handler));
        m_awaitedInput.Clear();
        ClearGuideBehave(isClearCustomEventsAndInvokeEndFunction);
    }
}
