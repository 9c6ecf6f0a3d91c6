namespace Nightingale.Engine.Paths;

/// <summary>Where walkers may put their feet, in world units, and who is walking there.</summary>
public sealed class FloorPlan : Component
{
    [Authored]
    public float CellSize { get; set; } = 0.2f;

    [Authored]
    public List<Rect> Floors { get; set; } = [];

    [Authored]
    public List<Rect> Obstacles { get; set; } = [];

    /// <summary>Made on first use; later changes to the plan have no effect.</summary>
    public GridMap Map => field ??= new GridMap(Floors, Obstacles, CellSize);

    public RouteFinder Routes => field ??= new RouteFinder(Map);

    internal List<Walker> Walkers { get; } = [];
}
