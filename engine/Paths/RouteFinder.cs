namespace Nightingale.Engine.Paths;

/// <summary>Finds short routes over a map with A*. It reuses its memory, so a search allocates nothing.</summary>
public sealed class RouteFinder(GridMap map)
{
    private const float Diagonal = 1.4142135f;
    private const float CornerRadius = 0.25f;

    private readonly Visit[] m_visits = new Visit[map.Count];
    private readonly PriorityQueue<int, float> m_frontier = new(map.Count);
    private readonly List<Vector2> m_corners = new(64);
    private int m_search;

    /// <summary>
    /// Fills <paramref name="route"/> with the points to walk through after <paramref name="from"/>; the last is exactly
    /// <paramref name="to"/>. An end that is off the floor is joined to its nearest open cell. When there is no way, the
    /// answer is false and the route is the straight line.
    /// </summary>
    public bool Find(Vector2 from, Vector2 to, List<Vector2> route)
    {
        route.Clear();
        var found = map.IsClear(from, to) || FindDetour(from, to, route);
        route.Add(to);
        return found;
    }

    private bool FindDetour(Vector2 from, Vector2 to, List<Vector2> route)
    {
        // Searching backwards leaves links that lead forwards.
        var (first, last) = (map.NearestOpen(from), map.NearestOpen(to));
        if (first < 0 || !Search(last, first))
        {
            return false;
        }

        m_corners.Clear();
        m_corners.Add(from);
        for (var cell = first; cell >= 0; cell = m_visits[cell].Link)
        {
            var next = m_visits[cell].Link is >= 0 and var link ? map.CentreOf(link) : to;
            if (!map.IsClear(m_corners[^1], next))
            {
                m_corners.Add(map.CentreOf(cell));
            }
        }

        m_corners.Add(to);
        RoundCorners(route);
        return true;
    }

    private void RoundCorners(List<Vector2> route)
    {
        for (var i = 1; i < m_corners.Count - 1; i++)
        {
            var (before, after) = (Beside(m_corners[i], m_corners[i - 1]), Beside(m_corners[i], m_corners[i + 1]));
            if (map.IsClear(before, after))
            {
                route.Add(before);
                route.Add(after);
            }
            else
            {
                route.Add(m_corners[i]);
            }
        }
    }

    private static Vector2 Beside(Vector2 corner, Vector2 other) =>
        Vector2.Lerp(corner, other, Math.Min(CornerRadius / Vector2.Distance(corner, other), 0.5f));

    private bool Search(int start, int goal)
    {
        m_search++;
        m_frontier.Clear();
        Reach(start, -1, 0, goal);
        while (m_frontier.TryDequeue(out var cell, out _))
        {
            if (cell == goal)
            {
                return true;
            }

            if (!m_visits[cell].IsSettled)
            {
                m_visits[cell].IsSettled = true;
                Expand(cell, goal);
            }
        }

        return false;
    }

    private void Expand(int cell, int goal)
    {
        for (var down = -map.Width; down <= map.Width; down += map.Width)
        {
            for (var across = -1; across <= 1; across++)
            {
                // A diagonal step must not cut a corner.
                if (map.IsOpen(cell + down + across) && map.IsOpen(cell + down) && map.IsOpen(cell + across))
                {
                    Reach(cell + down + across, cell, m_visits[cell].Cost + (down != 0 && across != 0 ? Diagonal : 1), goal);
                }
            }
        }
    }

    private void Reach(int cell, int link, float cost, int goal)
    {
        ref var visit = ref m_visits[cell];
        if (visit.Search == m_search && (visit.IsSettled || visit.Cost <= cost))
        {
            return;
        }

        visit = new Visit { Search = m_search, Link = link, Cost = cost };
        var (across, down) = (Math.Abs((cell % map.Width) - (goal % map.Width)), Math.Abs((cell / map.Width) - (goal / map.Width)));
        m_frontier.Enqueue(cell, cost + Math.Max(across, down) + ((Diagonal - 1) * Math.Min(across, down)));
    }

    private struct Visit
    {
        public int Search;
        public int Link;
        public float Cost;
        public bool IsSettled;
    }
}
