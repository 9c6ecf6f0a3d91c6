namespace Quorvantis.Framework.Review;

/// <summary>Leads the player to the game's page in a store. The first three have no counterpart on this platform.</summary>
public interface IReviewManager
{
    void ReviewInSelfApp_ios_appstore();

    void ReviewInSelfApp_android_googleplay();

    void ReviewInAppStore_ios(string appId);

    void ReviewInGooglePlay_android(string productName);

    /// <summary>False when nothing was opened, so that the caller can offer a web page instead.</summary>
    bool ReviewInTaptap_android(string appId);

    bool IsTaptapInstalled();
}
