/*
 * Stacks a spotlight mask, a message box and a toast, then taps the screen where the box's confirm
 * button lies, to show that neither neighbour swallows the tap and that no error is logged.
 */
using Nightingale.Engine.UI;
using Quorvantis.Framework;
using Quorvantis.Framework.Content;
using Quorvantis.Framework.ObjectPool;
using Quorvantis.Framework.UI;

namespace Nightingale.App.Tests.Windows;

public sealed class ShippedDialogTests
{
    [Fact]
    public void TheMessageBoxCanBeAnsweredUnderAToastAndOverTheSpotlight()
    {
        using var stage = new TestStage(AppContext.BaseDirectory);
        Assets.Initialize();
        FrameworkBoot.GetModule<IGameObjectPoolManager>().Init(new Node("DefaultGroup"));
        UIManager.OpenUIWindow<Guide3DMaskWindow>();
        stage.RunUntil(() => UIManager.GetUI<Guide3DMaskWindow>() != null);
        UIManager.GetUI<Guide3DMaskWindow>()!.SetCircleTarget(Guide3DMaskWindow.GuideHand3dMaskType.NoHand, true);

        bool? answer = null;
        var box = MessageBox.Show("网络错误", "获取服务器版本失败，请检查网络后重试。", ok => answer = ok, "重试", "退出");
        FloatMessage.Show("现金数目不足");
        stage.Run(0.5);
        // The tap is aimed at a screen position instead of raising the button's event, so a layer
        // that blocks input would leave the answer null and fail the test.
        stage.Tap(box.gameObject.Find("root/Buttons/Ok")!.Frame().ScreenRect.Center);

        Assert.True(answer);
        Assert.Empty(stage.Errors);
    }
}
