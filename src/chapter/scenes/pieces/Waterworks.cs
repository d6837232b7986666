using static Nubbo.Art.Synth;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>Pipes, and water that drips, pours and lies about.</summary>
internal static class Waterworks
{
    /// <summary>How far the water in a pit lies below the floor.</summary>
    public const float WaterDepth = FloorShell.PitDepth - 1;

    private const float Gravity = 9.81f;

    public static readonly Color Brine = Color.Hex(0x62DDEB);

    private static readonly Color Foam = Color.Hex(0xCFF4FF, 0.8f);

    /// <summary>
    /// A bead of brine, lit like the room round it. A pale glowing one, slow as it leaves the ceiling, looked like a stray light.
    /// </summary>
    private static readonly Model Drop = Fittings.Piece(drop =>
    {
        var water = Finish.Glossy(Brine) with { Glow = 0.2f };
        drop.Sphere(0.028f, water, sides: 8);
        drop.Cone(0.024f, 0.05f, water, sides: 8).At(0, 0.02f, 0);
    });

    extension(Spot spot)
    {
        /// <summary>A pipe from here through the corners.</summary>
        public void Pipe(float radius, Finish? paint, params Spot[] corners) =>
            spot.Room.Scenery.Add(PumpHouseProps.PipeRun(radius, paint, [spot.Position, .. corners.Select(corner => corner.Position)]));

        /// <summary>Solid, and too high to jump.</summary>
        public void Railing(Spot to)
        {
            var span = to.Position - spot.Position;
            var yaw = Quaternion.Look(span).EulerAngles.Y + 90;
            new Spot(spot.Room, spot.Position + span / 2, yaw).Put(PumpHouseProps.Railing(span.Length()));
        }

        /// <summary>A puddle on the floor, into which a drop falls from the ceiling every so many seconds.</summary>
        public void Drip(float everySeconds)
        {
            // It forms just under the ceiling and is there only while it falls.
            var height = spot.Room.Height - 0.1f;
            var fall = MathF.Sqrt(2 * height / Gravity);
            var dripping = AnimationClip.Loop("Dripping", everySeconds)
                .MoveY("Drop", (0, height), (fall, 0, Ease.InQuad))
                .Active("Drop", (0, true), (fall, false))
                .Burst(fall, "Spray");

            var drip = spot.Dress(PumpHouseProps.Puddle).Object("Drip", spot.Room.Looks);
            Drop.Place(drip, "Drop");
            drip.AddChild("Spray").Add(Effects.Splash(Foam)).Transform.LocalScale = new(0.35f);
            drip.Add(new Animator { Graph = new(dripping) });
        }

        /// <summary>An outfall for a spot on a wall, which pours into the pit below it.</summary>
        public void Cascade()
        {
            const float Scale = 1.3f;
            const float Throw = 1.3f;
            var lip = spot.Dress(PumpHouseProps.Outfall, Scale).Raised(-0.55f * Scale).Ahead(0.2f);
            var drop = lip.Position.Y + WaterDepth;
            var fall = MathF.Sqrt(2 * drop / Gravity);
            lip.Object("Cascade", spot.Room.Looks).Add(new ParticleEmitter
            {
                Material = ParticleMaterials.Glow,
                Rate = 70,
                Area = new(0.7f, 0.05f, 0),
                Direction = Vector3.Forward,
                Spread = 6,
                Speed = new(Throw * 0.8f, Throw * 1.2f),
                Gravity = Gravity,
                Lifetime = fall,
                Size = new(0.1f, 0.24f),
                Streak = 0.14f,
                StartColor = Brine with { A = 0.6f },
                ColorOverLife = new(Color.White, Color.White with { A = 0.6f }),
            });
            lip.Raised(-drop).Ahead(Throw * fall).Steam(scale: 2);
        }

        public void Steam(float scale = 1)
        {
            var steam = spot.Object("Steam", spot.Room.Looks);
            steam.Transform.LocalScale = new(scale);
            steam.Add(Effects.Smoke(Foam with { A = 0.28f })).Rate = 4;
        }

        /// <summary>Ankle deep, and splashes when the player comes into it.</summary>
        public void Pool(float radius)
        {
            var basin = new Model();
            basin.Cylinder(radius, 0.03f, Patterns.Water(Color.Hex(0x2283A6)) with { Glow = 0.35f }, sides: 32);
            basin.Torus(radius, 0.07f, OldBrass);
            var pool = spot.Dress(basin).Object("Pool");
            pool.AddZone(new(radius * 1.6f, 0.2f, radius * 1.6f));
            pool.Add(new Splashes { Color = Foam });
        }
    }

    private sealed class Splashes : Component
    {
        public Color Color;

        protected override void TriggerEntered(Collider other)
        {
            if (!other.IsPlayer)
                return;

            var before = other.Transform.Position + other.Transform.Forward * 1.2f;
            Effects.Splash(Color).PlayAt(before with { Y = Transform.Position.Y }, scale: 1.6f);
        }
    }
}
