/*
 * Makes crates that hands can shove about: a body that stays upright, with a box collider and a
 * shared model. The crate's origin is the middle of its base, so it stands on its spot.
 */
namespace Nubbo.Chapter;

internal static class LooseCrates
{
    /// <summary>Too tall to climb.</summary>
    public const float Side = 1.5f;

    /// <summary>One hit of a hand slides it about two metres.</summary>
    private const float Mass = 2;

    private static readonly Model Crate = MakeCrate();

    /// <summary>A crate that the right hand pulls and the left one pushes. It beckons while a mission waits for it to be moved.</summary>
    public static Body LooseCrate(this Spot spot, Mission? inTheWayOf = null)
    {
        var crate = spot.Object("Loose crate");
        crate.Layer = PlayerInteract.DecorLayer;
        crate.Add(new BoxCollider { Size = new(Side), Center = Vector3.Up * Side / 2 });
        Crate.AddTo(crate);
        // The light goes out once the crate is 1.5, its own width, from where it began. The
        // distance is measured afresh, so a crate shoved back beckons again if the mission is
        // still in process.
        if (inTheWayOf is not null)
            Beacon.AddTo(crate, () => inTheWayOf.IsInProcess && Vector3.Distance(crate.Transform.Position, spot.Position) < Side);
        return crate.Add(new Body { Mass = Mass, StaysUpright = true });
    }

    private static Model MakeCrate()
    {
        const float Batten = 0.16f;
        // A corner post centred here, at 0.67, ends at 0.75, flush with the collider. The planks
        // end at 0.7, so the frame stands out by 0.05.
        const float Edge = (Side - Batten) / 2;
        var (wood, paint) = (Color.Hex(0xD2A468), Finish.Glossy(Theme.Coral));
        var crate = new Model { GroundShade = 0.8f };
        crate.Box(Side - 0.1f, Side - 0.1f, Side - 0.1f, Patterns.Planks(wood)).At(0, Side / 2, 0);
        crate.Box(Batten, Side, Batten, wood.Darker(0.3f)).At(Edge, Side / 2, Edge).Ringed(4);
        crate.Box(Side - 2 * Batten, Batten, Batten, wood.Darker(0.25f)).At(0, Batten / 2, Edge).Repeated(2, 0, 2 * Edge, 0).Ringed(4);
        crate.Box(0.24f, 0.24f, 0.24f, Finish.Iron).At(Edge - 0.03f, 0.12f, Edge - 0.03f).Repeated(2, 0, Side - 0.23f, 0).Ringed(4);
        crate.Disc(0.34f, 0.03f, paint).At(0, Side / 2, Edge + 0.03f).Ringed(4);
        crate.Sphere(0.07f, Finish.Brass, sides: 8).At(0, Side / 2 + 0.14f, Edge + 0.06f).Ringed(4);
        crate.Ring(0.17f, 0.032f, Finish.Brass).At(0, Side / 2 - 0.03f, Edge + 0.08f).Ringed(4);
        crate.BoxShadow(Side, Side);
        return crate;
    }
}
