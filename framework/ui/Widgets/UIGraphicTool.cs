using Nightingale.Engine.UI;
using Quorvantis.Framework.UI;

namespace Quorvantis.Framework;

public static class UIGraphicTool
{
    public static bool IsHitUI() => PointerRouter.IsPointerOverUI;

    /// <summary>Gives the image a sprite of the folder "Temp" once that has loaded.</summary>
    public static void SetImageSprite(Picture? img, string? name, bool is_nativesize = false)
    {
        if (name is null || !img.IsAlive())
        {
            Log.Error(name is null ? "set_icon Image name 不能为 null !" : "set_icon Image 不能为 null !");
            return;
        }

        NamedAssets.LoadSprite(name, sprite =>
        {
            if (sprite is null)
            {
                Log.Error($"SetImageSprite 加载失败，查看资源是否存在，图片格式是否正确:{name}");
            }
            else if (img.IsAlive())
            {
                img.Sprite = sprite;
                if (is_nativesize)
                {
                    img.FitToSprite();
                }
            }
        });
    }

    /// <summary>Gives the node's sprite view a picture of the folder "Temp", centred on the node, once that has loaded.</summary>
    public static void SetSpriteRender(Node go, string name)
    {
        var view = go.Require<SpriteView>();
        NamedAssets.LoadSprite(name, sprite =>
        {
            if (sprite is null)
            {
                Log.Error($"加载图片失败：{name}");
            }

            view.Sprite = sprite is null ? null : new Sprite(sprite.Name, sprite.Texture, sprite.Source) { Density = sprite.Density };
        });
    }
}
