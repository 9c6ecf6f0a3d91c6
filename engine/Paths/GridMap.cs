namespace Nightingale.Engine.Paths;

/// <summary>Square cells over the x-y plane. A cell is open when its centre is on a floor and in no obstacle.</summary>
public sealed class GridMap
{
    private readonly bool[] m_open;
    private readonly Vector2 m_origin;
    private readonly float m_cellSize;

    public GridMap(IReadOnlyList<Rect> floors, IReadOnlyList<Rect> obstacles, float cellSize)
    {
        ArgumentOutOfRangeException.ThrowIfZero(floors.Count);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cellSize);

        // A closed rim gives every open cell eight neighbours.
        var bounds = floors.Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max))).Grown(cellSize);
        (m_origin, m_cellSize) = (bounds.Min, cellSize);
        Width = (int)MathF.Ceiling(bounds.Width / cellSize);
        m_open = new bool[Width * (int)MathF.Ceiling(bounds.Height / cellSize)];
        for (var cell = 0; cell < m_open.Length; cell++)
        {
            var centre = CentreOf(cell);
            m_open[cell] = floors.Any(floor => floor.Contains(centre)) && !obstacles.Any(obstacle => obstacle.Contains(centre));
        }
    }

    /// <summary>Cells are numbered row by row, this many to a row.</summary>
    internal int Width { get; }

    internal int Count => m_open.Length;

    public bool IsOpen(Vector2 point) => CellAt(point) is >= 0 and var cell && m_open[cell];

    /// <summary>Whether the straight way between two points stays on open cells.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var samples = (int)(Vector2.Distance(from, to) * 2 / m_cellSize) + 1;
        for (var i = 0; i <= samples; i++)
        {
            if (!IsOpen(Vector2.Lerp(from, to, (float)i / samples)))
            {
                return false;
            }
        }

        return true;
    }

    internal bool IsOpen(int cell) => m_open[cell];

    internal Vector2 CentreOf(int cell) => m_origin + (new Vector2((cell % Width) + 0.5f, (cell / Width) + 0.5f) * m_cellSize);

    /// <summary>The open cell nearest to a point; -1 when the map has none.</summary>
    internal int NearestOpen(Vector2 point)
    {
        if (IsOpen(point))
        {
            return CellAt(point);
        }

        var (nearest, least) = (-1, float.MaxValue);
        for (var cell = 0; cell < m_open.Length; cell++)
        {
            if (m_open[cell] && Vector2.DistanceSquared(CentreOf(cell), point) is var distance && distance < least)
            {
                (nearest, least) = (cell, distance);
            }
        }

        return nearest;
    }

    private int CellAt(Vector2 point)
    {
        var at = (point - m_origin) / m_cellSize;
        var cell = ((int)at.Y * Width) + (int)at.X;
        return at.X >= 0 && at.Y >= 0 && at.X < Width && (uint)cell < m_open.Length ? cell : -1;
    }
}
