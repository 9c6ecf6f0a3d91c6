namespace Quorvantis.Framework.UI;

/// <summary>Measures a run of equal lines (rows or columns) with a gap between them.</summary>
internal readonly record struct LineRuler(float Size, float Gap)
{
    // At least one unit, so that a cell without a size cannot ask for endless slots.
    public float Step => Math.Max(Size + Gap, 1);

    public float Length(int lines) => (Size * lines) + (Gap * Math.Max(lines - 1, 0));

    /// <summary>The most lines that a viewport can touch at once.</summary>
    public int MostVisible(float viewport) => (int)MathF.Ceiling(viewport / Step) + 1;

    /// <summary>The whole lines that fit; one that fits all but a hair counts.</summary>
    public int Fitting(float viewport) => (int)((viewport + Gap + (Size * 0.01f)) / Step);

    public int LineAt(float offset) => Math.Max((int)(offset / Step), 0);
}
