/*
 * Plays the pages of the opening story, driven by m_chapter and m_progress. StartNextChapter sets
 * up a page and resets the progress to 0, OnUpdate and the skip button push it on through Reveal,
 * and at 1 OfferNextChapter swaps the skip button for the next button. That button starts the
 * following page after a short pause, or closes the window on the last page. Closing records the
 * story as seen and starts the guide.
 */
namespace Quorvantis.App;

/// <summary>The opening story: three comic pages, whose panels come out of the dark one after another.</summary>
public sealed class StartingStoryWindow : GameWindow
{
    private const int Panels = 5;
    private const float ChapterSeconds = 10;
    private const float SkipShare = 0.1f;
    private const float PauseSeconds = 1;

    /// <summary>The share of a panel's time in which its mask fades.</summary>
    private const float FadeShare = 0.3f;

    [Authored] private List<Node> m_chapters = [];

    private Button m_Btn_NextChapt = null!;
    private Button m_Btn_SkipAll = null!;
    private Button m_Btn_SkipThisChapt = null!;
    private Node m_Go_AnimatorStory = null!;
    private Node m_Go_Light = null!;
    private Node m_Go_NextTip = null!;
    private Picture[] m_masks = [];
    private Label[] m_words = [];
    /// <summary>
    /// Stands before the first page; StartNextChapter raises it to 0.
    /// </summary>
    private int m_chapter = -1;
    /// <summary>
    /// At 1 nothing is playing, so OnUpdate stays idle until a page starts, and again during the
    /// pause between pages.
    /// </summary>
    private float m_progress = 1;

    public override bool Escape2CloseWindow => false;

    public override void CloseSelfWinodw()
    {
        // Keeps a repeated call from starting the guide again once the window is closed.
        if (IsOpen)
        {
            AppBoot.DataRecord.SetBool(SaveKey.StorySeen, true);
            base.CloseSelfWinodw();
            AppPlayMgr.Instance.StartGuideREAL();
        }
    }

    public void OnAnimatorComplete() => OfferNextChapter(true);

    protected override void GetObservedComponents()
    {
        m_Btn_NextChapt = GetButton("Btn_NextChapt");
        m_Btn_SkipAll = GetButton("Btn_SkipAll");
        m_Btn_SkipThisChapt = GetButton("Btn_SkipThisChapt");
        m_Go_AnimatorStory = GetGameObject("Go_AnimatorStory");
        m_Go_Light = GetGameObject("Go_Light");
        m_Go_NextTip = GetGameObject("Go_NextTip");
        m_masks = [.. Enumerable.Range(1, Panels).Select(number => GetImage($"Img_Mask{number}"))];
        m_words = [.. Enumerable.Range(1, Panels).Select(number => GetRichText($"TxtRich_Word{number}"))];
    }

    protected override void ResetValues() => StartNextChapter();

    protected override void RegisterEvents()
    {
        // A tap adds 0.1, worth one second of the ten, rather than ending the page.
        OnClick(m_Btn_SkipThisChapt, () => Reveal(m_progress + SkipShare));
        OnClick(m_Btn_NextChapt, On_Btn_NextChapt_Clicked);
        OnClick(m_Btn_SkipAll, CloseWithClick);
    }

    protected override void OnUpdate()
    {
        if (m_progress < 1)
        {
            Reveal(m_progress + (Clock.Delta / ChapterSeconds));
        }
    }

    private void StartNextChapter()
    {
        m_chapter++;
        for (var chapter = 0; chapter < m_chapters.Count; chapter++)
        {
            m_chapters[chapter].Active = chapter == m_chapter;
        }

        var lines = AppBoot.TableConfig.GetAll<StoryTableConfig>();
        for (var panel = 0; panel < Panels; panel++)
        {
            // The table's rows stand for panels and In picks the chapter; a panel without a row
            // gets an empty text, which also clears the previous page's words.
            m_words[panel].Text = lines.ElementAtOrDefault(panel)?.In(m_chapter) ?? "";
        }

        m_Go_AnimatorStory.Active = true;
        m_Go_Light.Active = false;
        OfferNextChapter(false);
        Reveal(0);
    }

    private void Reveal(float progress)
    {
        m_progress = Math.Min(progress, 1);
        for (var panel = 0; panel < Panels; panel++)
        {
            // Each panel owns a fifth of the progress, two seconds, and its mask fades in the
            // first 0.3 of that. At progress 0.23 the second panel gets (1.15 - 1) / 0.3 = 0.5, so
            // its mask is half gone, while the first is clear and the third still dark.
            m_masks[panel].Alpha = 1 - Math.Clamp(((m_progress * Panels) - panel) / FadeShare, 0, 1);
        }

        if (m_progress >= 1)
        {
            OnAnimatorComplete();
        }
    }

    private void OfferNextChapter(bool offer)
    {
        m_Btn_NextChapt.Node.Active = m_Go_NextTip.Active = offer;
        m_Btn_SkipThisChapt.Node.Active = !offer;
    }

    private void On_Btn_NextChapt_Clicked()
    {
        if (m_chapter >= m_chapters.Count - 1)
        {
            CloseWithClick();
            return;
        }

        AudioMgr.Sound_2();
        // The skip button is already hidden at this point, so hiding the next button too keeps a
        // second tap from starting another pause.
        m_Go_AnimatorStory.Active = m_Btn_NextChapt.Node.Active = false;
        m_Go_Light.Active = m_chapter == 0;
        Tween.Timer(PauseSeconds).InRealTime().OwnedBy(this).Then(() =>
        {
            // The window may have been closed during the pause, for instance by the button that
            // skips everything.
            if (IsOpen)
            {
                StartNextChapter();
            }
        });
    }
}
