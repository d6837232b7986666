/*
 * Keeps the fixtures of one collider in step with it at the least cost. A refresh compares a stamp
 * of transform version, revision and piece count with the last one seen, then picks the carrying
 * body and either rebuilds everything or appends only new pieces. Detaching clears the stamp,
 * which forces a full rebuild.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Nubbo.Platform;

/// <summary>Keeps the solver's shapes for one collider on the right body and up to date.</summary>
internal sealed class ColliderProxy2D(Collider2D collider, PhysicsWorld2D world)
{
    private const float SameWithin = 1e-3f;

    private readonly List<Fixture> _fixtures = [];
    private readonly List<Shape> _newShapes = [];
    private BodyProxy2D? _carrier;
    private BodyProxy2D? _sceneryCarrier;
    private (int Version, int Revision, int Pieces)? _seen;
    private Matrix3x2 _toBody;
    private int _builtPieces;

    public Collider2D Collider => collider;

    public void Refresh()
    {
        var state = (collider.Transform.Version, collider.Revision, Pieces: collider.PieceCount);
        if (state == _seen)
            return;

        // A missing, disabled or unregistered body gives null, so the collider falls back on its
        // own scenery carrier, made once and kept until release.
        var carrier = world.ProxyOf(collider.Body) ?? (_sceneryCarrier ??= world.AddCarrier(collider.Transform));
        carrier.FollowTransform();
        ref readonly var matrix = ref collider.Transform.LocalToWorld;
        var toBody = new Matrix3x2(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42) * carrier.WorldToLocal;
        // A collider that moves along with its body keeps its matrix and so its fixtures. The
        // comparison is with the matrix they were built from, so small drifts add up until they
        // count.
        if (carrier != _carrier || state.Revision != _seen?.Revision || !IsNear(toBody, _toBody))
        {
            Detach();
            (_carrier, _toBody) = (carrier, toBody);
        }

        // Must follow the detaching above, which clears the stamp.
        _seen = state;
        if (MathF.Abs(_toBody.GetDeterminant()) > SameWithin * SameWithin)
            BuildNewPieces(carrier);
    }

    /// <summary>Takes the shapes off their body. The next refresh builds them again.</summary>
    public void Detach()
    {
        foreach (var fixture in _fixtures)
            fixture.Body.Remove(fixture);
        _fixtures.Clear();
        (_carrier, _seen, _builtPieces) = (null, null, 0);
    }

    public void Release()
    {
        Detach();
        _sceneryCarrier?.Rigid.World.Remove(_sceneryCarrier.Rigid);
    }

    private static bool IsNear(Matrix3x2 a, Matrix3x2 b) => (a.X - b.X).Length() + (a.Y - b.Y).Length() + (a.Z - b.Z).Length() < SameWithin;

    private void BuildNewPieces(BodyProxy2D carrier)
    {
        // The count outlasts the call: a stroke growing from 3 pieces to 5 builds only pieces 3
        // and 4.
        while (_builtPieces < collider.PieceCount)
            collider.AddShapes(_builtPieces++, _toBody, _newShapes);

        foreach (var shape in _newShapes)
        {
            // Without density a trigger adds no mass to its body.
            if (collider.IsTrigger)
                shape.Density = 0;

            var fixture = carrier.Rigid.CreateFixture(shape);
            (fixture.Tag, fixture.IsSensor) = (collider, collider.IsTrigger);
            fixture.Friction = collider.Friction;
            _fixtures.Add(fixture);
        }

        _newShapes.Clear();
    }
}
