namespace Nubbo.Chapter;

/// <summary>What shows that a piece has current in it.</summary>
internal static class Electrics
{
    public static readonly Color Blue = Color.Hex(0x8FE3FF);

    extension(SceneObject piece)
    {
        /// <summary>A glowing bulb that casts no light.</summary>
        public SceneObject AddBulb(Vector3 at, Color color, float radius = 0.09f, float halo = 0)
        {
            var bulb = Fittings.Piece(glass => glass.Sphere(radius, Finish.Glowing(color), sides: 10)).Place(piece, "Bulb", at);
            if (halo > 0)
                bulb.AddHalo(Vector3.Zero, color, halo);
            return bulb;
        }

        /// <summary>A bulb that is red until the condition holds.</summary>
        public void AddSignalLamp(Vector3 at, Func<bool> isGreen)
        {
            piece.AddBulb(at, Theme.Coral).ShownWhile(() => !isGreen());
            piece.AddBulb(at, Theme.SeaGreen).ShownWhile(isGreen).SetActive(false);
        }

        /// <summary>A burst that waits to be played.</summary>
        public ParticleEmitter AddSparks(string name, Vector3 at, Color? color = null) =>
            piece.AddChild(name, at).Add(Effects.Sparks(color));

        /// <summary>Sparks that fly for as long as their object is active.</summary>
        public SceneObject AddSparkStream(Vector3 at, Vector3 direction, float spread = 22, Color? color = null)
        {
            var sparks = piece.AddSparks("Spark stream", at, color);
            (sparks.Burst, sparks.Rate, sparks.Direction, sparks.Spread) = (0, 45, direction.Normalized, spread);
            sparks.PlaysWhenEnabled = true;
            return sparks.SceneObject;
        }

        public SceneObject AddArc(Vector3 from, Vector3 to, float width = 0.05f)
        {
            var arc = piece.AddChild("Arc");
            var line = arc.Add(new LineRenderer { Width = width, Material = Materials.Light, Tint = Blue });
            arc.Add(new ElectricArc { Line = line, From = from, To = to });
            return arc;
        }
    }

    /// <summary>A flat sign for current, a metre high.</summary>
    public static Part Bolt(this Model model, Finish finish) => model.Extrude(0.06f, finish,
        new(-0.15f, 0.5f), new(0.27f, -0.08f), new(0.02f, -0.08f), new(0.15f, -0.5f), new(-0.27f, 0.12f), new(-0.02f, 0.12f));

    /// <summary>The flat shape of a hand seen from its back, half a metre high.</summary>
    public static Part HandPrint(this Model model, MachineHand.HandSide side, Finish finish) => model.Group(print =>
    {
        var thumbward = side == MachineHand.HandSide.Right ? 1 : -1;
        print.RoundedBox(0.27f, 0.26f, 0.1f, 0.05f, finish).At(0, -0.1f, 0);
        print.Limb(new(0.1f * thumbward, -0.15f, 0), new(0.23f * thumbward, -0.02f, 0), 0.036f, finish);
        foreach (var (x, tip) in (ReadOnlySpan<(float, float)>)[(0.1f, 0.19f), (0.033f, 0.23f), (-0.033f, 0.21f), (-0.1f, 0.14f)])
            print.Limb(new(x * thumbward, 0, 0), new(1.3f * x * thumbward, tip, 0), 0.031f, finish);
    }).Scaled(1, 1, 0.3f);
}
