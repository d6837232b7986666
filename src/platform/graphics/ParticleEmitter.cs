using System.Runtime.InteropServices;

namespace Nubbo.Platform;

/// <summary>A value picked afresh for each particle.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);
}

/// <summary>Throws out small pictures, in a burst, a stream or both. They fly in world space and take the transform's scale.</summary>
public sealed class ParticleEmitter : Drawable
{
    private const int MaxParticles = 1000;

    public Material Material = Material.Flat;
    public bool PlaysWhenEnabled = true;
    public bool UsesRealTime;

    /// <summary>Destroys the object when the emitter has stopped and its last particle has gone.</summary>
    public bool DestroysWhenDone;

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst;

    /// <summary>Particles per second for <see cref="Duration"/> seconds.</summary>
    public float Rate;

    public float Duration = float.PositiveInfinity;

    /// <summary>The local box in which particles are born.</summary>
    public Vector3 Area;

    public Vector3 Direction = Vector3.Up;

    /// <summary>How far a particle may stray from the local <see cref="Direction"/>, in degrees: 180 is every way.</summary>
    public float Spread = 180;

    public Between Lifetime = 1;
    public Between Speed = 1;
    public Between Size = 0.2f;

    /// <summary>Degrees per second. A particle that spins also starts at any angle.</summary>
    public Between Spin;

    /// <summary>The size at the end of life, as a multiple of that at birth.</summary>
    public float Growth = 1;

    /// <summary>Downward acceleration; smoke has a negative one.</summary>
    public float Gravity;

    /// <summary>How fast the air takes speed away, per second.</summary>
    public float Drag;

    /// <summary>Draws a particle as long as its path over this many seconds, as a spark is seen.</summary>
    public float Streak;

    /// <summary>Turns particles over as they fly, like scraps of paper.</summary>
    public bool Flutters;

    public Color StartColor = Color.White;

    /// <summary>If there are any, each particle takes one, multiplied by <see cref="StartColor"/>.</summary>
    public Color[] Palette = [];

    public Gradient ColorOverLife = Gradient.FadeOut;

    [NotCloned]
    private readonly List<Particle> _particles = [];

    [NotCloned]
    private readonly Mesh _mesh = new() { Name = "Particles" };

    [NotCloned]
    private float _streamLeft;

    [NotCloned]
    private float _owed;

    [NotCloned]
    private int _burstsDue;

    [NotCloned]
    private bool _isUnderWay;

    public int Count => _particles.Count;

    public bool IsPlaying => _burstsDue > 0 || _streamLeft > 0 || Count > 0;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(Transform.Position, Vector3.Zero);
            foreach (var particle in _particles)
                bounds = bounds.Include(particle.Position);
            return bounds;
        }
    }

    /// <summary>Starts this emitter and those below it. The burst comes late in the frame, from where the object is by then.</summary>
    public void Play() => ForEachEmitter(Transform, static emitter => emitter.Begin());

    /// <summary>Ends the stream of this emitter and of those below it; particles in flight live on.</summary>
    public void Stop() => ForEachEmitter(Transform, static emitter => (emitter._streamLeft, emitter._burstsDue) = (0, 0));

    public override void Submit(DrawList list)
    {
        _mesh.Clear();
        var (viewRight, viewUp) = (list.View.Rotation * Vector3.Right, list.View.Rotation * Vector3.Up);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var life = particle.Age / particle.Lifetime;
            var radius = particle.Size * float.Lerp(1, Growth, life) / 2;
            var trail = new Vector2(Vector3.Dot(particle.Velocity, viewRight), Vector3.Dot(particle.Velocity, viewUp)) * Streak;
            var along = trail.Normalized == Vector2.Zero ? Vector2.UnitX.Rotated(particle.Angle) : trail.Normalized;
            var height = Flutters ? radius * MathF.Cos(particle.Angle * 2 * Scalar.DegreesToRadians) : radius;

            // Drawn on the near side of the ball it stands for, so that the ground cuts off less of it.
            _mesh.AddPicture(
                particle.Position + list.View.TowardsEye(particle.Position) * radius,
                (viewRight * along.X + viewUp * along.Y) * (radius + trail.Length() / 2),
                (viewUp * along.X - viewRight * along.Y) * height,
                particle.Color * ColorOverLife.At(life));
        }

        list.Add(Item(_mesh, Material, Matrix4x4.Identity));
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        if (PlaysWhenEnabled)
            Begin();
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        _particles.Clear();
        (_streamLeft, _burstsDue) = (0, 0);
    }

    protected override void EveryLateFrame()
    {
        if (!_isUnderWay)
            return;

        var delta = UsesRealTime ? Time.RealDelta : Time.Delta;
        Move(delta);
        _owed += _burstsDue + Rate * Math.Clamp(_streamLeft, 0, delta);
        (_streamLeft, _burstsDue) = (_streamLeft - delta, 0);
        for (; _owed >= 1; _owed--)
        {
            if (Count < MaxParticles)
                _particles.Add(NewParticle());
        }

        _isUnderWay = IsPlaying;
        if (DestroysWhenDone && !_isUnderWay)
            SceneObject.Destroy();
    }

    private static void ForEachEmitter(Transform transform, Action<ParticleEmitter> act)
    {
        if (transform.SceneObject.Find<ParticleEmitter>() is { } emitter)
            act(emitter);
        foreach (var child in transform.Children)
            ForEachEmitter(child, act);
    }

    private static float Pick(Between range) => float.Lerp(range.Min, range.Max, Engine.Current.EffectsRandom.NextSingle());

    private static float PickCentered() => Engine.Current.EffectsRandom.NextSingle() - 0.5f;

    private void Begin()
    {
        (_streamLeft, _burstsDue, _isUnderWay) = (Rate > 0 ? Duration : 0, Burst, true);

        // Room for as many as can be alive at once, so that a new emitter's list is not copied again and again as it fills.
        var most = Burst + Rate * MathF.Min(Duration, Lifetime.Max);
        _particles.EnsureCapacity((int)MathF.Ceiling(MathF.Min(most, MaxParticles)));
    }

    private void Move(float delta)
    {
        var kept = 0;
        var damping = MathF.Exp(-Drag * delta);
        var fall = Vector3.Down * (Gravity * MathF.Abs(Transform.Scale.Y) * delta);
        var particles = CollectionsMarshal.AsSpan(_particles);
        foreach (ref var particle in particles)
        {
            particle.Age += delta;
            particle.Velocity = particle.Velocity * damping + fall;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            if (particle.Age < particle.Lifetime)
                particles[kept++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, kept);
    }

    private Particle NewParticle()
    {
        var scale = MathF.Abs(Transform.Scale.Y);
        var ahead = Pick(new(MathF.Cos(Spread * Scalar.DegreesToRadians), 1));
        var stray = (Vector2.UnitX.Rotated(Pick(new(0, 360))) * MathF.Sqrt(MathF.Max(1 - ahead * ahead, 0))).WithZ(ahead);
        return new()
        {
            Position = Transform.ToWorldPoint(Area * new Vector3(PickCentered(), PickCentered(), PickCentered())),
            Velocity = Transform.Rotation * Quaternion.Look(Direction) * stray * (Pick(Speed) * scale),
            Lifetime = Pick(Lifetime),
            Size = Pick(Size) * scale,
            Spin = Pick(Spin),
            Angle = Spin == default ? 0 : Pick(new(0, 360)),
            Color = Palette.Length > 0 ? Palette[Engine.Current.EffectsRandom.Next(Palette.Length)] * StartColor : StartColor,
        };
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
    }
}
