/*
 * Runs a window's enter or exit routine and, when that routine signals its end, dispatches the
 * matching event, calls the window's hook, settles its status and invokes the caller's callback.
 * Begin stores a fresh ticket for the window and wraps the end method in a delegate that works
 * only while that ticket is current; Run steps the routine under the same condition. Replacing or
 * removing the ticket therefore silences both the old routine and its late completion.
 */
using System.Collections;
using static Quorvantis.Framework.UI.UIWindowBase;

namespace Quorvantis.Framework.UI;

/// <summary>Runs the windows' enter and exit routines. A window has one at a time: starting another abandons it.</summary>
public sealed class UIAnimManager : Component
{
    /// <summary>
    /// Holds the ticket of each window's current animation; a window without an entry has none
    /// running.
    /// </summary>
    private readonly Dictionary<UIWindowBase, object> m_running = [];

    public void StartEnterAnim(UIWindowBase UIbase, UICallBack? callBack, params object?[] objs)
    {
        // The ticket is taken before the event, so if a listener closes the window, Run ends
        // without taking a step.
        var finish = Begin(UIbase, EndEnterAnim, out var ticket);
        UISystemEvent.Dispatch(UIbase, UIEvent.OnStartEnterAnim);
        StartRoutine(Run(UIbase, ticket, UIbase.EnterAnim(finish, callBack, objs)));
    }

    public void EndEnterAnim(UIWindowBase UIbase, UICallBack? callBack, params object?[] objs)
    {
        UISystemEvent.Dispatch(UIbase, UIEvent.OnCompleteEnterAnim);
        UIbase.OnCompleteEnterAnim();
        // A listener or the hook above may have hidden or begun to close the window; that newer
        // status is kept.
        if (UIbase.windowStatus == WindowStatus.OpenAnim)
        {
            UIbase.windowStatus = WindowStatus.Open;
        }

        InvokeGuarded(callBack, UIbase, objs);
    }

    public void StartExitAnim(UIWindowBase UIbase, UICallBack? callBack, params object?[] objs)
    {
        var finish = Begin(UIbase, EndExitAnim, out var ticket);
        UISystemEvent.Dispatch(UIbase, UIEvent.OnStartExitAnim);
        StartRoutine(Run(UIbase, ticket, UIbase.ExitAnim(finish, callBack, objs)));
    }

    public void EndExitAnim(UIWindowBase UIbase, UICallBack? callBack, params object?[] objs)
    {
        UISystemEvent.Dispatch(UIbase, UIEvent.OnCompleteExitAnim);
        UIbase.OnCompleteExitAnim();
        UIbase.windowStatus = WindowStatus.Close;
        InvokeGuarded(callBack, UIbase, objs);
    }

    /// <summary>Stops the window's animation without its completion.</summary>
    internal void Abandon(UIWindowBase ui) => m_running.Remove(ui);

    /// <summary>
    /// Logs what the callback throws, so that the caller's next steps, such as parking a closed
    /// window, still happen.
    /// </summary>
    internal static void InvokeGuarded(UICallBack? callBack, UIWindowBase ui, object?[] objs)
    {
        try
        {
            callBack?.Invoke(ui, objs);
        }
        catch (Exception e)
        {
            Log.Error(e.ToString());
        }
    }

    // A routine may leave its completion to a tween, which would outlive it, so the completion checks the ticket too.
    private UIAnimCallBack Begin(UIWindowBase ui, UIAnimCallBack end, out object ticket)
    {
        var own = ticket = m_running[ui] = new object();
        return (window, callBack, objs) =>
        {
            if (Holds(ui, own))
            {
                // Removed before the end steps, so a second call does nothing and an animation
                // started by those steps keeps its own ticket.
                Abandon(ui);
                end(window, callBack, objs);
            }
        };
    }

    /// <summary>
    /// Compares references; a missing entry gives null, which matches no ticket.
    /// </summary>
    private bool Holds(UIWindowBase ui, object ticket) => m_running.GetValueOrDefault(ui) == ticket;

    private IEnumerator Run(UIWindowBase ui, object ticket, IEnumerator routine)
    {
        while (Holds(ui, ticket) && routine.MoveNext())
        {
            yield return routine.Current;
        }
    }
}
