namespace Nightingale.Engine.Gui;

/// <summary>An open group of controls. Disposing it closes the group.</summary>
public readonly ref struct GuiScope
{
    public void Dispose() => GuiTree.Close();
}
