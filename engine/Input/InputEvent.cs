/*
 * Each factory method sets only what its kind carries; the rest stays at zero vectors, Key.None or
 * empty text.
 */
namespace Nightingale.Engine;

/// <summary>
/// The order matters: Input.Track copies the position of every kind up to Wheel. A kind without a
/// position must come after it, or the pointer would jump to (0, 0).
/// </summary>
public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}

/// <summary>One thing the player did. Positions are screen pixels from the bottom left.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    public Vector2 Position { get; private init; }

    /// <summary>Notches turned; y is positive away from the player.</summary>
    public Vector2 Scroll { get; private init; }

    public Key Key { get; private init; }

    /// <summary>
    /// The initializer runs only through the constructor, so default(InputEvent), as a failed
    /// TryDequeue gives, holds null here.
    /// </summary>
    public string Text { get; private init; } = "";

    public static InputEvent PointerDown(Vector2 position) => new(InputKind.PointerDown) { Position = position };

    public static InputEvent PointerMove(Vector2 position) => new(InputKind.PointerMove) { Position = position };

    public static InputEvent PointerUp(Vector2 position) => new(InputKind.PointerUp) { Position = position };

    public static InputEvent Wheel(Vector2 position, Vector2 scroll) => new(InputKind.Wheel) { Position = position, Scroll = scroll };

    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown) { Key = key };

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp) { Key = key };

    public static InputEvent Typed(string text) => new(InputKind.Text) { Text = text };
}
