namespace Nightingale.Engine.UI;

/// <summary>A whole texture, such as a camera's, stretched over the frame.</summary>
public sealed class TexturePicture : Widget
{
    [Authored]
    public Texture? Texture { get; set; }

    public override void Draw(Painter painter)
    {
        if (Texture is not null)
        {
            painter.DrawTexture(Texture, new Rect(0, 0, Texture.Width, Texture.Height), Frame.Rect, Color);
        }
    }
}
