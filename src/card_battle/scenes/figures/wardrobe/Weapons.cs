/*
 * Describes melee weapons and shields and puts them in a figure's hands. A Weapon is only a length
 * and a recipe; Wielding and WieldingLeft pass it to Hold, which runs the recipe on a fresh model
 * and leans it in the grip. Shields skip the recipe and go on the left hand through Shield. Shaft,
 * Blade, AxeHead and Sword are the shared pieces, and Shaft also serves the staffs and the
 * slingshot.
 */
using static Nubbo.CardBattle.Paints;

namespace Nubbo.CardBattle;

/// <summary>Stands along y with its grip at the origin and its edge towards x.</summary>
internal sealed record Weapon(float Length, Action<Model> Shape);

/// <summary>What warriors hold.</summary>
internal static class Weapons
{
    /// <summary>Weapons lean outwards, clear of the big head.</summary>
    private static readonly Quaternion Lean = Quaternion.Euler(8, 0, -23);

    public static Weapon Club => new(1.2f, club =>
    {
        club.Lathe(Oak, new(0, -0.3f), new(0.09f, -0.28f), new(0.1f, 0.25f), new(0.24f, 0.95f), new(0.18f, 1.15f), new(0, 1.2f));
        club.Rod(new(0, 0.55f, 0), new(0.34f, 0.75f, 0), 0.06f, Walnut);
    });

    public static Weapon FryingPan => new(1.45f, pan =>
    {
        pan.Shaft(0.65f, Walnut);
        pan.Cone(0.4f, 0.14f, Finish.Iron, topRadius: 0.48f).Along(Vector3.Forward).At(0, 1, 0);
        // The pan's face is at z 0.07, half its depth of 0.14, and a Spot starts 0.02 behind its
        // centre, so at 0.09 the egg white rests on the iron. The yolk sits a little higher.
        pan.Spot(0.3f, 0.26f, Snow).At(0, 1, 0.09f);
        pan.Ellipsoid(0.13f, 0.13f, 0.08f, Sun).At(0.04f, 1.02f, 0.12f);
    });

    public static Weapon Cutlass => new(1.6f, sword =>
    {
        // The outline goes up the cutting edge on positive x, over the tip and back down the
        // spine. Keep the points in that order, or the outline crosses itself.
        sword.Extrude(0.09f, KeenSteel, new(-0.08f, 0.2f), new(0.12f, 0.2f), new(0.3f, 0.95f), new(0.2f, 1.35f), new(-0.15f, 1.65f),
            new(-0.04f, 1));
        sword.Dome(0.28f, Gold).Scaled(1, 0.7f, 1).At(0, 0.1f, 0);
    });

    public static Weapon Pike => new(2.5f, pike =>
    {
        pike.Shaft(2, Oak, below: 0.8f);
        // The blade starts at 1.9, inside a shaft that ends at 2, so no gap shows between them.
        pike.Blade(KeenSteel, from: 1.9f, length: 0.7f, width: 0.22f);
        pike.Extrude(0.05f, Side, new(0, 1.35f), new(0.65f, 1.55f), new(0, 1.85f));
    });

    public static Weapon Axe => new(1.6f, axe =>
    {
        axe.Shaft(1.55f, Walnut);
        axe.AxeHead(KeenSteel, 0.62f).At(0, 1.15f, 0);
    });

    public static Weapon Dagger => new(1.15f, dagger =>
    {
        dagger.Blade(KeenSteel, from: 0.2f, length: 1, width: 0.16f);
        dagger.Box(0.4f, 0.09f, 0.18f, Ink, bevel: 0).At(0, 0.22f, 0);
    });

    public static Weapon Trident => new(2.5f, trident =>
    {
        trident.Shaft(2.2f, Finish.Copper, below: 0.8f);
        trident.Tube(0.06f, Gold, new(0, 1.65f, 0), new(0.3f, 1.75f, 0), new(0.35f, 2.1f, 0)).Mirrored();
        // The cone spans about 2.04 to 2.46 and so swallows the end of the tube at 2.1.
        trident.Cone(0.14f, 0.42f, Gold, sides: 4).At(0.35f, 2.25f, 0).Mirrored();
        trident.Cone(0.16f, 0.5f, Gold, sides: 4).At(0, 2.4f, 0);
    });

    public static Weapon Maul => new(1.9f, maul =>
    {
        maul.Shaft(1.95f, Walnut);
        maul.Box(1.1f, 0.68f, 0.68f, Slate, bevel: 0.12f).At(0.08f, 1.5f, 0);
        // Narrower than the head but 0.06 thicker, the band stands out by 0.03 on the four long
        // faces.
        maul.Box(0.24f, 0.74f, 0.74f, Side, bevel: 0.08f).At(0.08f, 1.5f, 0);
    });

    public static Weapon Katana => new(2.2f, sword =>
    {
        sword.Shaft(0.25f, Ink, below: 0.45f);
        sword.Cylinder(0.24f, 0.07f, Gold).At(0, 0.24f, 0);
        sword.Extrude(0.08f, KeenSteel, new(-0.08f, 0.25f), new(0.12f, 0.25f), new(0.2f, 1.2f), new(0.13f, 1.95f), new(-0.1f, 2.25f),
            new(-0.02f, 1.2f));
    });

    public static Weapon Longsword => Sword(KeenSteel, length: 2.1f, width: 0.22f);

    public static Weapon SunSword => Sword(Finish.Glowing(Ember, 0.6f), length: 2.5f, width: 0.28f);

    public static Weapon DragonAxe => new(2.2f, axe =>
    {
        axe.Shaft(2, Coal, below: 0.6f);
        axe.AxeHead(Finish.Glowing(Orchid, 0.35f), 0.68f).At(0, 1.7f, 0).Mirrored();
        axe.Cone(0.16f, 0.9f, Coal, sides: 4).At(0, 2, 0);
    });

    public static Weapon Sceptre => new(2.2f, mace =>
    {
        mace.Shaft(1.5f, Gold, below: 0.5f);
        mace.Sphere(0.42f, Gold).At(0, 1.7f, 0);
        // The spike spans 0.37 to 0.67 from the axis, so its foot is sunk into the ball of radius
        // 0.42.
        mace.Cone(0.14f, 0.3f, Silver, sides: 5).Along(Vector3.Right).At(0.52f, 1.7f, 0).Ringed(6);
        mace.Gem(Jade, 0.2f).At(0, 2.25f, 0);
    });

    public static Figure Wielding(this Figure figure, Weapon weapon)
    {
        // The tip is measured from the grip and must use the same Lean as Hold, or it would part
        // from the visible weapon. A length of 2.1 gives about 0.8 outwards and 1.9 up.
        figure.WeaponTip = Lean * Vector3.Up * weapon.Length;
        return figure.On(figure.RightGrip, grip => Hold(grip, weapon));
    }

    /// <summary>
    /// Leaves WeaponTip as it is, so the tip follows the right hand's weapon in whichever order the
    /// two are called.
    /// </summary>
    public static Figure WieldingLeft(this Figure figure, Weapon weapon) => figure.On(figure.LeftGrip, grip => Hold(grip, weapon));

    public static Figure RoundShield(this Figure figure, Finish rim, float radius) => figure.Shield(shield =>
    {
        shield.Cylinder(radius, 0.12f, rim).Along(Vector3.Forward);
        // The back of the Spot lies at 0.065 and the disc's face at 0.06. That sliver keeps the
        // two surfaces from coinciding and flickering.
        shield.Spot(radius * 0.8f, radius * 0.8f, Side).At(0, 0, 0.085f);
        shield.Dome(radius * 0.3f, rim).Along(Vector3.Forward).At(0, 0, 0.1f);
    });

    public static Figure KiteShield(this Figure figure, Finish rim, Vector2[] emblem) => figure.Shield(shield =>
    {
        // The three layers share a centre plane and grow in depth, so the smaller kite and the
        // emblem show in front of the rim.
        shield.Extrude(0.12f, rim, Emblems.Kite(0.75f));
        shield.Extrude(0.18f, Side, Emblems.Kite(0.6f));
        shield.Extrude(0.24f, rim, emblem).At(0, 0.06f, 0);
    });

    public static Part Shaft(this Model weapon, float length, Finish finish, float below = 0.3f) =>
        weapon.Rod(new(0, -below, 0), new(0, length, 0), 0.075f, finish);

    private static Weapon Sword(Finish blade, float length, float width) => new(length, sword =>
    {
        // Starting at 0.25 and taking 0.25 off the length keeps the point close to the Weapon's
        // stated length.
        sword.Blade(blade, from: 0.25f, length - 0.25f, width);
        sword.Extrude(0.2f, Gold, Emblems.Crescent(width * 2)).Scaled(1, 0.6f, 1).At(0, 0.32f, 0);
        sword.Sphere(0.13f, Gold).At(0, -0.28f, 0);
    });

    /// <summary>
    /// Stacks a long body and a point twice as high as the width, so length must be more than width
    /// * 2. The body widens towards the top to meet the point's base.
    /// </summary>
    private static void Blade(this Model weapon, Finish metal, float from, float length, float width)
    {
        var point = width * 2;
        var blade = new Model();
        blade.Cone(width * 0.8f, length - point, metal, topRadius: width, sides: 4).Turned(0, 45, 0).At(0, (length - point) / 2, 0);
        // Lowered by 0.02 to sink into the body and hide the seam. With length 1.85 and width 0.22
        // the body ends at 1.41 and the point runs from 1.39 to 1.83.
        blade.Cone(width, point, metal, sides: 4).Turned(0, 45, 0).At(0, length - point / 2 - 0.02f, 0);
        weapon.Add(blade).Scaled(1, 1, 0.4f).At(0, from, 0);
    }

    /// <summary>
    /// Size scales only the outline, and the thickness stays 0.12. At 0.62 the edge is about 0.71
    /// from the shaft.
    /// </summary>
    private static Part AxeHead(this Model weapon, Finish metal, float size) => weapon.Extrude(0.12f, metal,
        new(0, -0.25f), new(0.45f, -0.3f), new(0.7f, -0.85f), new(1.05f, -0.45f), new(1.15f, 0), new(1.05f, 0.45f), new(0.7f, 0.85f),
        new(0.45f, 0.3f), new(0, 0.25f)).Scaled(size, size, 1);

    private static Figure Shield(this Figure figure, Action<Model> build)
    {
        var shield = new Model();
        build(shield);
        return figure.On(figure.LeftHand, hand => hand.Add(shield).Turned(-10, 25, 0).At(0.05f, 0, 0.24f));
    }

    private static void Hold(Bone grip, Weapon weapon)
    {
        var model = new Model();
        weapon.Shape(model);
        grip.Add(model).Turned(Lean).At(0, 0, 0.03f);
    }
}
