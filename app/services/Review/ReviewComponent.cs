/*
 * Hands each request for a store page unchanged to Module, the review manager, and passes its
 * answers back.
 */
using Quorvantis.Framework.Review;

namespace Quorvantis.App;

public sealed class ReviewComponent() : FrameworkComponent<ReviewComponent, IReviewManager>("Review manager is invalid.")
{
    public void ReviewInSelfApp_ios_appstore() => Module.ReviewInSelfApp_ios_appstore();

    public void ReviewInSelfApp_android_googleplay() => Module.ReviewInSelfApp_android_googleplay();

    public void ReviewInAppStore_ios(string appId) => Module.ReviewInAppStore_ios(appId);

    public void ReviewInGooglePlay_android(string productName) => Module.ReviewInGooglePlay_android(productName);

    /// <summary>
    /// The manager returns false without trying to open anything if the store host is not set or
    /// the app is not installed.
    /// </summary>
    public bool ReviewInTaptap_android(string appId) => Module.ReviewInTaptap_android(appId);

    public bool IsTaptapInstalled() => Module.IsTaptapInstalled();
}
