/*
 * Displays the version, message and progress that its caller pushes in; the controls are bound in
 * OnInit, so the setters work only after it.
 */
namespace Quorvantis.App;

/// <summary>Shows how a content update is going.</summary>
public sealed class CheckVersionWindow : UIWindowBase
{
    private Slider m_Slider_percentage = null!;
    private Label m_Txt_bottomLeft = null!;
    private Label m_Txt_bottomRight = null!;
    private Label m_Txt_tips = null!;

    public override void OnInit()
    {
        m_Slider_percentage = GetSlider("Slider_percentage");
        m_Txt_bottomLeft = GetText("Txt_bottomLeft");
        m_Txt_bottomRight = GetText("Txt_bottomRight");
        m_Txt_tips = GetText("Txt_tips");
    }

    public void SetVersionString(string version) => m_Txt_bottomLeft.Text = version;

    public void SetMessageString(string message) => m_Txt_tips.Text = message;

    /// <summary>
    /// Takes a fraction from 0 to 1: 0.256 reads "26%", while the bar gets the fraction itself.
    /// </summary>
    public void SetProgressValue(float progress)
    {
        m_Txt_bottomRight.Text = $"{progress * 100:F0}%";
        m_Slider_percentage.Value = progress;
    }
}
