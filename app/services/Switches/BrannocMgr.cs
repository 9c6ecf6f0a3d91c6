/*
 * Loads three remote settings and hands each to the part of the game that uses it. Each setting
 * has its own Item, which builds the address, sends it through a TimedRequest and sorts the
 * outcome into a success handler or a logged failure. The three requests start together and do not
 * wait for each other, so their handlers can run in any order. A failed address is handed to
 * NetworkFailure for another try, while a failed switch is set to 0.
 */
using Nightingale.Platform;

namespace Quorvantis.App;

/// <summary>
/// Asks the switch service, as it is created, for the account server's address, the store code and the full-module switch.
/// The first answer starts the account client.
/// </summary>
[MonoSingleton(MonoSingleton.FrameworkRoot + "/BrannocMgr")]
public sealed partial class BrannocMgr : TMonoSingleton<BrannocMgr>
{
    /// <summary>
    /// The first string is the item_key of the query, the second is logged when the request fails.
    /// </summary>
    private readonly Item m_address = new("HTTP_URL", "获取最新网址失败");
    private readonly Item m_storeCode = new("KTV_APP_URL_CODE", "获取 APPSTORE_CODE 失败");
    private readonly Item m_fullModule = new("IsOpenFullModule", "获取模块开关失败");

    public override void OnSingletonInit()
    {
        LoadBrannoc_HTTP_URL(() => NetworkFailure.RetryOnce(LoadBrannoc_HTTP_URL));
        // Without a callback, a failure is only logged and the stored code stays as it was.
        LoadBrannoc_APPSTORE_CODE(null);
        LoadBrannoc_IsOpenFullModule();
    }

    public void LoadBrannoc_HTTP_URL(Action? onFail) => m_address.Load<Brannoc_HTTP_URL>(OnHTTPURLSuccess, onFail);

    public void LoadBrannoc_APPSTORE_CODE(Action? onFail) => m_storeCode.Load<Brannoc_APPSTORE_CODE>(OnAPPSTORE_CODESuccess, onFail);

    /// <summary>A failure leaves the game as it is, with neither the full module nor the half one.</summary>
    public void LoadBrannoc_IsOpenFullModule() =>
        m_fullModule.Load<Brannoc_IsOpenFullModule>(OnIsOpenFullModuleSuccess, () => NetData.Instance.IsOpenFullModule = 0);

    private static void OnHTTPURLSuccess(Brannoc_HTTP_URL reply)
    {
        // The address must be in place before Init starts the client.
        HTTPNetMgr.Instance.HTTP_BASE_URL = reply.data!.HTTP_URL!.current_url!;
        HTTPNetMgr.Instance.Init();
    }

    private static void OnAPPSTORE_CODESuccess(Brannoc_APPSTORE_CODE reply) =>
        AppBoot.DataRecord.SetString("appstore_code", reply.data!.KTV_APP_URL_CODE!.app_url_code);

    /// <summary>
    /// Only 1 opens the full module. Every other number, 0 included, opens the half one.
    /// </summary>
    private static void OnIsOpenFullModuleSuccess(Brannoc_IsOpenFullModule reply)
    {
        var play = AppPlayMgr.Instance;
        NetData.Instance.IsOpenFullModule = reply.data!.IsOpenFullModule!.Value;
        if (NetData.Instance.IsOpenFullModule == 1)
        {
            AppBoot.Event.Fire(BrannocRefreshOpenModuleEventArgs.Create());
            play.TryOpenFullModule_BrannocOpen();
        }
        else
        {
            play.TryOpenHalfModule();
        }
    }

    /// <summary>One switch, with the failure callback of its latest request.</summary>
    private sealed class Item(string key, string failureMessage)
    {
        private readonly TimedRequest m_request = new();
        private Action? m_onFail;

        public void Load<TReply>(Action<TReply> onSuccess, Action? onFail)
            where TReply : ServiceReply
        {
            // Replaces the callback of an earlier Load. If that earlier request is refused late,
            // this newer callback runs.
            m_onFail = onFail;
            // Refusal and time-out both end in Fail. A time-out does not abort the request, so
            // onSuccess may still run after onFail has.
            m_request.Send<TReply>(new HttpQuery(Address()), Handle, Fail, Fail);

            void Handle(TReply reply)
            {
                if (reply.IsSuccess)
                {
                    onSuccess(reply);
                }
                else
                {
                    Fail();
                }
            }
        }

        /// <summary>
        /// Built anew for each request, so it carries the settings and channel of that moment.
        /// </summary>
        private string Address()
        {
            var keys = ServiceKeys.FromSettings();
            return $"{ServiceOrigins.Switch}/brannoc/api/app/config/v2/{Uri.EscapeDataString(keys.AppKey)}/base/prod/"
                + $"?item_key={key}&sign={Encrypt.Md532(keys.SwitchSign)}&version_code={AppConfig.Instance.VersionCode}"
                + $"&channel={Uri.EscapeDataString(SDKTools.Instance.GetChannelID())}";
        }

        private void Fail()
        {
            Log.Error(failureMessage);
            m_onFail?.Invoke();
        }
    }
}
