/*
 * Holds one flag as an event payload, which Clear resets to false.
 */
using Quorvantis.Framework.Event;

namespace Quorvantis.Framework;

public sealed class BoolEventArgs(bool isTrue) : FrameworkEventArgs
{
    public bool IsTrue { get; set; } = isTrue;

    public override void Clear() => IsTrue = false;
}
