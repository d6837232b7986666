namespace Nubbo.CardBattle;

/// <summary>Where a figure's joints are, each from the one that carries it. Pairs are given for the right side.</summary>
internal sealed record Physique(Vector2 Hip, Vector2 Shoulder, Vector3 Hand, Vector3 Neck, float HeadRise, float Footprint)
{
    public static Physique Person { get; } = new(new(0.27f, 0.6f), new(0.48f, 0.72f), new(0.36f, -0.36f, 0.2f), new(0, 0.9f, 0), 0.6f, 1);
}

/// <summary>The skeleton that all fighters share, so that any clip fits any of them. The wardrobe hangs its parts on it.</summary>
internal sealed class Figure
{
    /// <summary>Little more than a pixel, as the board's cameras see it.</summary>
    private const float CoarseTolerance = 0.04f;

    private readonly Bone _whole;
    private readonly (Bone Left, Bone Right) _legs;
    private readonly (Bone Left, Bone Right) _arms;

    public Figure(Physique physique)
    {
        Physique = physique;
        AddStand(physique.Footprint);
        _whole = Rig.AddBone("Whole", 0, 0, 0);
        _legs = _whole.AddPair("Leg", physique.Hip.X, physique.Hip.Y, 0, _ => { });
        Body = _whole.AddBone("Body", 0, physique.Hip.Y, 0);
        _arms = Body.AddPair("Arm", physique.Shoulder.X, physique.Shoulder.Y, 0, _ => { });
        LeftHand = _arms.Left.AddBone("Hand", physique.Hand.X, physique.Hand.Y, physique.Hand.Z);
        RightHand = _arms.Right.AddBone("Hand", physique.Hand.X, physique.Hand.Y, physique.Hand.Z);
        Head = Body.AddBone("Neck", physique.Neck.X, physique.Neck.Y, physique.Neck.Z).AddBone("Head", 0, physique.HeadRise, 0);
        Eyes = Head.AddBone("Eyes", 0, 0, 0);
    }

    public Physique Physique { get; }
    public Rig Rig { get; } = new() { GroundShade = 0.9f };
    public Mesh CoarseMesh => field ??= Rig.Simplified(CoarseTolerance);
    public Bone Body { get; }

    /// <summary>Its joint is the middle of the head.</summary>
    public Bone Head { get; }

    /// <summary>Squashed flat for a blink, so the eyes belong level with the middle of the head.</summary>
    public Bone Eyes { get; }

    public Bone LeftHand { get; }
    public Bone RightHand { get; }

    /// <summary>Hangs from between the shoulders and swings: a cape, a tail.</summary>
    public Bone Cape => field ??= Body.AddBone("Cape", 0, Physique.Shoulder.Y + 0.1f, -0.3f);

    /// <summary>Nods a little after the head: a plume, a tassel. Its joint is the middle of the head.</summary>
    public Bone Plume => field ??= Head.AddBone("Plume", 0, 0, 0);

    /// <summary>Circles the figure at the height of its hips.</summary>
    public Bone Orbit => field ??= _whole.AddBone("Orbit", 0, Physique.Hip.Y, 0);

    /// <summary>What it holds shows its flat side to the front, until an attack turns its outer edge to the enemy.</summary>
    public Bone LeftGrip => field ??= LeftHand.AddBone("Grip", 0, 0, 0);

    /// <inheritdoc cref="LeftGrip"/>
    public Bone RightGrip => field ??= RightHand.AddBone("Grip", 0, 0, 0);

    /// <summary>Where the weapon in the right hand ends, from that hand.</summary>
    public Vector3 WeaponTip { get; set; }

    public Figure OnHead(Action<Bone> build) => On(Head, build);

    public Figure OnBody(Action<Bone> build) => On(Body, build);

    public Figure On(Bone bone, Action<Bone> build)
    {
        build(bone);
        return this;
    }

    public Figure OnLegs(Action<Bone> build) => OnBoth(_legs, build);

    public Figure OnArms(Action<Bone> build) => OnBoth(_arms, build);

    public Figure OnHands(Action<Bone> build) => OnBoth((LeftHand, RightHand), build);

    public Figure OnWings(Action<Bone> build)
    {
        Body.AddPair("Wing", 0.2f, Physique.Shoulder.Y, -Physique.Shoulder.X * 0.85f, build);
        return this;
    }

    private Figure OnBoth((Bone Left, Bone Right) pair, Action<Bone> build) => On(pair.Left, build).On(pair.Right, build);

    /// <summary>A shadow and a ring in the side's colour, like the base of a toy soldier.</summary>
    private void AddStand(float radius)
    {
        var stand = Rig.AddBone("Stand", 0, 0.03f, 0);
        stand.Shadow(radius, 0.45f);

        // Added as a finished mesh, so that it stays round in the coarse figure too.
        var ring = new Model();
        ring.Lathe(Color.White, new(radius + 0.14f, 0), new(radius, 0.02f));
        stand.AddBone("Ring", 0, 0.03f, 0).Add(ring.Mesh, Finish.Accent() with { Glow = 0.3f });
    }
}
