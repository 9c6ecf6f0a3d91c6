/*
 * Carries one integer state as a pooled event; Create acquires and fills it, and Clear sets it
 * back to 0.
 */
using Quorvantis.Framework.Event;

namespace Quorvantis.Framework;

public sealed class StartBootResSystemEventArgs : AppEventArgs<StartBootResSystemEventArgs>
{
    public int ResState { get; set; }

    public static StartBootResSystemEventArgs Create(int resState)
    {
        var args = Acquire();
        args.ResState = resState;
        return args;
    }

    public override void Clear() => ResState = 0;
}
