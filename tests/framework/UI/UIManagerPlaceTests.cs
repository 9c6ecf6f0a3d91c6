/*
 * Reads UIManager.Instance before the UI root is built and checks that building the root keeps
 * that object, on its framework node, and adds no second one.
 */
using Quorvantis.Framework.UI;

namespace Quorvantis.Framework.Tests.UI;

public sealed class UIManagerPlaceTests
{
    [Fact]
    public void TheManagerReadBeforeTheUIIsBuiltIsTheOnlyOne()
    {
        UIManager? early = null;
        using var stage = new UIStage(() => early = UIManager.Instance);

        Assert.Same(early, UIManager.Instance);
        Assert.Equal("QuorvantisFramework/UIManager", early!.Node.Path);
        Assert.Null(UIManager.UIManagerGo.Get<UIManager>());
        Assert.Null(Stage.Find("Singleton of UIManager"));
    }
}
