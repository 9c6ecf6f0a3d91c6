namespace Nightingale.Engine;

/// <summary>Shows a sprite in the world, with its pivot on the node.</summary>
public sealed class SpriteView : Drawable
{
    [Authored]
    public Sprite? Sprite { get; set; }

    [Authored]
    public Color Color { get; set; } = Color.White;

    [Authored]
    public bool FlipX { get; set; }

    /// <summary>The size in world units; zero for the sprite's own. A sliced sprite keeps its edges.</summary>
    [Authored]
    public Vector2 Size { get; set; }

    /// <summary>Fills <see cref="Size"/> by repeating the sprite from the top left instead of stretching it.</summary>
    [Authored]
    public bool Tiled { get; set; }

    public override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite)
        {
            return;
        }

        painter.Transform = Matrix3x2.CreateScale(new Vector2(FlipX ? -1 : 1, 1) / Screen.PixelsPerUnit) * painter.Transform;
        var size = Size == Vector2.Zero ? sprite.Size : Size * Screen.PixelsPerUnit;
        var rect = new Rect(-sprite.Pivot * size, size);
        if (!painter.IsInView(rect))
        {
            return;
        }

        if (Tiled)
        {
            DrawTiles(painter, sprite, rect);
        }
        else if (sprite.IsSliced && Size != Vector2.Zero)
        {
            painter.DrawSliced(sprite, rect, Color);
        }
        else
        {
            painter.DrawSprite(sprite, rect, Color);
        }
    }

    private void DrawTiles(Painter painter, Sprite sprite, Rect rect)
    {
        for (var top = rect.Max.Y; top > rect.Y; top -= sprite.Size.Y)
        {
            for (var left = rect.X; left < rect.Max.X; left += sprite.Size.X)
            {
                var tile = new Rect(new Vector2(left, top - sprite.Size.Y), sprite.Size).Intersect(rect);
                painter.DrawTexture(sprite.Texture, new Rect(sprite.Source.Min, tile.Size * sprite.Density), tile, Color);
            }
        }
    }
}
