/*
 * Builds a fairground stall from a spot on a wall and offers the places on it where a game can put
 * its own parts. The constructor does the whole job: it dresses the wall with back, counter and
 * awning, then adds the name, the light, the bulbs and the solid blocks. Measurements run from the
 * foot of the wall, with x along it, y up and z out into the room, and the parts share the
 * constants below, so a changed size moves several of them. Afterwards a game calls OnBack,
 * OnCounter and Placard, and takes the player's place from Front.
 */
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>The stall of a game, against a wall: counter, painted back, awning and name. Its bulbs run while its mission does.</summary>
internal sealed class Booth
{
    public const float Width = 7;
    public const float CounterHeight = 0.8f;

    /// <summary>How far from the wall the whole game is in view.</summary>
    private const float PlayDistance = 5.6f;

    private const float Depth = 2;
    private const float Eaves = 4.05f;
    private const float BackDepth = 0.2f;
    private const float CounterDepth = 0.8f;
    private const float NameWidth = 4.6f;
    private const float NameHeight = 0.8f;
    private const float BulbSpacing = 0.33f;
    private const int BulbCircuits = 3;

    /// <summary>
    /// The middle of the name board, 4.73 m up and 2.2 m out. Its frame is 1.16 m high and so ends
    /// at 5.31 m, which is why the room has to be higher than the eaves suggest.
    /// </summary>
    private static readonly Vector3 Name = new(0, Eaves + 0.68f, Depth + 0.2f);
    private static readonly AnimationGraph Running = new(RunningBulbs());

    private readonly Spot _foot;

    /// <param name="foot">On a wall that is clear for the booth's width, in a room at least 5.6 m high.</param>
    public Booth(Mission mission, Spot foot, string name, Color cloth)
    {
        // Has to be set before AddBulbs and AddSolids, which place their parts from it.
        _foot = foot;
        foot.Dress(Piece(stall =>
        {
            AddBack(stall, cloth);
            AddCounter(stall, cloth);
            AddAwning(stall, cloth);
        }));
        // The board's face is at Name.Z + 0.065, so 0.08 keeps the letters just clear of it.
        foot.Raised(Name.Y).Ahead(Name.Z + 0.08f).Lettering(name, NameWidth - 0.4f, NameHeight, Theme.Cream).Outline = 0.06f;
        foot.Raised(3).Ahead(Depth + 0.9f).Glow(Lamplight, range: 9, intensity: 1.5f, halo: 0);
        // Only the lit bulbs come and go. The dim ones are dressed onto the stall for good, so the
        // rows stay visible between games.
        AddBulbs().ShownWhile(() => mission.IsInProcess);
        AddSolids();
    }

    public SceneObject Looks => _foot.Room.Looks;

    /// <summary>Where the player stands to play, facing as the booth does.</summary>
    public Spot Front => _foot.Ahead(PlayDistance);

    /// <summary>A place on the painted back; <paramref name="x"/> is to the player's right.</summary>
    public Spot OnBack(float x, float height) => _foot.Aside(x).Raised(height).Ahead(BackDepth);

    public Spot OnCounter(float x) => _foot.Aside(x).Raised(CounterHeight).Ahead(Depth - CounterDepth / 2);

    /// <summary>Writes the rules on a board at the left of the back.</summary>
    public void Placard(string rules)
    {
        const float BoardWidth = 1.6f;
        const float BoardHeight = 1.7f;
        OnBack(-2.5f, 2.6f)
            .Dress(Piece(board =>
            {
                // Frame, paper and lettering end at 0.08, 0.1 and 0.12 from the back, so each
                // shows in front of the one before.
                board.Box(BoardWidth + 0.14f, BoardHeight + 0.14f, 0.08f, Brass).At(0, 0, 0.04f);
                board.Slat(BoardWidth, BoardHeight, 0.1f, Finish.Glowing(Paper, 0.55f)).At(0, 0, 0.05f);
                board.Extrude(0.06f, Scarlet, Outlines.Star(0.17f)).At(0, BoardHeight / 2 + 0.05f, 0.12f);
            }))
            .Ahead(0.12f).Lettering(rules, BoardWidth - 0.16f, BoardHeight - 0.3f, Theme.Ink).Height = 0.23f;
    }

    private static AnimationClip RunningBulbs()
    {
        const float Beat = 0.16f;
        var (clip, circuits) = (AnimationClip.Loop("Running", BulbCircuits * Beat), Enumerable.Range(0, BulbCircuits));
        // Each circuit is dark for the one beat that bears its number: circuit 1 is lit at 0 s,
        // dark at 0.16 s and lit again at 0.32 s. As neighbouring bulbs belong to successive
        // circuits, the dark gap seems to travel along the row.
        foreach (var circuit in circuits)
            clip.Active($"Circuit {circuit}", [.. circuits.Select(beat => (Key<bool>)(beat * Beat, beat != circuit))]);
        return clip;
    }

    private static void AddBack(Model stall, Color cloth)
    {
        const int RaysOnSide = 5;
        const int RaysOnTop = 4;
        const float Half = Width / 2;
        const float Top = Eaves - 0.3f;
        stall.Slat(Width, Eaves + 0.6f, BackDepth - 0.02f, cloth.Darker(0.62f)).At(0, Eaves / 2 + 0.3f, BackDepth / 2 - 0.01f);
        // Every second wedge is painted, for the right half only, and mirrored to the left. The
        // corner lies at ray 5, in the gap between 4.9 and 6, so no triangle has to bend round it.
        for (var ray = 0; ray < RaysOnSide + RaysOnTop; ray += 2)
        {
            stall.Extrude(0.01f, cloth.Darker(0.42f), Vector2.Zero, Edge(ray), Edge(ray + 0.9f))
                .At(0, CounterHeight, BackDepth - 0.015f).Mirrored();
        }

        Vector2[] side = [Vector2.Zero, new(Depth - 0.1f, 0), new(Depth - 0.1f, Eaves), new(0, Eaves + 0.6f)];
        stall.Extrude(0.1f, Patterns.Stripes(cloth, Theme.Cream), side).Turned(0, -90, 0).At(Half, 0, 0).Mirrored();
        stall.Cylinder(0.13f, Eaves, Patterns.Diagonals(cloth, Theme.Cream, 0.14f)).At(Half, Eaves / 2, Depth - 0.1f).Mirrored();
        stall.Cylinder(0.19f, CounterHeight + 0.16f, Brass, sides: 8).At(Half, CounterHeight / 2 + 0.08f, Depth - 0.1f).Mirrored();

        // Walks the rim from the counter up the side, then along the top to the middle: ray 5
        // gives (3.5, 3.75) and ray 9 gives (0, 3.75).
        static Vector2 Edge(float ray) =>
            ray <= RaysOnSide ? new(Half, Top * ray / RaysOnSide) : new(Half * (1 - (ray - RaysOnSide) / RaysOnTop), Top);
    }

    private static void AddCounter(Model stall, Color cloth)
    {
        const int Panels = 5;
        const float Panel = (Width - 0.4f) / Panels;
        const float Middle = Depth - CounterDepth / 2;
        stall.Box(Width, CounterHeight - 0.08f, CounterDepth, Finish.Glossy(cloth.Darker(0.15f))).At(0, CounterHeight / 2 - 0.04f, Middle);
        // Reaches from the wall to just past the front, and its top lies exactly at CounterHeight,
        // where OnCounter puts things.
        stall.Box(Width, 0.09f, Depth + 0.08f, Patterns.Planks(Oak)).At(0, CounterHeight - 0.045f, Depth / 2 + 0.04f);
        stall.Slat(Width, 0.12f, CounterDepth + 0.06f, Walnut).At(0, 0.06f, Middle);
        // Five panels 1.32 m apart are centred by starting at -2.64, so that the last stands at
        // 2.64.
        stall.Group(panel =>
        {
            panel.Slat(Panel - 0.14f, 0.44f, 0.03f, Brass);
            panel.Slat(Panel - 0.22f, 0.36f, 0.04f, cloth.Darker(0.55f));
        }).At(Panel * (1 - Panels) / 2, 0.42f, Depth).Repeated(Panels, Panel, 0, 0);
        stall.BoxShadow(Width, Depth).At(0, 0, Depth / 2);
    }

    private static void AddAwning(Model stall, Color cloth)
    {
        const int Stripes = 15;
        const float Stripe = (Width + 0.4f) / Stripes;
        const float Slope = 16;
        Vector2[] scallop = [new(Stripe / 2, 0.16f), new(-Stripe / 2, 0.16f), .. Profiles.Arc(Vector2.Zero, Stripe / 2, 180, 360)];
        for (var i = 0; i < Stripes; i++)
        {
            // The whole-number division gives 7, which puts the middle stripe at x = 0. An odd
            // count also gives both ends the cloth's colour.
            var (x, canvas) = (Stripe * (i - Stripes / 2), Finish.Glowing(i % 2 == 0 ? cloth : Theme.Cream, 0.18f));
            stall.Slat(Stripe, 0.03f, Depth + 0.32f, canvas).Turned(Slope, 0, 0).At(x, Eaves + 0.36f, Depth / 2 + 0.12f);
            // The sloping canvas drops 1.16 * sin 16° = 0.32 from its middle at 4.41, so its front
            // edge is at 4.09, just where the scallop's top (3.93 + 0.16) meets it. A new slope or
            // depth needs a new height here.
            stall.Extrude(0.02f, canvas, scallop).At(x, Eaves - 0.12f, Depth + 0.24f);
        }

        stall.Axle(0.04f, Width + 0.5f, Brass).At(0, Eaves + 0.04f, Depth + 0.25f);
        stall.Box(NameWidth + 0.36f, NameHeight + 0.36f, 0.1f, OldBrass).At(Name);
        stall.Slat(NameWidth, NameHeight, 0.13f, Finish.Glowing(cloth.Darker(0.45f), 0.5f)).At(Name);
        stall.Extrude(0.08f, Finish.Glowing(Theme.Brass, 0.4f), Outlines.Star(0.42f)).Turned(0, 0, 12)
            .At(NameWidth / 2 + 0.7f, Eaves + 0.42f, Name.Z).Mirrored();
    }

    /// <summary>Up one post, over the name, down the other post, and under the name.</summary>
    private static List<Vector3> BulbPlaces()
    {
        var foot = new Vector3(Width / 2, CounterHeight + 0.4f, Depth + 0.05f);
        var head = foot with { Y = Eaves - 0.4f };
        var over = Name + new Vector3(NameWidth / 2, NameHeight / 2 + 0.09f, 0.07f);
        var under = over with { Y = 2 * Name.Y - over.Y };
        // The order counts, because AddBulbs deals the circuits out by index: a row listed
        // backwards would run against the others.
        return [.. Row(foot, head), .. Row(over, Across(over)), .. Row(Across(head), Across(foot)), .. Row(Across(under), under)];

        static Vector3 Across(Vector3 place) => place with { X = -place.X };

        // The division is cut to a whole number before one is added, so a post of 2.45 m asks for
        // 7 + 1 = 8.
        static Vector3[] Row(Vector3 from, Vector3 to) =>
            Paths.Sagging(from, to, sag: 0, (int)(Vector3.Distance(from, to) / BulbSpacing) + 1);
    }

    /// <returns>The lit bulbs, which cover the dim ones.</returns>
    private SceneObject AddBulbs()
    {
        var (dim, running) = (new Model(), _foot.Object("Running bulbs", Looks));
        foreach (var circuit in BulbPlaces().Index().GroupBy(bulb => bulb.Index % BulbCircuits, bulb => bulb.Item))
        {
            var lit = new Model();
            foreach (var at in circuit)
            {
                dim.Sphere(0.055f, Finish.Glowing(Lamplight.Darker(0.4f), 0.4f), sides: 7).At(at);
                lit.Sphere(0.075f, Bulb, sides: 7).At(at);
            }

            // The name must match the one that RunningBulbs animates, and the object must stay
            // under the one that holds the Animator.
            lit.Place(running, $"Circuit {circuit.Key}");
        }

        _foot.Dress(dim);
        // Sets the halos on the two stars that AddAwning makes, so the positions in both places
        // must change together.
        foreach (var x in (ReadOnlySpan<float>)[-NameWidth / 2 - 0.7f, NameWidth / 2 + 0.7f])
            running.AddHalo(new(x, Eaves + 0.42f, Name.Z), Beacon.Gold, radius: 1.3f).SceneObject.Add(new Pulse { Amount = 0.2f });
        running.Add(new Animator { Graph = Running });
        return running;
    }

    /// <summary>A hand that misses comes straight back, so that it is ready for the next try. Nobody can climb in.</summary>
    private void AddSolids()
    {
        _foot.Ahead(Depth / 2).Block(new(Width, CounterHeight, Depth)).SceneObject.Add<ObjectPullHand>();
        _foot.Ahead(BackDepth / 2).Block(new(Width, Eaves, BackDepth)).SceneObject.Add<ObjectPullHand>();
        // Fills the stall to the eaves to keep the player out, while its layer lets rays through
        // to the counter and the back.
        _foot.Ahead(Depth / 2).Block(new(Width + 0.4f, Eaves, Depth + 0.2f)).SceneObject.Layer = Layer.IgnoreRaycast;
    }
}
