/*
 * Fills a bar from the progress of a scene load and lets the new scene activate only when the bar
 * is full. OnOpen stops the automatic activation and subscribes to the fixed update; each update
 * moves the bar, and OnClose unsubscribes. The bar's own value is the only state kept between
 * updates.
 */
namespace Quorvantis.App;

/// <summary>Covers a change of scene, which it holds back until its bar is full.</summary>
public sealed class SceneLoadingWindow : UIWindowBase
{
    private const float SecondsToFill = 1;

    private Picture m_Img_bg = null!;
    private Slider m_Slider_percentage = null!;
    private Label m_Txt_bottomLeft = null!;
    private Label m_Txt_bottomRight = null!;
    private Label m_Txt_tips = null!;

    public override void OnInit()
    {
        m_Img_bg = GetImage("Img_bg");
        m_Slider_percentage = GetSlider("Slider_percentage");
        m_Txt_bottomLeft = GetText("Txt_bottomLeft");
        m_Txt_bottomRight = GetText("Txt_bottomRight");
        m_Txt_tips = GetText("Txt_tips");
    }

    public override void OnOpen()
    {
        m_Slider_percentage.Value = 0;
        m_Txt_bottomLeft.Text = "加载ing...";
        m_Txt_tips.Text = AppBoot.Language.GetOneRandomTip();
        AppBoot.Updater.Uni_FixedUpdate += MyFixedUpdate;
        AppBoot.Scene.StopAutoActiveScene();
    }

    /// <summary>
    /// Must mirror the subscription in OnOpen, or the handler would go on running after the close
    /// and be added twice at the next opening.
    /// </summary>
    public override void OnClose() => AppBoot.Updater.Uni_FixedUpdate -= MyFixedUpdate;

    public void SetBgImage(string name) => m_Img_bg.Sprite = Sprites.Load(name);

    public Sprite? GetBgImage() => m_Img_bg.Sprite;

    private void MyFixedUpdate(object? sender, UpdateEventArgs e)
    {
        // Taking the larger value keeps the bar from moving back if the reported progress drops.
        var loaded = Math.Max(AppBoot.Scene.GetLoadingProgress(), m_Slider_percentage.Value);
        var shown = VectorMath.MoveTowards(m_Slider_percentage.Value, loaded, e.DeltaTime / SecondsToFill);
        // The last hundredth is skipped: with a target of 1 and a step of 0.02, a bar at 0.975
        // reaches 0.995 and is set to 1.
        m_Slider_percentage.Value = loaded - shown < 0.01f ? loaded : shown;

        // The cast truncates, so 0.999 is 99% and still holds the scene back.
        var percent = (int)(m_Slider_percentage.Value * 100);
        m_Txt_bottomRight.Text = $"{percent}%";
        if (percent >= 100)
        {
            AppBoot.Scene.AllowSceneActivation();
        }
    }
}
