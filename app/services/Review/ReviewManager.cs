/*
 * Opens store pages through links that installed store apps handle; the methods with empty bodies
 * do nothing when called.
 */
using Nightingale.Platform;

namespace Quorvantis.Framework.Review;

public sealed class ReviewManager : QuorvantisFrameworkModule, IReviewManager
{
    public override int Priority => 9;

    public void ReviewInSelfApp_ios_appstore()
    {
    }

    public void ReviewInSelfApp_android_googleplay()
    {
    }

    public void ReviewInAppStore_ios(string appId)
    {
    }

    /// <summary>
    /// Escaping keeps characters such as &amp; in the name from starting a new query parameter.
    /// </summary>
    public void ReviewInGooglePlay_android(string productName) =>
        StoreApps.Open($"market://details?id={Uri.EscapeDataString(productName)}");

    /// <summary>
    /// The checks run left to right and stop at the first that fails, so Open is tried last and its
    /// result is returned.
    /// </summary>
    public bool ReviewInTaptap_android(string appId) =>
        Settings.Get("storeHost") is { Length: > 0 } host
        && IsTaptapInstalled()
        && StoreApps.Open($"taptap://{host}/app?tab_name=review&app_id={Uri.EscapeDataString(appId)}");

    public bool IsTaptapInstalled() => StoreApps.IsInstalled("com.taptap");
}
