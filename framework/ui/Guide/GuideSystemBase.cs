using Quorvantis.Framework.TableConfig;

namespace Quorvantis.Framework.UI;

/// <summary>
/// Runs the tutorial from the guide table, one row a step. Rows chain into segments from a start point to an end point,
/// where progress is saved. The game derives from this class and declares the methods that the rows name.
/// </summary>
public abstract partial class GuideSystemBase
{
    public const string c_guideWindowName = "GuideWindow";
    public const string c_guideSwitchName = "GuideSwitch";
    public const string c_guideCurrentKeyName = "CurrentGuide";

    private bool m_isInit;

    // Changes whenever the step does, which tells code that was waiting, or that called out, that its step has gone.
    private int m_stepSerial;

    /// <summary>A segment is running, or waiting for its overlays.</summary>
    public bool IsStart { get; set; }

    protected GuideWindowBase? m_guideWindowBase { get; private set; }

    protected GuideTableConfig? m_currentGuideData { get; private set; }

    protected int m_currentGuideKey { get; set; }

    protected int m_startGuideKey { get; private set; }

    private GuideMethods Methods => field ??= new GuideMethods(this);

    public void Init()
    {
        if (!m_isInit)
        {
            m_isInit = true;
            GetGuideRecord();
            OnInit();
        }
    }

    public void Dispose()
    {
        if (m_isInit)
        {
            m_isInit = false;
            ClearGuideLogic(true);
            EndGuide();
        }
    }

    /// <summary>Starts a segment if it may start. Key 0 resumes at the saved step.</summary>
    public void Start(int guideKey = 0)
    {
        Init();
        var data = guideKey != 0 ? GetGuideDataByKey(guideKey) : LoadFirstGuide();
        if (data != null && CanStart(data))
        {
            StartGuide(data);
        }
    }

    public bool CanStartGuide(int guideKey) => guideKey >= 0 && GetGuideDataByKey(guideKey) is { } data && CanStart(data);

    /// <summary>Stops the tutorial where it is, without saving and without the step's end function.</summary>
    public void EndGuide()
    {
        ClearGuideLogic(false);
        CloseGuide();
        OnCloseGuide();
    }

    public bool GetGuideSwitch() => FilePrefs.GetBool(c_guideSwitchName, true);

    public GuideTableConfig? GetGuideDataByKey(int key) => UIManager.TableConfigMgr.TryGet<GuideTableConfig>(key);

    public GuideTableConfig? GetNextGuideData(GuideTableConfig data) =>
        GetGuideDataByKey(data.NextGuide == -1 ? data.Id + 1 : data.NextGuide);

    public GuideTableConfig? LoadFirstGuide()
    {
        var data = GetGuideDataByKey(m_currentGuideKey);
        if (data == null && m_currentGuideKey == 0)
        {
            Dispose();
            Log.Error("LoadFirstGuide :新手引导无记录！");
        }

        return data;
    }

    protected virtual void OnInit() => ListenForHands(true);

    /// <summary>The overlays are open and the segment's first step is about to begin.</summary>
    protected virtual void OnStart() { }

    /// <summary>A step has been left.</summary>
    protected virtual void OnEndGuide() { }

    protected virtual void OnCloseGuide() => ListenForHands(false);

    protected virtual bool GuideStartCondition(GuideTableConfig data) => data.StartPoint;

    protected virtual bool GuidePreConditionOK(GuideTableConfig data) => Methods.Holds(data.PreConditionFuncName);

    protected virtual void GetGuideRecord() => m_currentGuideKey = FilePrefs.GetInt(c_guideCurrentKeyName, 0);

    /// <summary>Writes the step and the game's records in one save, so that a crash cannot leave one ahead of the other.</summary>
    protected virtual void SaveGuideRecord(int startKey, int currentKey)
    {
        AppDataHelper.Instance.SaveDatas();
        FilePrefs.SetBool($"guideStartKey:{startKey}", true);
        FilePrefs.SetInt(c_guideCurrentKeyName, currentKey);
        FilePrefs.ManualySave();
    }

    protected virtual void CloseGuideWindow(GuideWindowBase? window)
    {
        if (window != null && UIManager.GetIsExits(window))
        {
            UIManager.CloseUIWindow(window);
        }
    }

    private static void Preload(string windowName, Action done)
    {
        if (UIManager.GetHideUI(windowName) == null && UIManager.CreateUIWindow(windowName) is { } request)
        {
            request.completed += _ => done();
        }
        else
        {
            done();
        }
    }

    private bool CanStart(GuideTableConfig data) =>
        !IsStart && GuideStartCondition(data) && GetGuideSwitch() && GuidePreConditionOK(data);

    private void StartGuide(GuideTableConfig guideData)
    {
        Init();
        IsStart = true;
        m_startGuideKey = guideData.Id;
        SetCurrent(guideData);

        var serial = m_stepSerial;
        var loading = 2;
        Preload(nameof(Guide3DMaskWindow), OnOverlayLoaded);
        Preload(c_guideWindowName, OnOverlayLoaded);

        void OnOverlayLoaded()
        {
            if (--loading == 0 && serial == m_stepSerial)
            {
                OpenOverlays(guideData);
            }
        }
    }

    private void OpenOverlays(GuideTableConfig firstStep)
    {
        // The window manager has reported an overlay that failed to load; the game goes on without the tutorial.
        if (UIManager.GetHideUI<Guide3DMaskWindow>() == null || UIManager.GetHideUI(c_guideWindowName) is not GuideWindowBase)
        {
            EndGuide();
            return;
        }

        UIManager.OpenUIWindow<Guide3DMaskWindow>();
        m_guideWindowBase = (GuideWindowBase?)UIManager.OpenUIWindow(c_guideWindowName);
        ListenForHands(true);
        ListenForTriggers(true);
        OnStart();
        GuideLogic(firstStep);
    }

    private void SetCurrent(GuideTableConfig data)
    {
        m_stepSerial++;
        m_currentGuideData = data;
        m_currentGuideKey = data.Id;
        UIManager.EventMgr.Fire(GuideStepStartEventArgs.Create(data.Id));
    }

    private void CloseGuide()
    {
        m_stepSerial++;
        IsStart = false;
        ListenForTriggers(false);
        CloseGuideWindow(m_guideWindowBase);
        m_guideWindowBase = null;
        if (UIManager.GetUI<Guide3DMaskWindow>() is { } spotlight)
        {
            UIManager.CloseUIWindow(spotlight);
        }
    }
}
