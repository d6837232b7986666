using static Nubbo.CardBattle.Paints;

namespace Nubbo.CardBattle;

/// <summary>The body under every warrior's and archer's outfit: about 2.8 tall, half of it head.</summary>
internal static class Person
{
    public static readonly Vector3 HeadRadii = new(0.76f, 0.68f, 0.7f);

    /// <summary>With a tunic in the side's colour.</summary>
    public static Figure Of(Color skin, Finish boots, Finish? gloves = null)
    {
        var figure = Headless(boots, gloves ?? skin);
        figure.Head.Ellipsoid(HeadRadii.X, HeadRadii.Y, HeadRadii.Z, skin);
        figure.Head.Ellipsoid(0.1f, 0.08f, 0.09f, Color.Blend(skin, Blush, 0.4f)).At(0, -0.17f, 0.68f);
        figure.Head.OnFace(0.47f, -0.24f, cheek => cheek.Spot(0.12f, 0.08f, Color.Blend(skin, Blush, 0.65f))).Mirrored();
        figure.Eyes.OnFace(0.28f, 0, eye => eye.Eye(0.17f, Ink)).Mirrored();
        return figure;
    }

    public static Figure Headless(Finish boots, Finish gloves)
    {
        var figure = new Figure(Physique.Person);
        figure.Body.Lathe(Side, new(0, -0.1f), new(0.6f, -0.12f), new(0.55f, 0.2f), new(0.53f, 0.55f), new(0.42f, 0.85f), new(0.2f, 1));
        return figure
            .OnLegs(leg =>
            {
                leg.Cylinder(0.17f, 0.45f, Coal).At(0, -0.18f, 0);
                leg.Dome(0.25f, boots).Scaled(1, 1.25f, 1.45f).At(0.02f, -0.6f, 0.09f);
            })
            .OnArms(arm => arm.Limb(Vector3.Zero, Physique.Person.Hand * 0.7f, 0.18f, Side))
            .OnHands(hand => hand.Sphere(0.2f, gloves));
    }

    /// <summary>Lays a feature, built facing along z, on the curve of a person's head.</summary>
    public static Part OnFace(this Model head, float x, float y, Action<Model> build)
    {
        var feature = new Model();
        build(feature);
        var across = new Vector2(x / HeadRadii.X, y / HeadRadii.Y);
        var point = new Vector3(x, y, HeadRadii.Z * MathF.Sqrt(1 - across.LengthSquared()));
        return head.Add(feature).Turned(Quaternion.Look(point / (HeadRadii * HeadRadii))).At(point);
    }

    /// <summary>A shallow oval that faces along z, as if painted on.</summary>
    public static Part Spot(this Model model, float radiusX, float radiusY, Finish finish) =>
        model.Lathe(finish, new(radiusX, -0.02f), new(radiusX * 0.75f, 0.02f), new(0, 0.04f))
            .Scaled(1, 1, radiusY / radiusX).Along(Vector3.Forward);

    /// <summary>A white, a pupil that looks a little inwards, and a glint.</summary>
    public static void Eye(this Model model, float radius, Finish pupil)
    {
        model.Spot(radius, radius * 1.2f, Finish.Glowing(Snow, 0.25f));
        model.Spot(radius * 0.68f, radius * 0.88f, pupil).At(-radius * 0.16f, -0.005f, 0.03f);
        model.Spot(radius * 0.24f, radius * 0.24f, Finish.Glowing(Snow)).At(0, radius * 0.38f, 0.055f);
    }
}
