namespace Nightingale.Engine;

/// <summary>Where one character stands: the start of its baseline, in pixels from the top left of the text's box.</summary>
public record struct GlyphPlace(Vector2 Position, float Width, int Line);

/// <summary>Moves the characters of a text that has just been laid out. There is one place for each character outside markup.</summary>
public delegate void GlyphMover(Span<GlyphPlace> glyphs, Vector2 box);
