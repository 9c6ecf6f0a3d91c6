using Nightingale.Engine.Trees;

namespace Quorvantis.App;

/// <summary>Runs while a window is open or opening.</summary>
public sealed class AwaitWindow : TreeTask
{
    [Authored]
    private string m_window = "";

    protected override Outcome OnTick() =>
        UIManager.GeIsCreating(m_window) || UIManager.GetUI(m_window) is not null ? Outcome.Running : Outcome.Success;
}
