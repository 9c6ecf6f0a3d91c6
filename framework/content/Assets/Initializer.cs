/*
 * Copies its authored settings into the static properties of Assets when the component starts,
 * then calls Assets.Initialize, whose callback loads the first scene or logs the error. The
 * settings have to be assigned before that call, because Initialize reads development to choose
 * where the version list comes from.
 */
namespace Quorvantis.Framework.Content;

/// <summary>A start-up component for a first scene without a boot object: sets the asset system up and loads a scene.</summary>
public sealed class Initializer : Component
{
    [Authored] public bool splash;
    [Authored] public VerifyBy verifyBy = VerifyBy.CRC;
    [Authored] public string downloadURL = "";
    [Authored] public bool development;
    [Authored] public bool dontDestroyOnLoad = true;
    [Authored] public string launchScene = "";
    [Authored] public string[] searchPaths = [];
    [Authored] public string[] patches4Init = [];
    [Authored] public bool updateAll;

    protected override void OnStart()
    {
        // Or-ing leaves a node that already survives scene loads as it is when the flag is off.
        Node.SurvivesSceneLoad |= dontDestroyOnLoad;
        Assets.development = development;
        Assets.updateAll = updateAll;
        Assets.downloadURL = downloadURL;
        Assets.verifyBy = verifyBy;
        Assets.searchPaths = searchPaths;
        Assets.patches4Init = patches4Init;
        Assets.Initialize(error =>
        {
            if (error is null)
            {
                // With splash set, launchScene is not read here.
                Assets.LoadSceneAsync(R.GetScene(splash ? "Splash" : launchScene), additive: false);
            }
            else
            {
                Log.Error(error);
            }
        });
    }
}
