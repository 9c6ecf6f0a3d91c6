namespace Quorvantis.App;

/// <summary>Tells the player that the game cannot start. It needs no bundle, since the bundles may be what is broken.</summary>
public static class BootFailure
{
    private const string SceneName = "BootFailure";

    public static void Show(string reason)
    {
        if (Stage.Find(SceneName) is null && BuiltIn.Load<Node>(SceneName)?.Clone() is { } page)
        {
            page.SurvivesSceneLoad = true;
            page.FindDeep("Txt_reason")!.Require<Label>().Text = reason;
            page.FindDeep("Btn_quit")!.Require<Button>().Clicked.Add(Stage.Quit);
        }
    }
}
