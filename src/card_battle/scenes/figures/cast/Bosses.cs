/*
 * Builds the five bosses out of simple solids and pairs each with an attack from Blows. Each
 * builder picks a Physique, makes a Figure from it and hangs parts on its Body, Head, Plume, Cape
 * and limbs, with positions measured from the joint that carries them. The extension methods at
 * the end make what several creatures share: Limbs reads the joints back from the figure's
 * Physique, while Glare, Maw, Fist and Spines are sized by their arguments. The recipes hold the
 * builders as delegates, so a figure is made only when its recipe is asked for one.
 */
using static Nubbo.CardBattle.Paints;

namespace Nubbo.CardBattle;

/// <summary>One creature for each arena. They have the people's skeleton, at proportions of their own.</summary>
internal static class Bosses
{
    /// <summary>
    /// The order matches the arenas, so a new boss belongs at the place of its arena. Bosses
    /// without an Aura here keep the recipe's default.
    /// </summary>
    public static readonly FigureRecipe[] ByLevel =
    [
        new(Blows.Slam, OldOak) { Blow = FigureSounds.Smash },
        new(Blows.Flurry, CaptainPinch) { Blow = FigureSounds.Clang },
        new(Blows.Flurry, DonPrickle) { Blow = FigureSounds.Bonk },
        new(Blows.Slam, BigFlurry) { Blow = FigureSounds.Smash, Aura = Snow },
        new(Blows.Whirl, CinderDragon) { Blow = FigureSounds.Smash, Aura = Ember },
    ];

    /// <summary>
    /// The shared proportions. Builders adjust them using a with expression, which makes a changed
    /// copy, so one boss can't alter another.
    /// </summary>
    private static Physique Giant => new(new(0.55f, 0.9f), new(1, 1.5f), new(0.55f, -0.95f, 0.4f), new(0, 1.6f, 0), 0.75f, 1.5f);

    private static Figure OldOak()
    {
        var bark = Color.Hex(0x96623A);
        var figure = new Figure(Giant).Limbs(bark, thickness: 0.3f).Glare(Ink, Leaf.Darker(0.25f), depth: 0.9f);
        // Each point is a radius and a height. The profile starts and ends at radius 0, which
        // closes the trunk below and above.
        figure.Body.Lathe(bark, new(0, -0.2f), new(1.15f, -0.25f), new(0.98f, 0.3f), new(0.95f, 1.7f), new(0, 1.9f));
        figure.Body.Band(Side, 0.4f, 1.06f).Turned(0, 0, 8).At(0, 0.3f, 0);
        figure.Body.Dome(0.32f, Side).Scaled(1, 0.7f, 1).At(1.05f, 1.7f, 0.1f).Mirrored();
        figure.Head.Capsule(1, 2.6f, bark).At(0, -0.1f, 0);
        figure.Head.Horn(0.2f, 0.1f, bark.Lighter(0.15f), new(0, -0.25f, 0.9f), new(0, -0.25f, 1.3f), new(0.05f, -0.05f, 1.5f));
        figure.Head.Maw(0.48f, Straw).At(0, -0.58f, 0.97f);
        figure.Plume.Ellipsoid(1.15f, 0.9f, 1.05f, Leaf).FadingTo(Lime).At(0, 1.7f, -0.35f);
        // The ring turns about z = -0.35, where the middle of the crown is, and not about the
        // head. The offset from there, 0.95 across and 0.35 forward, gives a radius of about 1.01,
        // the same as for the small spheres below, so move the three together.
        figure.Plume.Sphere(0.72f, Leaf.Darker(0.15f)).FadingTo(Leaf.Lighter(0.15f)).At(0.95f, 1.2f, 0)
            .Ringed(5, center: new(0, 0, -0.35f));
        figure.Plume.Sphere(0.2f, Side).At(0.55f, 1.95f, 0.5f).Ringed(5, center: new(0, 0, -0.35f));
        return figure
            .OnHands(hand => hand.Fist(bark.Darker(0.12f), 0.5f, claws: Oak))
            .OnArms(arm => arm.Feather(Lime, 0.7f).Scaled(1.4f, 1, 1).Turned(0, 0, -55).At(0.5f, -0.25f, 0.15f));
    }

    /// <summary>
    /// Uses neither Giant nor Limbs: the crab has a skeleton of its own, and its arms and legs are
    /// drawn at the end of the method.
    /// </summary>
    private static Figure CaptainPinch()
    {
        var shell = Finish.Glossy(Color.Hex(0xF5733A));
        var figure = new Figure(new(new(0.7f, 1), new(1.1f, 0.9f), new(0.45f, 0.2f, 0.6f), new(0, 1.3f, 0.2f), 1.15f, 1.5f));
        figure.Body.Ellipsoid(1.5f, 1.05f, 1.2f, Linen).FadingTo(shell.Color).At(0, 0.65f, 0);
        figure.Body.Dome(1.5f, shell).Scaled(1.05f, 0.65f, 0.86f).Turned(-10, 0, 0).At(0, 0.9f, -0.05f);
        // The mouth sits on the Body, not on the Head as with the tree and the yeti, so it moves
        // with the shell and not with the eye stalks.
        figure.Body.Maw(0.5f, Snow).Turned(8, 0, 0).At(0, 0.78f, 1.18f);
        figure.Body.Cone(0.2f, 0.5f, Linen).Turned(-50, 0, -20).At(0.6f, 1.55f, -0.9f).Mirrored();
        figure.Head.Rod(new(0.35f, -0.9f, 0.2f), new(0.45f, -0.1f, 0.35f), 0.16f, shell).Mirrored();
        figure.Head.Capsule(0.62f, 2, shell).Scaled(1.3f, 1, 0.8f).At(0, -0.4f, -0.25f);
        figure.Head.Sphere(0.42f, Snow).At(0.45f, 0, 0.35f).Mirrored();
        // The eyeballs above have a radius of 0.42 at z = 0.35, so they reach z = 0.77; this depth
        // puts the pupils at their front.
        figure.Glare(Ink, shell.Color.Darker(0.35f), depth: 0.74f);
        // The crown, brim and star of the hat are each turned by the same -12 degrees. Change the
        // tilt in the three places together, or they come apart.
        figure.Plume.Extrude(0.75f, Side, Profiles.Arc(Vector2.Zero, 1.35f, 0, 180)).Scaled(1, 0.9f, 1).Turned(-12, 0, 0)
            .At(0, 0.25f, -0.2f);
        figure.Plume.Box(2.9f, 0.2f, 0.9f, Gold, bevel: 0.08f).Turned(-12, 0, 0).At(0, 0.3f, -0.2f);
        figure.Plume.Extrude(0.12f, Gold, Outlines.Star(0.38f)).Turned(-12, 0, 0).At(0, 1, 0.05f);
        figure.Plume.Feather(Snow, 1.2f).Turned(-10, 0, -30).At(0.5f, 1.1f, -0.4f);
        // Each leg joint carries three horns, at z = 0.5, 0 and -0.5, which gives the crab its row
        // of walking legs.
        return figure
            .OnLegs(leg => leg.Horn(0.22f, 0.08f, shell, Vector3.Zero, new(0.6f, -0.2f, 0), new(0.7f, -0.95f, 0))
                .At(0, 0, 0.5f).Repeated(3, 0, 0, -0.5f))
            .OnArms(arm => arm.Limb(Vector3.Zero, figure.Physique.Hand, 0.24f, shell))
            .OnHands(claw =>
            {
                // The palm. The thick and the thin horn start inside it, bow apart and bend back
                // towards each other at their tips, which leaves the gap of the pincer.
                claw.Sphere(0.55f, shell).At(0, 0.25f, 0.1f);
                claw.Horn(0.45f, 0.04f, shell, new(0.12f, 0.4f, 0.1f), new(0.32f, 1, 0.25f), new(-0.08f, 1.5f, 0.4f));
                claw.Horn(0.28f, 0.04f, Linen, new(-0.25f, 0.45f, 0.1f), new(-0.5f, 0.85f, 0.25f), new(-0.3f, 1.2f, 0.35f));
            });
    }

    private static Figure DonPrickle()
    {
        var cactus = Color.Hex(0x4DB86A);
        // Hand is raised from -0.95 to 0.1, which holds the arms up like a cactus's branches. It
        // has to be set before Limbs, which draws the arm to that point.
        var figure = new Figure(Giant with { Hand = new(0.7f, 0.1f, 0.3f), Shoulder = new(0.85f, 1.1f) }).Limbs(cactus, thickness: 0.34f)
            .Glare(Ink, Ink, depth: 0.88f);
        figure.Body.Capsule(0.95f, 2.6f, cactus).At(0, 0.9f, 0);
        // The poncho is closed below but open at the top, where its radius of 0.8 ends inside the
        // body and so hides the edge.
        figure.Body.Lathe(Side, new(0, 0.5f), new(1.3f, 0.45f), new(1.1f, 1.1f), new(0.8f, 1.55f));
        // A stripe with no thickness of its own. At height 0.62 the poncho's radius is about 1.25
        // and the stripe's 1.27, so it just clears the cloth; reshape both together.
        figure.Body.Lathe(Sun, new(1.34f, 0.36f), new(1.27f, 0.62f));
        figure.Head.Capsule(0.98f, 2.3f, cactus).At(0, -0.05f, 0);
        // The radius repeats that of the head's capsule, so that the spines sit on its skin.
        figure.Head.Spines(0.98f, count: 8).At(0, -0.55f, 0);
        figure.Head.Horn(0.22f, 0.04f, Ink, new(0.12f, -0.45f, 0.98f), new(0.6f, -0.62f, 0.95f), new(1.05f, -0.3f, 0.8f)).Mirrored();
        figure.Head.Sphere(0.19f, cactus.Lighter(0.2f)).At(0, -0.27f, 1.02f);

        // Built level in a model of its own and tilted once when it is added to the Plume, so the
        // parts of the hat need no tilt to match.
        var sombrero = new Model();
        sombrero.Lathe(Straw, new(0, 0), new(1.3f, 0), new(1.7f, 0.3f), new(1.6f, 0.32f), new(1.2f, 0.14f), new(0.75f, 0.15f),
            new(0.5f, 1.2f),
            new(0.3f, 1.42f), new(0, 1.48f));
        sombrero.Band(Side, 0.3f, 0.78f).At(0, 0.2f, 0);
        sombrero.Torus(1.66f, 0.09f, Side).At(0, 0.32f, 0);
        sombrero.Extrude(0.14f, Rose, Outlines.Star(0.4f, points: 6, waist: 0.65f)).Turned(-10, 25, 0).At(0.4f, 0.6f, 0.68f);
        figure.Plume.Add(sombrero).Turned(-20, 0, 0).At(0, 0.72f, -0.2f);
        return figure.OnHands(hand =>
        {
            hand.Capsule(0.45f, 1.4f, cactus).At(0, 0.35f, 0);
            hand.Spines(0.45f, count: 5).At(0, 0.2f, 0).Repeated(2, 0, 0.45f, 0);
            // The capsule is centred at 0.35 and 1.4 tall, so it ends at 1.05; the flower is laid
            // flat just above that.
            hand.Extrude(0.12f, Rose, Outlines.Star(0.32f, points: 6, waist: 0.6f)).Turned(90, 0, 0).At(0, 1.08f, 0);
        });
    }

    private static Figure BigFlurry()
    {
        var (fur, hide) = (Color.Hex(0xF4F8FF), Color.Hex(0x8FA6C8));
        // The neck and shoulders are raised to make room for the larger body, and feet gets the
        // colour of the hide instead of the fur.
        var figure = new Figure(Giant with { Neck = new(0, 2, 0.2f), Shoulder = new(1.1f, 1.7f) }).Limbs(fur, thickness: 0.48f, feet: hide)
            .Glare(Ink, fur, depth: 0.98f);
        figure.Body.Ellipsoid(1.35f, 1.4f, 1.1f, fur).At(0, 1, 0);
        figure.Body.Ellipsoid(0.85f, 0.85f, 0.45f, hide.Lighter(0.35f)).At(0, 0.75f, 0.72f);
        figure.Body.Torus(0.9f, 0.28f, Side).Turned(10, 0, 0).At(0, 1.9f, 0.15f);
        figure.Body.Box(0.5f, 1.1f, 0.18f, Side, bevel: 0.07f).Turned(-12, 15, 8).At(0.5f, 1.3f, 1.15f);
        figure.Head.Ellipsoid(1.15f, 1, 1, fur).At(0, 0, -0.05f);
        figure.Head.Ellipsoid(0.9f, 0.68f, 0.5f, hide).At(0, -0.15f, 0.55f);
        figure.Head.Maw(0.45f, Snow).Turned(15, 0, 0).At(0, -0.38f, 1.02f);
        figure.Head.Horn(0.3f, 0.03f, Finish.Glossy(Ice), new(0.85f, 0.45f, 0), new(1.45f, 0.8f, 0), new(1.3f, 1.55f, 0.2f)).Mirrored();
        figure.Head.Cone(0.3f, 0.6f, fur).Turned(0, 0, -110).At(1.2f, -0.25f, 0).Mirrored();
        figure.Plume.Dome(0.72f, Side).Turned(-10, 0, 0).At(0, 0.72f, -0.1f);
        figure.Plume.Sphere(0.27f, Snow).At(0, 1.58f, -0.25f);
        return figure
            .OnHands(hand => hand.Fist(hide, 0.55f, claws: Snow))
            .OnArms(arm => arm.Cone(0.22f, 0.8f, Finish.Glossy(Ice), sides: 4).Turned(0, 0, -45).At(0.45f, 0.35f, 0.2f).MirroredInZ());
    }

    private static Figure CinderDragon()
    {
        var (scales, fire) = (Finish.Glossy(Color.Hex(0x4A4650)), Finish.Glowing(Ember, 0.5f));
        var figure = new Figure(Giant with { Neck = new(0, 2.1f, 0.15f), Hand = new(0.4f, -0.55f, 0.55f) }).Limbs(scales, thickness: 0.36f)
            .Glare(Ink, Ember, depth: 0.84f).BatWings(scales, size: 1.5f);
        figure.Body.Ellipsoid(1.2f, 1.4f, 1.1f, scales).At(0, 1, 0);
        // Four plates from y = 0.52 to 1.54. Each is 0.54 tall but the step is only 0.34, so they
        // overlap and leave no gaps.
        figure.Body.Ellipsoid(0.72f, 0.27f, 0.4f, fire).FadingTo(Fox).At(0, 0.52f, 0.78f).Repeated(4, 0, 0.34f, 0);
        figure.Head.Ellipsoid(1.05f, 0.9f, 0.95f, scales);
        figure.Head.Ellipsoid(0.72f, 0.3f, 0.8f, scales.Lighter(0.12f)).At(0, -0.42f, 0.8f);
        // The glowing throat lies between the upper jaw above and the tilted lower jaw below, and
        // shows only through the gap between them. This head has no Maw.
        figure.Head.Ellipsoid(0.6f, 0.2f, 0.68f, fire).At(0, -0.62f, 0.75f);
        figure.Head.Ellipsoid(0.62f, 0.2f, 0.7f, scales).Turned(12, 0, 0).At(0, -0.8f, 0.7f);
        figure.Head.Sphere(0.1f, fire).At(0.24f, -0.25f, 1.35f).Mirrored();
        figure.Head.Cone(0.1f, 0.3f, Snow).Turned(180, 0, 0).At(0.3f, -0.66f, 1.38f).Repeated(2, 0.28f, 0, -0.35f).Mirrored();
        figure.Head.Horn(0.28f, 0.03f, Linen, new(0.55f, 0.6f, -0.1f), new(0.95f, 1.15f, -0.3f), new(0.75f, 1.8f, -0.2f)).Mirrored();
        figure.Plume.Feather(Side, 0.95f).Scaled(1, 1, 3.5f).Turned(-15, 0, 0).At(0, 0.65f, 0.3f).Repeated(3, 0, -0.08f, -0.42f);
        // The tail hangs on the Cape. The flame below is placed at the last point of this curve,
        // less 0.1 in height, so it has to follow if the tail is bent differently.
        figure.Cape.Horn(0.6f, 0.12f, scales, new(0, -1.3f, -0.3f), new(0, -1.75f, -1.2f), new(0.5f, -1.2f, -1.8f));
        figure.Cape.Feather(fire, 1).FadingTo(Sun).Scaled(1.5f, 1, 3.5f).At(0.5f, -1.3f, -1.8f);
        return figure.OnHands(hand => hand.Fist(scales, 0.42f, claws: Straw));
    }

    /// <summary>
    /// Thickness applies to the arms only; the legs are 0.4 thick for each creature. Without feet,
    /// the feet take the hide.
    /// </summary>
    private static Figure Limbs(this Figure figure, Finish hide, float thickness, Finish? feet = null) => figure
        .OnArms(arm => arm.Limb(Vector3.Zero, figure.Physique.Hand, thickness, hide))
        .OnLegs(leg =>
        {
            // Leg parts are measured from the hip, so the ground is at y = -hip. With a hip height
            // of 0.9 the leg ends at -0.4, the foot rests at -0.9 and the toes are at -0.78.
            var hip = figure.Physique.Hip.Y;
            leg.Limb(Vector3.Zero, new(0, 0.5f - hip, 0), 0.4f, hide);
            leg.Dome(0.5f, feet ?? hide).Scaled(1, 0.9f, 1.35f).At(0.05f, -hip, 0.2f);
            leg.Cone(0.11f, 0.3f, Linen).Along(Vector3.Forward).At(-0.17f, 0.12f - hip, 0.88f).Repeated(3, 0.22f, 0, 0);
        });

    /// <summary>Large eyes under lowered brows, this far in front of the middle of the head.</summary>
    private static Figure Glare(this Figure figure, Finish pupil, Color brows, float depth)
    {
        var eye = new Model();
        eye.Eye(0.17f, pupil);
        // Eyes and brows use the same depth and the same x of 0.42, so that each brow stays over
        // its eye; one is drawn on each side and mirrored.
        figure.Eyes.Add(eye).Scaled(1.5f).Turned(0, 22, 0).At(0.42f, 0.02f, depth).Mirrored();
        figure.Head.Box(0.62f, 0.19f, 0.25f, brows, bevel: 0.06f).Turned(0, 20, 22).At(0.42f, 0.33f, depth).Mirrored();
        return figure;
    }

    /// <summary>
    /// Returns the whole mouth as one part, which the caller then turns and places. Teeth scale
    /// with the radius: 0.5 gives cones 0.21 long at x = 0.25 and -0.25, turned over to point down.
    /// </summary>
    private static Part Maw(this Model head, float radius, Finish teeth)
    {
        var maw = new Model();
        maw.Mouth(radius).Scaled(1, 0.85f, 4);
        maw.Cone(radius * 0.2f, radius * 0.42f, teeth).Turned(180, 0, 0).At(radius * 0.5f, -radius * 0.2f, 0.1f).Mirrored();
        return head.Add(maw);
    }

    private static void Fist(this Model hand, Finish hide, float radius, Finish claws)
    {
        hand.Sphere(radius, hide);
        // Three claws spread over the width of the fist: a radius of 0.5 puts them at x = -0.25, 0
        // and 0.25. The turn of 115 degrees points them forward and a little down.
        hand.Cone(radius / 4, radius * 0.8f, claws).Turned(115, 0, 0).At(-radius / 2, -radius / 3, radius).Repeated(3, radius / 2, 0, 0);
    }

    private static Part Spines(this Model cactus, float radius, int count)
    {
        var ring = new Model();
        // Each spine is 0.32 long and its middle is 0.12 outside the radius, so its base is sunk
        // 0.04 into the skin and it sticks out by 0.28.
        ring.Cone(0.06f, 0.32f, Linen, sides: 4).Along(Vector3.Right).At(radius + 0.12f, 0, 0).Ringed(count);
        return cactus.Add(ring);
    }
}
