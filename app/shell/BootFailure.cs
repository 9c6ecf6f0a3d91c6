namespace Quorvantis.App;

/// <summary>Tells the player that the game cannot start. It needs no bundle, since the bundles may be what is broken.</summary>
public static class BootFailure
{
    private const string PageName = "BootFailure";

    public static void Show(string reason)
    {
        if (Stage.Find(PageName) is not null)
        {
            return;
        }

        using var layout = new StreamReader(typeof(BootFailure).Assembly.GetManifestResourceStream($"{PageName}.xml")!);
        var page = Markup.LoadNode(layout.ReadToEnd());
        page.SurvivesSceneLoad = true;
        page.FindDeep("Txt_reason")!.Require<Label>().Text = reason;
        page.FindDeep("Btn_quit")!.Require<Button>().Clicked.Add(Stage.Quit);
    }
}
