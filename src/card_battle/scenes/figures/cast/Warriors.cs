/*
 * Holds the recipes of the fighters that strike at close range, in order of level. Each pairs an
 * attack from Blows with a callback that dresses a Person through a chain of extension methods and
 * puts a weapon in its hand. The initialisers choose the sound of the blow, the colour of the
 * weapon's trail and, for the three highest levels, an aura; what a recipe leaves out stays at the
 * default of FigureRecipe. The attack moves the arms by itself, so it has to suit the weapon given
 * beside it.
 */
using static Nubbo.CardBattle.Paints;

namespace Nubbo.CardBattle;

internal static class Warriors
{
    /// <summary>
    /// The position is the level. The recipes below are properties, which are evaluated while this
    /// array is being filled; static fields further down would not have been set yet.
    /// </summary>
    public static readonly FigureRecipe[] ByLevel =
        [Farmhand, PotGuard, Buccaneer, Pikeman, Viking, Ninja, Gladiator, BearChief, Samurai, Knight, DragonLord, King, SunChampion];

    private static FigureRecipe Farmhand => new(Blows.Chop, () => Person.Of(Fair, boots: Walnut)
        .Hair(Walnut).Fringe(Walnut).Ears(Fair).Sprout().Grin()
        .Belt(Straw).Wielding(Weapons.Club))
    {
        Blow = FigureSounds.Bonk,
    };

    /// <summary>
    /// The sound is a clang because the weapon is a frying pan; Farmhand makes the same chop with a
    /// wooden club and gets a bonk.
    /// </summary>
    private static FigureRecipe PotGuard => new(Blows.Chop, () => Person.Of(Tan, boots: Walnut)
        .Hair(Coal).Ears(Tan).CookingPot().Brows(Coal).Scowl()
        .Apron().Wielding(Weapons.FryingPan).RoundShield(Finish.Copper, 0.42f))
    {
        Blow = FigureSounds.Clang,
    };

    private static FigureRecipe Buccaneer => new(Blows.Chop, () => Person.Of(Fair, boots: Coal)
        .Hair(Fox).Ears(Fair).PirateHat().EyePatch().Brows(Walnut).Grin()
        .Belt(Coal).Scarf(Linen).Wielding(Weapons.Cutlass))
    {
        Trail = Snow,
    };

    /// <summary>
    /// Needs no initialiser: sound, trail and aura are left at their defaults. Thrust drives the
    /// right arm forward, which suits a pole weapon, as with Gladiator.
    /// </summary>
    private static FigureRecipe Pikeman => new(Blows.Thrust, () => Person.Of(Tan, boots: Walnut, gloves: Oak)
        .KettleHelm().Brows(Walnut, frown: 6).Moustache(Walnut)
        .Belt(Walnut).Pauldrons(Finish.Steel).Wielding(Weapons.Pike).RoundShield(Finish.Steel, 0.52f));

    private static FigureRecipe Viking => new(Blows.Chop, () => Person.Of(Fair, boots: Oak)
        .Plaits(Fox).HornedHelm().Brows(Fox, frown: 22).Beard(Fox)
        .Belt(Walnut).Pauldrons(Linen).Wielding(Weapons.Axe).RoundShield(Oak, 0.62f))
    {
        Trail = Snow,
    };

    /// <summary>
    /// Flurry strikes with the right arm and then with the left, so this figure needs a dagger in
    /// each hand.
    /// </summary>
    private static FigureRecipe Ninja => new(Blows.Flurry, () => Person.Of(Fair, boots: Plum, gloves: Plum)
        .NinjaHood(Plum).Brows(Ink, frown: 24)
        .Belt(Plum).Scarf(Side).Pauldrons(Silver).Cloak(Plum, length: 0.9f).ThrowingStar()
        .Wielding(Weapons.Dagger).WieldingLeft(Weapons.Dagger))
    {
        Trail = Orchid,
    };

    private static FigureRecipe Gladiator => new(Blows.Thrust, () => Person.Of(Umber, boots: Finish.Brass)
        .CrestedHelm().Brows(Ink).Grin()
        .Breastplate(Finish.Brass).Belt(Walnut).Pauldrons(Finish.Brass).Cloak(Finish.Brass, length: 1)
        .Wielding(Weapons.Trident).RoundShield(Gold, 0.68f))
    {
        Blow = FigureSounds.Clang,
    };

    /// <summary>
    /// Slam brings both arms down, though the maul is only attached to the right hand.
    /// </summary>
    private static FigureRecipe BearChief => new(Blows.Slam, () => Person.Of(Tan, boots: Walnut, gloves: Walnut)
        .BearPelt(Walnut.Lighter(0.1f)).Brows(Ink, frown: 24).Beard(Coal, length: 0.5f)
        .Belt(Oak).Pauldrons(Walnut, spike: Linen).Cloak(Walnut).Wielding(Weapons.Maul))
    {
        Blow = FigureSounds.Smash,
        Trail = Linen,
    };

    /// <summary>
    /// Whirl lands two hits in each lap, where Chop, Thrust and Slam land one.
    /// </summary>
    private static FigureRecipe Samurai => new(Blows.Whirl, () => Person.Of(Fair, boots: Coal, gloves: Coal)
        .SamuraiHelm().Brows(Ink, frown: 22).Moustache(Ink, curl: -0.22f).Scowl()
        .Breastplate(Finish.Glossy(Jade)).Robe(Jade).Belt(Linen).Pauldrons(Finish.Glossy(Jade)).Banner().Wielding(Weapons.Katana))
    {
        Trail = Color.Hex(0x8CFFD9),
    };

    /// <summary>
    /// The second argument of KiteShield is the outline of the emblem on its face: a star here and
    /// for SunChampion, a crescent for King.
    /// </summary>
    private static FigureRecipe Knight => new(Blows.Chop, () => Person.Of(Fair, boots: Silver, gloves: Silver)
        .KnightHelm().Brows(Oak).Smile()
        .Breastplate(Silver).Belt(Walnut).Pauldrons(Silver, spike: Gold).Cloak(Gold)
        .Wielding(Weapons.Longsword).KiteShield(Silver, Outlines.Star(0.32f, points: 4, waist: 0.35f)))
    {
        Blow = FigureSounds.Clang,
        Trail = Ice,
    };

    /// <summary>
    /// The wings take the place of a cloak, while SunChampion wears both.
    /// </summary>
    private static FigureRecipe DragonLord => new(Blows.Whirl, () => Person.Of(Color.Hex(0xD9CCE8), boots: Obsidian, gloves: Obsidian)
        .DragonHelm(Obsidian).Brows(Ink, frown: 28).Grin()
        .Breastplate(Obsidian).Belt(Plum).Pauldrons(Obsidian, spike: Orchid).BatWings(Coal).Wielding(Weapons.DragonAxe))
    {
        Trail = Orchid,
        Aura = Orchid,
    };

    private static FigureRecipe King => new(Blows.Slam, () => Person.Of(Fair, boots: Gold, gloves: Snow)
        .Hair(Snow).Crown().Brows(Snow).Beard(Snow, length: 0.8f)
        .Robe(Snow).Belt(Gold).Pauldrons(Gold, spike: Gold).Cloak(Snow, length: 1.4f)
        .Wielding(Weapons.Sceptre).KiteShield(Gold, Emblems.Crescent(0.3f)))
    {
        Blow = FigureSounds.Smash,
        Trail = Sun,
        Aura = Sun,
    };

    private static FigureRecipe SunChampion => new(Blows.Whirl, () => Person.Of(Umber, boots: Gold, gloves: Gold)
        .SunHelm().Brows(Snow).Smile()
        .Breastplate(Gold).Belt(Snow).Pauldrons(Gold, spike: Snow).Cloak(Gold).FeatheredWings(Finish.Glowing(Linen, 0.3f), Snow)
        .Wielding(Weapons.SunSword).KiteShield(Gold, Outlines.Star(0.36f, points: 8, waist: 0.6f)))
    {
        // Trail and Aura are independent: the blade leaves a yellow streak inside a paler glow.
        Trail = Sun,
        Aura = Linen,
    };

    /// <summary>
    /// One finish for the boots, gloves, helm, breastplate and pauldrons of DragonLord, so that the
    /// armour matches.
    /// </summary>
    private static Finish Obsidian => Finish.Glossy(Color.Hex(0x352C4A));
}
