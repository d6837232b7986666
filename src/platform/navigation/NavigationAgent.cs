namespace Nubbo.Platform;

/// <summary>
/// Walks its transform, which stands at its feet, round the scene's solid scenery to a destination, or as near to it as it can get.
/// Bodies are not in its way. Moved by its transform, it carries on from the new place.
/// </summary>
public sealed class NavigationAgent : Component
{
    /// <summary>Degrees per second.</summary>
    public const float TurnSpeed = 360;

    /// <summary>A destination that is set every frame, or a swinging door, costs a search only this often.</summary>
    private const int StepsBetweenSearches = 12;

    /// <summary>The share of the way to the floor's height that is made up in a step, which smooths the grid's terraces.</summary>
    private const float HeightEase = 0.5f;

    private const float Acceleration = 12;

    public float Speed = 3.5f;

    /// <summary>How far it keeps from walls and drops.</summary>
    public float Radius = 0.5f;

    /// <summary>Holds the agent where it is. It keeps its destination.</summary>
    public bool IsStopped;

    [NotCloned]
    private readonly List<Vector3> _corners = [];

    [NotCloned]
    private Plan? _plan;

    [NotCloned]
    private Vector3 _leftAt;

    /// <summary>None: it stands still. Switching the agent off forgets it.</summary>
    public Vector3? Destination { get; set; }

    /// <summary>Along the path, to where that ends; infinite with no destination or no ground to walk on.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!IsActiveAndEnabled || Destination is not { } destination)
                return float.PositiveInfinity;

            UpdatePlan(destination);
            return _corners.Count > 0 ? PathLength() : float.PositiveInfinity;
        }
    }

    /// <summary>Of the last step, for animation.</summary>
    [field: NotCloned]
    public Vector3 Velocity { get; private set; }

    protected override void EveryStep()
    {
        var speed = Scalar.MoveTowards(Velocity.Length(), Speed, Acceleration * Time.Step);
        Velocity = Vector3.Zero;
        if (IsStopped || Destination is not { } destination)
            return;

        var grid = UpdatePlan(destination);
        var stride = MathF.Min(speed * Time.Step, PathLength());
        if (stride > 0)
            Walk(grid, stride);
    }

    protected override void WhenDisabled() => (Destination, Velocity, _plan) = (null, Vector3.Zero, null);

    private WalkGrid UpdatePlan(Vector3 destination)
    {
        var grid = Engine.Current.Navigation.GridFor(Radius);
        var now = Engine.Current.Clock.StepCount;
        if (_plan is { } plan && plan.Grid == grid && Vector3.Distance(Transform.Position, _leftAt) < grid.CellSize / 2)
        {
            var isCurrent = plan.Goal == destination && plan.GridVersion == grid.Version;
            if (isCurrent || now - plan.Step < StepsBetweenSearches)
                return grid;
        }

        _leftAt = Transform.Position;
        grid.Search.Find(_leftAt, destination, _corners);
        _plan = new(destination, grid, grid.Version, now);
        return grid;
    }

    private float PathLength()
    {
        var (length, from) = (0f, Transform.Position.XZ);
        foreach (var corner in _corners)
            (length, from) = (length + Vector2.Distance(from, corner.XZ), corner.XZ);
        return length;
    }

    private void Walk(WalkGrid grid, float stride)
    {
        var start = Transform.Position;
        var (position, passed) = (start, 0);
        while (true)
        {
            var corner = _corners[passed] with { Y = start.Y };
            var distance = Vector3.Distance(position, corner);
            position = Vector3.MoveTowards(position, corner, stride);
            if (distance > stride || passed == _corners.Count - 1)
                break;

            stride -= distance;
            passed++;
        }

        // A door may have closed since the path was found.
        var node = grid.NodeAt(position);
        if (node == WalkGrid.None && _plan?.GridVersion != grid.Version && grid.NodeAt(start) != WalkGrid.None)
            return;

        _corners.RemoveRange(0, passed);
        Velocity = (position - start) / Time.Step;
        if (Velocity.Normalized != Vector3.Zero)
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, Quaternion.Look(Velocity), TurnSpeed * Time.Step);

        var floor = node != WalkGrid.None ? node : grid.NodeNear(position);
        if (floor != WalkGrid.None)
            position.Y = float.Lerp(position.Y, grid.PositionOf(floor).Y, HeightEase);
        Transform.Position = _leftAt = position;
    }

    private readonly record struct Plan(Vector3 Goal, WalkGrid Grid, int GridVersion, long Step);
}
