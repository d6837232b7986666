namespace Nubbo.Chapter;

/// <summary>A room's lamps. Each burns only while the player is in or near its room.</summary>
internal static class RoomLamps
{
    private const float HighestBulb = 4.2f;
    private const float BurnsWithin = 26;

    /// <summary>
    /// Light comes from no higher than this, wherever its bulb hangs, so that it pools on the floor and not on the ceiling.
    /// </summary>
    private const float HighestLight = 3.2f;

    /// <summary>How far beyond its room's walls the player still keeps a lamp lit, so that it shows through a doorway.</summary>
    private const int RoomMargin = 14;

    extension(Spot spot)
    {
        /// <summary>A light with a halo and no fitting, in the room's colour unless given another.</summary>
        public Light Glow(Color? color = null, float range = 9, float intensity = 1.6f, float halo = 0.7f)
        {
            var (room, shade) = (spot.Room, color ?? spot.Room.Palette.Light);
            if (halo > 0)
                room.Looks.AddHalo(spot.Position, shade, halo);

            var source = spot.Position with { Y = MathF.Min(spot.Position.Y, room.Level + HighestLight) };
            var light = room.Object.AddLamp(source, shade, range, intensity, halo: 0);
            var reach = room.Area.Grow(RoomMargin);
            light.SceneObject.Add(new LightDetector
            {
                Player = room.Map.Player.Object.Transform,
                CheckRange = BurnsWithin,
                isCheckPosX = true,
                MinX = (int)reach.Min.X,
                MaxX = (int)reach.Max.X,
                isCheckPosZ = true,
                MinZ = (int)reach.Min.Y,
                MaxZ = (int)reach.Max.Y,
            });
            return light;
        }

        /// <summary>An enamel lamp that hangs from the ceiling above a spot on the floor.</summary>
        public Light Pendant(Color? color = null, float range = 9, float intensity = 1.6f)
        {
            var (room, shade) = (spot.Room, color ?? spot.Room.Palette.Light);
            var bulb = MathF.Min(room.Height - 1.1f, HighestBulb);
            var lamp = new Model();
            lamp.Rod(new(0, 0.3f, 0), new(0, room.Height - bulb, 0), 0.018f, Finish.Iron);
            lamp.Lathe(Finish.Glowing(shade, 0.7f), new(0, 0.22f), new(0.44f, 0.03f));
            lamp.Lathe(Finish.Glossy(room.Palette.Accent), new(0.46f, 0.02f), new(0.35f, 0.2f), new(0.13f, 0.31f), new(0.07f, 0.46f),
                new(0, 0.46f));
            lamp.Sphere(0.13f, Finish.Glowing(shade.Lighter(0.6f)), sides: 10);
            return spot.Raised(bulb).Dress(lamp).Raised(-0.15f).Glow(shade, range, intensity);
        }

        /// <summary>Hangs from the ceiling above a spot on the floor.</summary>
        public Light Chandelier(float range = 9, float intensity = 1.7f)
        {
            const float Scale = 1.2f;
            return spot.Raised(spot.Room.Height).Dress(Decor.Chandelier, Scale)
                .Raised(-1.1f * Scale).Glow(null, range, intensity, halo: 1.2f);
        }

        /// <summary>A globe on a brass arm, for a spot on a wall.</summary>
        public Light Sconce(Color? color = null, float range = 6, float intensity = 1.1f)
        {
            const float Reach = 0.36f;
            var shade = color ?? spot.Room.Palette.Light;
            var lamp = new Model();
            lamp.Cylinder(0.11f, 0.05f, Finish.Brass, sides: 10).Turned(90, 0, 0).At(0, -0.3f, 0.02f);
            lamp.Tube(0.022f, Finish.Brass, new(0, -0.3f, 0), new(0, -0.38f, Reach * 0.6f), new(0, -0.16f, Reach));
            lamp.Cone(0.04f, 0.08f, Finish.Brass, topRadius: 0.1f, sides: 10).At(0, -0.14f, Reach);
            lamp.Sphere(0.14f, Finish.Glowing(shade.Lighter(0.45f)), sides: 12).At(0, 0, Reach);
            return spot.Dress(lamp).Ahead(Reach).Glow(shade, range, intensity, halo: 0.55f);
        }
    }
}
