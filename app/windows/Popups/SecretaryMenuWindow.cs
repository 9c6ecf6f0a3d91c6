/*
 * Shows the current task from TaskFunc, and offers either its reward or a way to carry it out.
 * Everything is drawn once in ResetValues, after TaskFunc has checked the task; nothing is redrawn
 * while the window is open, and both actions close it. The way out goes through TaskDestination,
 * which picks the window to open from the task's goal.
 */
namespace Quorvantis.App;

/// <summary>The current task: its reward when it is done, and otherwise the way to where it can be done.</summary>
public sealed class SecretaryMenuWindow : GameWindow
{
    private Button m_Btn_Close = null!;
    private Button m_Btn_GetReward = null!;
    private Button m_Btn_GoTo = null!;
    private Picture m_Img_process = null!;
    private Picture m_Img_money = null!;
    private Picture m_Img_diamond = null!;
    private Label m_TxtRich_taskID = null!;
    private Label m_TxtRich_desc = null!;
    private Label m_TxtRich_process = null!;
    private Label m_TxtRich_reward = null!;

    protected override bool LocksSwipe => true;

    private static TaskFunc Tasks => TaskFunc.Instance;

    private static int TaskId => AppData.TaskCoreData.GetTaskID;

    protected override void GetObservedComponents()
    {
        m_Btn_Close = GetButton("Btn_Close");
        m_Btn_GetReward = GetButton("Btn_GetReward");
        m_Btn_GoTo = GetButton("Btn_GoTo");
        m_Img_process = GetImage("Img_process");
        m_Img_money = GetImage("Img_money");
        m_Img_diamond = GetImage("Img_diamond");
        m_TxtRich_taskID = GetRichText("TxtRich_taskID");
        m_TxtRich_desc = GetRichText("TxtRich_desc");
        m_TxtRich_process = GetRichText("TxtRich_process");
        m_TxtRich_reward = GetRichText("TxtRich_reward");
    }

    protected override void ResetValues()
    {
        // Comes before all the reads below, so that the progress, the reward and taskDone are
        // shown as this check leaves them.
        Tasks.CheckOutTask();
        var (progress, need) = (Tasks.TaskProcess, Tasks.TaskProcessNeed);
        // Task ids start at 0 and are shown from 1, whereas the statistics below receive the bare
        // id.
        m_TxtRich_taskID.Text = $"任务: {TaskId + 1}";
        m_TxtRich_desc.Text = Tasks.GetDesc;
        m_TxtRich_process.Text = $"任务进度: {progress}/{need}";
        // The comparison caps the bar at full and also covers a need of 0, which would otherwise
        // divide by zero. With 3 of 4 done the bar stands at 0.75; with 5 of 4 it stands at 1.
        m_Img_process.FillAmount = progress >= need ? 1 : (float)progress / need;
        m_TxtRich_reward.Text = $"{Tasks.GetRewardNum()}";
        m_Img_money.Node.Active = !Tasks.RewardsDiamonds;
        m_Img_diamond.Node.Active = Tasks.RewardsDiamonds;
        // The two buttons share the one flag, so exactly one of them is on show.
        m_Btn_GetReward.Node.Active = Tasks.taskDone;
        m_Btn_GoTo.Node.Active = !Tasks.taskDone;
    }

    protected override void RegisterEvents()
    {
        OnClick(m_Btn_Close, CloseWithClick);
        OnClick(m_Btn_GetReward, On_Btn_GetReward_Clicked);
        OnClick(m_Btn_GoTo, On_Btn_GoTo_Clicked);
    }

    protected override void OnBackKey()
    {
        // While the guide is showing, the back key is ignored, so the player cannot drop out of a
        // guided step.
        if (!GuideSystem.IsShowing)
        {
            CloseSelfWinodw();
        }
    }

    private void On_Btn_GetReward_Clicked()
    {
        // Counted before the reward is collected, so the event carries the id of the task that was
        // on show even if collecting moves on to the next.
        Analytics.CountInPlay("task_click_done", ("TaskID", TaskId));
        Tasks.GetTaskReward();
        AudioMgr.Sound_14();
        CloseSelfWinodw();
    }

    private void On_Btn_GoTo_Clicked()
    {
        Analytics.Count("task_click_goto", TaskId);
        // This window closes first, so the destination is not opened underneath it.
        CloseWithClick();
        TaskDestination.Open(Tasks.Goal);
    }
}
