namespace Nubbo.Platform;

/// <summary>A* over a <see cref="WalkGrid"/>, pulled taut into a few corners. Its buffers are reused from search to search.</summary>
internal sealed class PathSearch(WalkGrid grid)
{
    /// <summary>Trusting the estimate a little too much spares most of the search; pulling the path taut wins back the length.</summary>
    private const float Greed = 1.2f;

    private static readonly (int X, int Z)[] Steps = [(1, 0), (0, 1), (-1, 0), (0, -1), (1, 1), (-1, 1), (-1, -1), (1, -1)];

    private readonly Visit[] _visits = new Visit[grid.NodeCount];
    private readonly PriorityQueue<int, float> _frontier = new();
    private readonly List<int> _trail = [];
    private int _search;

    // A search that fails has flooded all that can be reached, which spares the next ones from doing so until an obstacle changes.
    private readonly bool[] _isFlooded = new bool[grid.NodeCount];
    private int? _floodedAtVersion;

    /// <summary>The four straight steps, then the four diagonal ones.</summary>
    public static ReadOnlySpan<(int X, int Z)> Directions => Steps;

    /// <summary>Fills in the corners of the way to a point or, when there is none, to the nearest place that can be reached.</summary>
    public void Find(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        var (start, goal) = (grid.NodeNear(from), grid.NodeNear(to));
        if (start == WalkGrid.None)
            return;

        var end = goal != WalkGrid.None && grid.IsClearBetween(start, goal) ? goal : AddTurns(start, goal, to, corners);
        var last = grid.PositionOf(end);
        var exact = to with { Y = last.Y };
        corners.Add(end == goal && grid.NodeAt(exact) != WalkGrid.None ? exact : last);
    }

    /// <summary>The length of the shortest walk in eight directions over open ground.</summary>
    private static float Estimate(Vector3 from, Vector3 to)
    {
        var (x, z) = (MathF.Abs(to.X - from.X), MathF.Abs(to.Z - from.Z));
        return MathF.Max(x, z) + (MathF.Sqrt(2) - 1) * MathF.Min(x, z);
    }

    /// <returns>The node at which the way ends.</returns>
    private int AddTurns(int start, int goal, Vector3 target, List<Vector3> corners)
    {
        var isOutOfReach = _floodedAtVersion == grid.Version && _isFlooded[start] && (goal == WalkGrid.None || !_isFlooded[goal]);
        var end = isOutOfReach ? NearestFlooded(target) : goal;
        if (!Explore(start, end, end == WalkGrid.None ? target : grid.PositionOf(end)))
        {
            for (var node = 0; node < _visits.Length; node++)
                _isFlooded[node] = _visits[node].Search == _search;
            _floodedAtVersion = grid.Version;
            end = NearestFlooded(target);
        }

        _trail.Clear();
        for (var node = end; node != WalkGrid.None; node = _visits[node].Previous)
            _trail.Add(node);

        var anchor = start;
        for (var i = _trail.Count - 3; i >= 0; i--)
        {
            if (!grid.IsClearBetween(anchor, _trail[i]))
                corners.Add(grid.PositionOf(anchor = _trail[i + 1]));
        }

        return end;
    }

    private int NearestFlooded(Vector3 target)
    {
        var (nearest, least) = (WalkGrid.None, float.PositiveInfinity);
        for (var node = 0; node < _isFlooded.Length; node++)
        {
            if (_isFlooded[node] && Vector3.DistanceSquared(grid.PositionOf(node), target) is var distance && distance < least)
                (nearest, least) = (node, distance);
        }

        return nearest;
    }

    private bool Explore(int start, int goal, Vector3 target)
    {
        _frontier.Clear();
        _frontier.Enqueue(start, 0);
        _visits[start] = new() { Search = ++_search, Previous = WalkGrid.None };
        while (_frontier.TryDequeue(out var node, out _))
        {
            if (node == goal)
                return true;
            if (_visits[node].IsSettled)
                continue;

            _visits[node].IsSettled = true;
            Expand(node, grid.PositionOf(node), target);
        }

        return false;
    }

    private void Expand(int node, Vector3 position, Vector3 target)
    {
        foreach (var (x, z) in Directions)
        {
            var next = grid.Neighbour(node, x, z);
            if (next == WalkGrid.None)
                continue;

            var cost = _visits[node].Cost + grid.CellSize * (x * z == 0 ? 1 : MathF.Sqrt(2));
            ref var visit = ref _visits[next];
            if (visit.Search == _search && (visit.IsSettled || visit.Cost <= cost))
                continue;
            if (x * z != 0 && (grid.Neighbour(node, x, 0) == WalkGrid.None || grid.Neighbour(node, 0, z) == WalkGrid.None))
                continue;

            visit = new() { Search = _search, Previous = node, Cost = cost };
            _frontier.Enqueue(next, cost + Greed * Estimate(position + new Vector3(x, 0, z) * grid.CellSize, target));
        }
    }

    private struct Visit
    {
        public int Search;
        public int Previous;
        public float Cost;
        public bool IsSettled;
    }
}
