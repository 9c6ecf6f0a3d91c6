/*
 * Carries one integer; Create takes an instance from the reference pool and Release hands it back.
 */
using Quorvantis.Framework.Event;

namespace Quorvantis.Framework;

/// <summary>A pooled payload for callbacks; whoever creates it releases it.</summary>
public sealed class IntEventArgs(int arg) : FrameworkEventArgs
{
    /// <summary>
    /// Starts at 0, the same value that Clear restores.
    /// </summary>
    public IntEventArgs()
        : this(0)
    {
    }

    public int IntArg { get; set; } = arg;

    public static IntEventArgs Create(int intArg)
    {
        var args = ReferencePool.Acquire<IntEventArgs>();
        args.IntArg = intArg;
        return args;
    }

    public static void Release(IntEventArgs args) => ReferencePool.Release(args);

    public override void Clear() => IntArg = 0;
}
