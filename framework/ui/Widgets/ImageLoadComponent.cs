using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>Loads the sprite of the picture beside it by name, and tries again whenever it is enabled without one.</summary>
public sealed class ImageLoadComponent : Component
{
    [Authored] public string iconName = "";

    /// <summary>The picture that the last completed load went to.</summary>
    public Picture? loadImage;

    private int m_loadsUnderWay;

    /// <summary>Starts a load, and answers <see cref="loadImage"/> as it is before that.</summary>
    public Picture? LoadImage()
    {
        var earlier = loadImage;
        if (Node.Get<Picture>() is not { } image)
        {
            Log.Error(" Dont have Image!!!");
            return earlier;
        }

        m_loadsUnderWay++;
        NamedAssets.LoadSprite(iconName, sprite =>
        {
            m_loadsUnderWay--;
            image.Sprite = sprite;
            loadImage = image;
        });
        return earlier;
    }

    protected override void OnCreate()
    {
        if (!Enabled)
        {
            LoadImage();
        }
    }

    protected override void OnEnable()
    {
        if (loadImage?.Sprite is null && m_loadsUnderWay == 0)
        {
            LoadImage();
        }
    }
}
