namespace Nubbo.Chapter;

/// <summary>Makes the next thing to do the brightest thing in view.</summary>
internal sealed class Beacon : Component
{
    private const float LowestPointer = 1.5f;
    private const float PulseSeconds = 0.7f;

    /// <summary>From farther than this, the pointer and the halo keep their size on the screen.</summary>
    private const float GrowsBeyond = 8;

    public static readonly Color Gold = Color.Hex(0xFFD23F);

    private static readonly Model Pointer = MakePointer();
    private static readonly Material LightThroughFog = new()
    {
        IsUnlit = true,
        Blending = Blending.Additive,
        IsDoubleSided = true,
        IgnoresFog = true,
    };

    public Func<bool> IsDue;
    public Transform Piece;
    public Vector3 OffsetFromPiece;
    public SceneObject Glow;
    public Outline Outline;
    public Transform Marker;
    public Transform Aura;
    public List<MeshRenderer> Surfaces = [];

    /// <summary>Gives a piece, whose looks must be in place, an outline, a light and a pointer for as long as it is due.</summary>
    /// <param name="hasPointer">False where it would hide something that the player has to see.</param>
    public static void AddTo(SceneObject piece, Func<bool> isDue, bool hasPointer = true)
    {
        var bounds = piece.MeasureLooks();
        var radius = MathF.Min(bounds.Size.Length() / 2, 1.2f);
        var front = piece.Transform.Forward;

        // Apart from the piece, which may be deactivated at the moment when it is done.
        var holder = new SceneObject($"{piece.Name} beacon");
        holder.Transform.Position = bounds.Center;
        var glow = holder.AddChild("Glow");
        glow.AddLamp(front * (0.6f + radius), Gold.Lighter(0.4f), range: 3 + 2 * radius, intensity: 1.3f, halo: 0);
        var aura = glow.AddChild("Aura");
        var halo = aura.AddHalo(Vector3.Zero, Gold, radius + 0.45f, strength: 0.3f);
        halo.Material = LightThroughFog;
        halo.SceneObject.Add(new Pulse { Amount = 0.15f });

        // Above the piece, but before a tall one, and at eye level over a flat one.
        var rise = bounds.Size.Y > 2 ? 0.9f : MathF.Max(bounds.Size.Y / 2 + 0.25f, LowestPointer - bounds.Center.Y);
        var pointer = Pointer.Place(glow, "Pointer", front * (bounds.Size.Y > 2 ? 0.6f : 0.2f) + Vector3.Up * rise);
        pointer.Add(new Bob { Seconds = 1.1f, Reach = Vector3.Up * 0.08f });
        pointer.Add(new Spin { Seconds = 3 });
        pointer.SetActive(hasPointer);
        glow.SetActive(false);

        holder.Add(new Beacon
        {
            IsDue = isDue,
            Piece = piece.Transform,
            OffsetFromPiece = bounds.Center - piece.Transform.Position,
            Glow = glow,
            Marker = pointer.Transform,
            Aura = aura.Transform,
            Surfaces = piece.FindAllInChildren<MeshRenderer>().FindAll(surface => surface.Material.Blending == Blending.Opaque),
            Outline = piece.Add(new Outline { Color = Gold, Width = 3, Enabled = false }),
        });
    }

    /// <summary>As the other, for as long as an item is in process.</summary>
    public static T AddTo<T>(T item) where T : ItemsMission
    {
        AddTo(item.SceneObject, () => item.IsInProcess);
        return item;
    }

    // A piece that a revive has taken out of turn has not been done, and is not celebrated.
    protected override void WhenStarted() => GameManagers.Instance.Revived.Add(() => Show(false));

    protected override void EveryLateFrame()
    {
        var isDue = IsDue();
        if (isDue)
            Beckon();
        if (isDue == Glow.IsActive)
            return;

        Show(isDue);
    }

    private void Show(bool isLit)
    {
        Glow.SetActive(isLit);
        Outline.Enabled = isLit;
        if (!isLit)
            Shine(Color.Black);
    }

    private void Beckon()
    {
        Transform.Position = Piece.Position + OffsetFromPiece;
        Shine(Gold * Scalar.Blend(0.05f, 0.32f, Scalar.PingPong(Time.Now, PulseSeconds) / PulseSeconds));
        var distance = Vector3.Distance(Transform.Position, GameManagers.Instance.player.Transform.Position);
        Marker.LocalScale = Aura.LocalScale = new(Math.Clamp(distance / GrowsBeyond, 0.7f, 2.2f));
    }

    private void Shine(Color light)
    {
        foreach (var surface in Surfaces)
            surface.Flash = light;
    }

    private static Model MakePointer()
    {
        var pointer = new Model();
        pointer.Cone(0.17f, 0.3f, Finish.Unlit(Gold), sides: 4).FadingTo(Color.Hex(0xFF9420)).Turned(180, 0, 0).At(0, 0.15f, 0);
        pointer.Cone(0.17f, 0.1f, Finish.Unlit(Gold.Lighter(0.7f)), sides: 4).At(0, 0.35f, 0);
        return pointer;
    }
}
