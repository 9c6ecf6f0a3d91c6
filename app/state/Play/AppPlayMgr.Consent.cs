/*
 * Takes the player from the opening of the play procedure through the privacy agreement to the
 * permission requests. OnEnterProcedureAppPlayInitOk reads the permission states, then either
 * proceeds at once or hands the same continuation to the agreement window. That continuation gives
 * the play gate and the guide gate their privacy signals, and asks for permissions last. The two
 * arrays are parallel, so an entry in one needs its partner in the other.
 */
using Nightingale.Platform;

namespace Quorvantis.App;

// What the player is asked before play: the privacy agreement, and then the system's permissions.
public sealed partial class AppPlayMgr
{
    private static readonly (string Name, string Event)[] s_permissions =
    [
        ("android.permission.WRITE_EXTERNAL_STORAGE", "android_permission_storage"),
        ("android.permission.READ_PHONE_STATE", "android_permission_phone"),
    ];

    private readonly PermissionState[] m_permissionStates = [PermissionState.Denied, PermissionState.Denied];

    public void OnEnterProcedureAppPlayInitOk()
    {
        PreCheckAndroidPermissions();
        if (RunFlags.Get(RunFlags.IsFirstRun))
        {
            // A first run withdraws any stored agreement, so the window below is certain to open.
            AppData.CoreData.SetIsPrivacyAgree(false);
        }

        Action proceed = () => OnEnterProcedureAppPlayInitOkAndPrivacyOK().Forget();
        if (AppData.CoreData.GetIsPrivacyAgree())
        {
            proceed();
        }
        else
        {
            UIManager.OpenUIWindow<UserPrivacyAgreeWindow>(null, proceed);
        }
    }

    public async Task OnEnterProcedureAppPlayInitOkAndPrivacyOK()
    {
        TryStartGamePlay();
        if (UIManager.GetUI<UserPrivacyAgreeWindow>() is not null)
        {
            UIManager.CloseAndDestroyUIWindow<UserPrivacyAgreeWindow>(isPlayAnim: false);
        }

        await Delay.NextFrame();
        TryStartGuide();
        await Delay.NextFrame();
        TryGetAndroidPermissions();
    }

    public void PreCheckAndroidPermissions()
    {
        // ShouldAsk is only a starting value; the check that follows overwrites it for each
        // permission.
        Array.Fill(m_permissionStates, PermissionState.ShouldAsk);
        CheckAndroidPermissions();
    }

    public void CheckAndroidPermissions()
    {
        foreach (var (index, permission) in s_permissions.Index())
        {
            m_permissionStates[index] = Permissions.Check(permission.Name);
        }
    }

    public void TryGetAndroidPermissions()
    {
        if (m_permissionStates.Contains(PermissionState.ShouldAsk))
        {
            RequestAndroidPermissions();
        }
    }

    /// <summary>Reports the answers to the questions that were still open. A refusal changes nothing else.</summary>
    public void RequestAndroidPermissions()
    {
        foreach (var (index, permission) in s_permissions.Index())
        {
            var answer = Permissions.Request(permission.Name);
            // The request goes out for both permissions, but only a state still at ShouldAsk takes
            // the answer and is counted. With Granted and ShouldAsk, a refusal sends a single "-1"
            // under android_permission_phone.
            if (m_permissionStates[index] == PermissionState.ShouldAsk)
            {
                m_permissionStates[index] = answer;
                Analytics.Count(permission.Event, answer switch
                {
                    PermissionState.Granted => "1",
                    PermissionState.ShouldAsk => "0",
                    _ => "-1",
                });
            }
        }
    }
}
