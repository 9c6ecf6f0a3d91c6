/*
 * Carries a pair of delta times, set through the constructor or the properties; Clear returns both
 * to 0.
 */
using Quorvantis.Framework.Event;

namespace Quorvantis.Framework;

public sealed class UpdateEventArgs(float deltaTime, float unscaledDeltaTime) : FrameworkEventArgs
{
    public float DeltaTime { get; set; } = deltaTime;

    public float UnscaledDeltaTime { get; set; } = unscaledDeltaTime;

    public override void Clear()
    {
        DeltaTime = 0;
        UnscaledDeltaTime = 0;
    }
}
