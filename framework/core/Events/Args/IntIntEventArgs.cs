/*
 * Carries two integers; Create fills an instance from the reference pool and Release hands it
 * back.
 */
using Quorvantis.Framework.Event;

namespace Quorvantis.Framework;

/// <summary>A pooled payload for callbacks; whoever creates it releases it.</summary>
public sealed class IntIntEventArgs(int arg, int arg2) : FrameworkEventArgs
{
    public IntIntEventArgs()
        : this(0, 0)
    {
    }

    public int IntArg { get; set; } = arg;

    public int IntArg2 { get; set; } = arg2;

    public static IntIntEventArgs Create(int intArg, int intArg2)
    {
        var args = ReferencePool.Acquire<IntIntEventArgs>();
        // The instance may have been used before, so both values are set on each call.
        args.IntArg = intArg;
        args.IntArg2 = intArg2;
        return args;
    }

    public static void Release(IntIntEventArgs args) => ReferencePool.Release(args);

    public override void Clear()
    {
        IntArg = 0;
        IntArg2 = 0;
    }
}
