namespace Nightingale.ContentBuilder.Art;

/// <summary>One PNG and the sprites on it, which all come from one sheet and share one folder.</summary>
/// <param name="Name">Unique, and stable while the sheet keeps its shape, such as "Cast/guests-0".</param>
public sealed record AtlasPage(string Name, int Width, int Height, byte[] Png, IReadOnlyList<PackedSprite> Sprites);

/// <summary>A sprite's place on its page, in texture pixels from the top left.</summary>
/// <param name="Name">"Folder/name", as the sheet gives it.</param>
/// <param name="PivotX">From the left edge, as a share of the width.</param>
/// <param name="PivotY">From the top edge, as a share of the height.</param>
/// <param name="Slice">The left, top, right and bottom borders, in texture pixels.</param>
/// <param name="Density">Texture pixels to a screen pixel.</param>
public sealed record PackedSprite(
    string Name, int X, int Y, int Width, int Height, float PivotX, float PivotY, float[] Slice, float Density);
