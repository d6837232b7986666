using System.Runtime.InteropServices;

namespace Nubbo.Platform;

/// <summary>Sorts the scene's colliders into ground and obstacles, and keeps a <see cref="WalkGrid"/> for each size of agent.</summary>
internal sealed class NavigationMap
{
    private readonly Dictionary<float, WalkGrid> _gridByRadius = [];
    private readonly Dictionary<Collider, (Role Role, int Id, int Revision)> _known = [];
    private readonly List<Solid> _ground = [];
    private readonly List<Solid> _obstacles = [];
    private readonly List<Solid> _surveyedGround = [];
    private long _surveyedAtStep = -1;

    private enum Role
    {
        Ground,
        Obstacle,
        Agent,
    }

    /// <summary>The grid as the scene stands. It is baked at the first request, and again only after the ground has changed.</summary>
    public WalkGrid GridFor(float radius)
    {
        if (_surveyedAtStep != Engine.Current.Clock.StepCount)
            Survey();

        if (!_gridByRadius.TryGetValue(radius, out var grid))
            _gridByRadius[radius] = grid = new(_ground, radius);
        grid.SetObstacles(CollectionsMarshal.AsSpan(_obstacles));
        return grid;
    }

    private void Survey()
    {
        _surveyedAtStep = Engine.Current.Clock.StepCount;
        _surveyedGround.Clear();
        _obstacles.Clear();
        foreach (var collider in Engine.Current.Physics.RefreshColliders())
        {
            if (collider.IsTrigger)
                continue;

            var role = RoleOf(collider);
            if (role == Role.Obstacle)
                _obstacles.Add(collider.Solid);
            else if (role == Role.Ground && collider.Owner is null)
                _surveyedGround.Add(collider.Solid);
        }

        if (CollectionsMarshal.AsSpan(_surveyedGround).SequenceEqual(CollectionsMarshal.AsSpan(_ground)))
            return;

        _ground.Clear();
        _ground.AddRange(_surveyedGround);
        _gridByRadius.Clear();
        foreach (var collider in _known.Keys)
        {
            if (collider.IsDestroyed)
                _known.Remove(collider);
        }
    }

    private Role RoleOf(Collider collider)
    {
        ref var known = ref CollectionsMarshal.GetValueRefOrAddDefault(_known, collider, out _);
        if (known.Id != collider.Id)
        {
            var role = collider.SceneObject.FindInParents<NavigationAgent>() is not null ? Role.Agent
                : collider.SceneObject.FindInParents<NavigationObstacle>() is not null ? Role.Obstacle
                : Role.Ground;
            known = (role, collider.Id, collider.Revision);
        }
        else if (known.Role == Role.Ground && known.Revision != collider.Revision && collider.Owner is null)
        {
            // Scenery that has moved once will move again, and must not cost a bake each time.
            known.Role = Role.Obstacle;
        }

        return known.Role;
    }
}
