/*
 * Loads the main scene in a coroutine run by AppBoot, which changes state to the tables first,
 * then reports progress each frame until it ends in BootFailure or in the preloads and
 * LoadMainSceneDone.
 */
using System.Collections;

namespace Quorvantis.App;

/// <summary>Starts loading the main scene; the chain moves on to the tables meanwhile.</summary>
public sealed class ProcedureHotFix : ProcedureBase
{
    protected override void Enter()
    {
        if (!AppBoot.Instance.ScriptMode)
        {
            AppBoot.Instance.StartRoutine(EnterMainScene());
        }
    }

    private static void ShowProgress(float progress)
    {
        // ProcedureCheckVersion asks for the splash window to be closed, so the logo's bar is
        // moved only when that check is skipped.
        if (!AppBoot.Instance.NeedCheckVersion)
        {
            UIManager.GetUI<CompanyLogoWindow>()?.SetProgressValue(progress);
        }
    }

    private IEnumerator EnterMainScene()
    {
        yield return null;
        ChangeState<ProcedureLoadTableConfig>();
        var request = Assets.LoadSceneAsync(Constant.AssetPath.GetScene("Main"), additive: false);
        while (!request.isDone)
        {
            ShowProgress(request.progress);
            yield return null;
        }

        if (!string.IsNullOrEmpty(request.error))
        {
            Log.Error($"The main scene did not load: {request.error}");
            BootFailure.Show(request.error);
            yield break;
        }

        ShowProgress(1);
        Preloads.Instance.LoadHudAndMusic();
        AppPlayMgr.Instance.LoadMainSceneDone();
    }
}
