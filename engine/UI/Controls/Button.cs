/*
 * Raises Clicked for each click that Pressable passes on.
 */
namespace Nightingale.Engine.UI;

public sealed class Button : Pressable
{
    [Authored]
    public Signal Clicked { get; } = new();

    protected override void Activate() => Clicked.Raise();
}
