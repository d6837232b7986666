/*
 * Adds ready-made shapes to Model as extension methods, built from its boxes, cylinders, cones and
 * tori. They add to the model they are called on and return a Part, which the caller goes on to
 * place, turn or repeat. The larger shapes pass through Group, which builds in a model of its own
 * and adds that as one part, so that a later call moves the whole. Piece builds a model that
 * belongs to no other, for callers that keep it and place it themselves.
 */
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>Small shapes that recur all over the pier, made with few triangles. The flat ones face along z.</summary>
public static class Fittings
{
    /// <summary>
    /// Cog uses this for its dark studs too, so a change alters both.
    /// </summary>
    private const int RivetSides = 7;

    extension(Model model)
    {
        /// <summary>A box with sharp edges, for a quarter of the triangles.</summary>
        public Part Slat(float width, float height, float depth, Finish finish) => model.Box(width, height, depth, finish, bevel: 0);

        // A cylinder stands along y, centred, and the quarter turn about x lays it along z.
        public Part Disc(float radius, float depth, Finish finish) => model.Cylinder(radius, depth, finish).Turned(90, 0, 0);

        /// <summary>A cylinder that lies along x.</summary>
        public Part Axle(float radius, float length, Finish finish) => model.Cylinder(radius, length, finish).Turned(0, 0, 90);

        public Part Ring(float radius, float thickness, Finish finish) => model.Torus(radius, thickness, finish).Turned(90, 0, 0);

        /// <summary>A band round something upright, with no inside.</summary>
        public Part Hoop(float radius, float height, Finish finish) => model.Lathe(
            finish, new(radius * 0.9f, -height / 2), new(radius, -height / 2), new(radius, height / 2), new(radius * 0.9f, height / 2));

        // The turn brings the narrow end to the front, along z.
        public Part Rivet(float radius, Finish finish) =>
            model.Cone(radius, radius, finish, radius * 0.5f, RivetSides).Turned(90, 0, 0);

        public Part RivetRing(int count, float ringRadius, float radius, Finish finish) =>
            model.Group(ring => ring.Rivet(radius, finish).At(0, ringRadius, 0).Ringed(count, Vector3.Forward));

        /// <summary>Parts that are placed and repeated as one.</summary>
        public Part Group(Action<Model> build)
        {
            // Filled before it is added, so the returned Part covers whatever build made.
            var group = new Model();
            build(group);
            return model.Add(group);
        }

        public Part Gauge(float radius, float needleDegrees = 40) => model.Group(gauge =>
        {
            // The paper dial is 0.4 radius deep and centred, so its front is at 0.2. Marks centred
            // at 0.21 stand clear of it.
            var face = radius * 0.21f;
            gauge.Disc(radius, radius * 0.36f, Brass);
            gauge.Disc(radius * 0.82f, radius * 0.4f, Finish.Glowing(Paper, 0.4f));
            gauge.Slat(radius * 0.07f, radius * 0.18f, radius * 0.02f, Soot).At(0, radius * 0.64f, face).Ringed(8, Vector3.Forward);
            gauge.Extrude(radius * 0.04f, Scarlet, new(-radius / 10, -radius / 6), new(radius / 10, -radius / 6), new(0, radius * 0.7f))
                .Turned(0, 0, needleDegrees).At(0, 0, face);
        });

        public Part Wheel(float radius, int spokes, Finish finish) => model.Group(wheel =>
        {
            // The rim stops thickening at a radius of about 0.26: 0.2 gives 0.026, but 0.5 gives
            // 0.034, not 0.065.
            wheel.Ring(radius, MathF.Min(radius * 0.13f, 0.034f), finish);
            wheel.Slat(radius * 0.11f, radius, radius * 0.08f, finish).At(0, radius / 2, 0).Ringed(spokes, Vector3.Forward);
            wheel.Disc(radius * 0.2f, radius * 0.3f, Brass);
        });

        public Part Cog(float radius, int teeth, Finish finish) => model.Group(cog =>
        {
            var depth = radius * 0.18f;
            cog.Extrude(depth, finish, Outlines.Gear(radius, teeth));
            // Slightly deeper than the gear, so that their ends aren't buried in it.
            cog.Cylinder(radius * 0.14f, depth * 1.05f, Soot, RivetSides)
                .Turned(90, 0, 0).At(0, radius * 0.5f, 0).Ringed(5, Vector3.Forward);
            cog.Cylinder(radius * 0.2f, depth * 2, Steel, sides: 6).Turned(90, 0, 0);
        });

        /// <summary>Hangs from its position.</summary>
        public Part Chain(float length, float link = 0.14f) => model.Group(chain =>
        {
            var pitch = link * 0.8f;
            var oval = new Model();
            oval.Slat(link * 0.16f, link * 0.8f, link * 0.16f, Iron.Lighter(0.15f)).At(link * 0.22f, 0, 0).Mirrored();
            oval.Slat(link * 0.42f, link * 0.16f, link * 0.16f, Iron.Lighter(0.15f)).At(0, -link * 0.42f, 0).Ringed(2, Vector3.Forward);
            // Links are one link long but 0.8 apart, so neighbours overlap, and quarter turns
            // interlock them. The count rounds up: a length of 1 with the default link makes 9.
            for (var i = 0; i < length / pitch; i++)
                chain.Add(oval).Turned(0, 90 * i, 0).At(0, -pitch * (i + 0.5f), 0);
        });

        /// <summary>A pair of round painted eyes, either side of x = 0.</summary>
        public Part Eyes(Vector3 at, float radius, float outwardDegrees = 25) => model.Group(eye =>
        {
            // Built for the positive side: the turn looks outward when at.X is above zero, and
            // Mirrored makes the other eye.
            eye.Sphere(radius, Ivory);
            eye.Sphere(radius * 0.62f, Jet).At(0, 0, radius * 0.52f);
            eye.Sphere(radius * 0.18f, Finish.Glowing(Color.White)).At(0, radius * 0.28f, radius * 1.03f);
        }).Turned(0, outwardDegrees, 0).At(at).Mirrored();
    }

    /// <summary>A model built in one go, for a static field.</summary>
    public static Model Piece(Action<Model> build)
    {
        var piece = new Model();
        build(piece);
        return piece;
    }
}
