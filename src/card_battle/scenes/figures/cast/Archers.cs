/*
 * Holds the recipes of the fighters that shoot, in order of level. Each recipe pairs an attack
 * from Volleys with a callback that starts from a Person and chains extension methods, each
 * handing the figure on to the next, to dress and arm it. The initialiser after it names the
 * bullet from Shots and, for the three highest levels, an aura. Only the recipes are made when
 * this class is first used; a figure is built when its callback runs.
 */
using static Nubbo.CardBattle.Paints;

namespace Nubbo.CardBattle;

internal static class Archers
{
    /// <summary>
    /// The order is the level, so inserting a fighter shifts those after it. The recipes are
    /// properties rather than static fields because static fields are initialised from top to
    /// bottom: fields declared below this one would still be null when the array is filled.
    /// </summary>
    public static readonly FigureRecipe[] ByLevel =
        [Slinger, Ranger, FoxHunter, Jester, TinBoxer, Cannoneer, Druid, Wizard, FrostQueen, StormGenie, Phoenix];

    /// <summary>
    /// Sets no Shot, unlike the other recipes here, so it keeps the default of FigureRecipe.
    /// </summary>
    private static FigureRecipe Slinger => new(Volleys.Draw, () => Person.Of(Umber, boots: Linen)
        .Hair(Ink).Ears(Umber).PeakedCap().Grin()
        .Belt(Walnut).WieldingLeft(Launchers.Slingshot));

    private static FigureRecipe Ranger => new(Volleys.Draw, () => Person.Of(Fair, boots: Walnut)
        .Plaits(Straw).PointedEars(Fair).RangerCap().Brows(Oak, frown: 10).Smile()
        .Belt(Walnut).Scarf(Leaf).Quiver().WieldingLeft(Launchers.Longbow))
    {
        Shot = Shots.Arrow,
    };

    private static FigureRecipe FoxHunter => new(Volleys.Recoil, () => Person.Of(Fair, boots: Coal, gloves: Coal)
        .FoxHood().Brows(Walnut).Smile()
        .Belt(Walnut).Scarf(Side).BushyTail().Crossbow())
    {
        Shot = Shots.Bolt,
    };

    private static FigureRecipe Jester => new(Volleys.Pirouette, () => Person.Of(Linen, boots: Rose)
        .Hair(Plum).FoolsCap().Brows(Plum, frown: -14).Grin()
        .OnHead(head => head.Sphere(0.14f, Finish.Glossy(Rose)).At(0, -0.16f, 0.72f))
        .Ruff().Belt(Sun).BoxingGloves(Side))
    {
        // The bullet is a flying star, shared with TinBoxer, who also has the gloves and the
        // pirouette.
        Shot = Shots.Punch,
    };

    /// <summary>
    /// Headless leaves out the usual head, so TinHead has to supply the skull, the eyes and the
    /// mouth.
    /// </summary>
    private static FigureRecipe TinBoxer => new(Volleys.Pirouette, () => Person.Headless(boots: Finish.Iron, gloves: Finish.Iron)
        .TinHead().Breastplate(Finish.Steel).Belt(Coal).Pauldrons(Finish.Copper).BoxingGloves(Side))
    {
        Shot = Shots.Punch,
    };

    private static FigureRecipe Cannoneer => new(Volleys.Recoil, () => Person.Of(Tan, boots: Coal, gloves: Oak)
        .GoggledCap().Moustache(Snow, curl: 0.25f)
        .Belt(Coal).Scarf(Snow).Pauldrons(Finish.Iron).PowderKeg().HandCannon())
    {
        Shot = Shots.Cannonball,
    };

    private static FigureRecipe Druid => new(Volleys.Cast, () => Person.Of(Tan, boots: Walnut)
        .Plaits(Walnut).PointedEars(Tan).Toadstool().Smile()
        .Robe(Leaf).Belt(Straw).Scarf(Side).Cloak(Leaf).Wielding(Launchers.Crook))
    {
        Shot = Shots.Spore,
    };

    private static FigureRecipe Wizard => new(Volleys.Cast, () => Person.Of(Fair, boots: Plum)
        .Hair(Snow).WizardHat().Brows(Snow, frown: 12).Beard(Snow, length: 1)
        .Robe(Plum).Pauldrons(Plum).Cloak(Gold, length: 1.3f).Wielding(Launchers.StarStaff))
    {
        Shot = Shots.Star,
    };

    private static FigureRecipe FrostQueen => new(Volleys.Cast, () => Person.Of(Fair, boots: Silver, gloves: Snow)
        .Plaits(Ice.Lighter(0.6f)).Fringe(Ice.Lighter(0.6f)).IceCrown().Brows(Slate, frown: 10).Smile()
        .Robe(Snow).Belt(Silver).Pauldrons(Snow, spike: Ice).Cloak(Snow, length: 1.4f).Wielding(Launchers.FrostStaff)
        .Satellites(orbit => orbit.Gem(Ice, 0.2f)))
    {
        Shot = Shots.Icicle,
        Aura = Snow,
    };

    private static FigureRecipe StormGenie => new(Volleys.Cast, () => Person.Of(GenieSkin, boots: Gold)
        .PointedEars(GenieSkin).Turban().Brows(Ink, frown: 20).Moustache(Ink, curl: 0.22f).Grin()
        .Belt(Gold).Pauldrons(Gold, spike: Sun).Cloak(Gold, length: 1.3f).Wielding(Launchers.Thunderbolt)
        .Satellites(orbit => orbit.Sphere(0.22f, Finish.Glowing(Sun))))
    {
        Shot = Shots.Lightning,
        Aura = Sun,
    };

    private static FigureRecipe Phoenix => new(Volleys.Barrage, () => Person.Of(Tan, boots: Gold, gloves: Gold)
        .PhoenixHelm().Brows(Walnut, frown: 18).Smile()
        .Breastplate(Gold).Robe(Gold).Pauldrons(Side, spike: Gold).Cloak(Gold).FeatheredWings(Finish.Glowing(Sun, 0.3f), Ember)
        .WieldingLeft(Launchers.FireBow))
    {
        Shot = Shots.Firebrand,
        Aura = Ember,
    };

    /// <summary>
    /// Used for both the body and the pointed ears, which have to match.
    /// </summary>
    private static Color GenieSkin => Color.Hex(0x5FD6B8);

    /// <summary>A wind-up toy's head, with its key on top.</summary>
    private static Figure TinHead(this Figure figure) => figure
        .OnHead(head =>
        {
            // The box is centred on the head, so its front face is at z = 0.65, half of 1.3. The
            // face parts below are placed from that figure and have to move if the depth changes.
            head.Box(1.5f, 1.25f, 1.3f, Finish.Steel, bevel: 0.2f);
            // Reaches from z = 0.5 to 0.7, so the dark visor stands 0.05 proud of the face, and
            // the glowing eyes at 0.72 lie just in front of it.
            head.Box(1.16f, 0.56f, 0.2f, Finish.Glossy(Ink), bevel: 0.09f).At(0, 0.04f, 0.6f);
            // Four slits from x = -0.24 in steps of 0.16 end at 0.24, which keeps the mouth
            // centred.
            head.Box(0.1f, 0.16f, 0.06f, Ink, bevel: 0).At(-0.24f, -0.38f, 0.65f).Repeated(4, 0.16f, 0, 0);
            head.Cylinder(0.3f, 0.22f, Side).Along(Vector3.Right).At(0.82f, 0, 0).Mirrored();
            head.Box(0.5f, 0.14f, 1.1f, Side).At(0, 0.64f, 0);
        })
        .On(figure.Eyes, eyes => eyes.Spot(0.13f, 0.18f, Finish.Glowing(Lime)).At(0.27f, 0.03f, 0.72f).Mirrored())
        .On(figure.Plume, key =>
        {
            key.Cylinder(0.08f, 0.5f, Gold).At(0, 0.9f, 0);
            // The ring is set off to one side and mirrored, which gives the key its two loops on
            // either side of the stem.
            key.Torus(0.2f, 0.08f, Gold).Along(Vector3.Forward).At(0.26f, 1.18f, 0).Mirrored();
        });
}
