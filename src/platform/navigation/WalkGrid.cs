using System.Runtime.InteropServices;

namespace Nubbo.Platform;

/// <summary>
/// Where an agent of one radius can stand. Each square cell of the xz plane holds a node for every floor above it that is flat
/// enough, has headroom, and is clear of walls and drops.
/// </summary>
internal sealed class WalkGrid
{
    public const int None = -1;

    private const float FinestCell = 0.25f;
    private const float MostCells = 500_000;
    private const float StepHeight = 0.4f;
    private const float Headroom = 1.8f;

    /// <summary>The least upward part of a floor's normal: a slope of about 45 degrees.</summary>
    private const float FloorNormal = 0.7f;

    private readonly float _radius;
    private readonly Vector2 _origin;
    private readonly int _columns;
    private readonly int _rows;
    private readonly int[] _firstInCell;
    private readonly List<(int Cell, float Height, int NextInCell)> _nodes = [];
    private readonly List<Solid> _obstacles = [];
    private readonly bool[] _isWalled;
    private readonly bool[] _isClosed;

    public WalkGrid(List<Solid> ground, float radius)
    {
        var bounds = ground.Count == 0 ? default : ground.Select(solid => solid.Bounds).Aggregate((all, one) => all.Include(one));
        _radius = radius;
        _origin = bounds.Min.XZ;
        CellSize = MathF.Max(FinestCell, MathF.Sqrt(bounds.Size.X * bounds.Size.Z / MostCells));
        (_columns, _rows) = ((int)(bounds.Size.X / CellSize) + 1, (int)(bounds.Size.Z / CellSize) + 1);
        _firstInCell = new int[_columns * _rows];
        Array.Fill(_firstInCell, None);

        ground.ForEach(AddFloors);
        _isWalled = new bool[NodeCount];
        _isClosed = new bool[NodeCount];
        ground.ForEach(solid => Block(solid, _isWalled));
        KeepOffDrops();
        _isWalled.CopyTo(_isClosed, 0);
        Search = new(this);
    }

    public float CellSize { get; }
    public int NodeCount => _nodes.Count;
    public PathSearch Search { get; }

    /// <summary>Changes whenever an obstacle does.</summary>
    public int Version { get; private set; }

    public Vector3 PositionOf(int node)
    {
        var (row, column) = Math.DivRem(_nodes[node].Cell, _columns);
        return CenterOf(column, row, _nodes[node].Height);
    }

    /// <summary>The open node that is one step away, so many cells along x and z.</summary>
    public int Neighbour(int node, int alongX, int alongZ)
    {
        var (row, column) = Math.DivRem(_nodes[node].Cell, _columns);
        return Find(column + alongX, row + alongZ, _nodes[node].Height, StepHeight, _isClosed);
    }

    /// <summary>The open node under feet at that point.</summary>
    public int NodeAt(Vector3 point)
    {
        var (column, row) = CellOf(point);
        return Find(column, row, point.Y, StepHeight, _isClosed);
    }

    /// <summary>The nearest open node within a few paces of a point, which may be the middle of a body or a jump above the floor.</summary>
    public int NodeNear(Vector3 point)
    {
        const int Cells = 8;
        const float Above = 1, Below = 3;

        var (column, row) = CellOf(point);
        var (nearest, least) = (None, float.MaxValue);
        for (var z = row - Cells; z <= row + Cells; z++)
        {
            for (var x = column - Cells; x <= column + Cells; x++)
            {
                for (var node = FirstIn(x, z); node != None; node = _nodes[node].NextInCell)
                {
                    var offset = CenterOf(x, z, _nodes[node].Height) - point;
                    if (!_isClosed[node] && offset.Y is < Above and > -Below && offset.LengthSquared() < least)
                        (nearest, least) = (node, offset.LengthSquared());
                }
            }
        }

        return nearest;
    }

    /// <summary>Whether a straight walk from one node stays on open nodes and ends on the other.</summary>
    public bool IsClearBetween(int from, int to)
    {
        var (start, end) = (PositionOf(from), PositionOf(to));
        var samples = (int)(2 * Vector2.Distance(start.XZ, end.XZ) / CellSize);
        var node = from;
        for (var i = 1; i <= samples && node != None; i++)
            node = NodeAt(Vector3.Lerp(start, end, (float)i / samples) with { Y = _nodes[node].Height });
        return node == to;
    }

    public void SetObstacles(ReadOnlySpan<Solid> obstacles)
    {
        if (obstacles.SequenceEqual(CollectionsMarshal.AsSpan(_obstacles)))
            return;

        _obstacles.Clear();
        _obstacles.AddRange(obstacles);
        _isWalled.CopyTo(_isClosed, 0);
        foreach (var obstacle in obstacles)
            Block(obstacle, _isClosed);
        Version++;
    }

    private Vector3 CenterOf(int column, int row, float height) =>
        new(_origin.X + (column + 0.5f) * CellSize, height, _origin.Y + (row + 0.5f) * CellSize);

    private (int Column, int Row) CellOf(Vector3 point) =>
        ((int)MathF.Floor((point.X - _origin.X) / CellSize), (int)MathF.Floor((point.Z - _origin.Y) / CellSize));

    private int FirstIn(int column, int row) => (uint)column < _columns && (uint)row < _rows ? _firstInCell[row * _columns + column] : None;

    /// <summary>The highest node of a cell that is within reach of a height.</summary>
    private int Find(int column, int row, float height, float reach, bool[]? excluded)
    {
        var found = None;
        for (var node = FirstIn(column, row); node != None; node = _nodes[node].NextInCell)
        {
            if (excluded?[node] != true && MathF.Abs(_nodes[node].Height - height) <= reach
                && (found == None || _nodes[node].Height > _nodes[found].Height))
            {
                found = node;
            }
        }

        return found;
    }

    private (int Left, int Near, int Right, int Far) CellsUnder(Bounds bounds)
    {
        var (min, max) = (CellOf(bounds.Min), CellOf(bounds.Max));
        return (Math.Max(min.Column, 0), Math.Max(min.Row, 0), Math.Min(max.Column, _columns - 1), Math.Min(max.Row, _rows - 1));
    }

    private void AddFloors(Solid solid)
    {
        var bounds = solid.Bounds;
        var sky = bounds.Max.Y + 1;
        var (left, near, right, far) = CellsUnder(bounds);
        for (var row = near; row <= far; row++)
        {
            for (var column = left; column <= right; column++)
            {
                if (!solid.Raycast(new(CenterOf(column, row, sky), Vector3.Down), out var drop, out var normal) || normal.Y < FloorNormal)
                    continue;

                var cell = row * _columns + column;
                _nodes.Add((cell, sky - drop, _firstInCell[cell]));
                _firstInCell[cell] = _nodes.Count - 1;
            }
        }
    }

    /// <summary>Marks the nodes on which an agent would stand in the solid.</summary>
    private void Block(Solid solid, bool[] marks)
    {
        var swollen = Swell(solid);
        var bounds = swollen.Bounds;
        var (sky, cellar) = (bounds.Max.Y + 1, bounds.Min.Y - 1);
        var (left, near, right, far) = CellsUnder(bounds);
        for (var row = near; row <= far; row++)
        {
            for (var column = left; column <= right; column++)
            {
                for (var node = FirstIn(column, row); node != None; node = _nodes[node].NextInCell)
                {
                    var (knees, head) = (_nodes[node].Height + StepHeight, _nodes[node].Height + Headroom);
                    marks[node] = marks[node] || (bounds.Max.Y > knees && bounds.Min.Y < head
                        && swollen.Raycast(new(CenterOf(column, row, sky), Vector3.Down), out var drop, out _) && sky - drop > knees
                        && swollen.Raycast(new(CenterOf(column, row, cellar), Vector3.Up), out var rise, out _) && cellar + rise < head);
                }
            }
        }
    }

    /// <summary>Grows a solid sideways by the agent's radius, and by enough that no wall fits between two cells' centres.</summary>
    private Solid Swell(Solid solid)
    {
        var margin = MathF.Max(_radius, CellSize);
        if (!solid.IsBox)
            return solid with { Radius = solid.Radius + margin };

        var upright = Vector3.Abs(Quaternion.Conjugate(solid.Rotation) * solid.FaceTowards(Vector3.Up));
        return solid with { HalfSize = solid.HalfSize + (Vector3.One - upright) * margin };
    }

    private void KeepOffDrops()
    {
        var cells = (int)MathF.Ceiling(_radius / CellSize);
        var reach = StepHeight + cells * CellSize;
        for (var node = 0; node < NodeCount; node++)
        {
            var (row, column) = Math.DivRem(_nodes[node].Cell, _columns);
            foreach (var (x, z) in PathSearch.Directions[..4])
                _isWalled[node] |= Find(column + x * cells, row + z * cells, _nodes[node].Height, reach, excluded: null) == None;
        }
    }
}
