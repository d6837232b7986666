/*
 * Turns a StageLayout into a stage template: Make walks through the layout's lists and adds an
 * object for each entry, with the helpers below. What is seen and what is touched are mostly
 * separate: the ground and spikes get bare colliders here, while the scenery and earth are painted
 * as whole pictures. Tags tell ground, traps and liquids apart, and Depth, not the order of the
 * calls, decides what covers what.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>Makes the template of a stage from its layout.</summary>
public static class StageTemplate
{
    public const float FrogRadius = 0.45f;

    /// <summary>No line can be drawn this near the hive, so shutting the bees in at their door takes a good deal of ink.</summary>
    public const float HiveKeepOut = 1.15f;

    /// <summary>
    /// Ground and wood share this value; spikes keep the collider's default.
    /// </summary>
    private const float GroundFriction = 0.7f;

    /// <summary>How far the character sinks before it is gone.</summary>
    private const float Wading = 0.15f;

    /// <summary>Catches a character that has been pushed off the page.</summary>
    private static readonly Pool Abyss = new(Liquid.Water, new(-60, -6), new(60, -12));

    /// <summary>
    /// The stage index counts from 0, so index 0 is named "Stage 1".
    /// </summary>
    public static SceneObject Make(StageLayout layout, int stage) => SceneObject.Template($"Stage {stage + 1}", root =>
    {
        var season = StageBook.SeasonOf(stage);
        root.AddChild("Sky").Add(new SpriteRenderer { Sprite = SkyPicture.Of(season), Size = Page.View.Size, SortingOrder = Depth.Sky });
        root.AddPainting("Scenery", Page.View, Depth.Scenery, pen =>
        {
            StagePicture.DrawBehind(pen, layout, season);
            StagePicture.DrawKeepOut(pen, layout);
        });
        var earth = new GroundPicture(layout, season);
        root.AddPainting("Earth", earth.Extent, Depth.Earth, earth.Draw);

        // Colliders only. The outlines are in stage coordinates, which works because AddTagged
        // leaves the child at the origin.
        foreach (var outline in layout.Ground)
            root.AddTagged(PuzzleTags.Ground).Add(new PolygonCollider2D { Points = outline, Friction = GroundFriction });
        foreach (var row in layout.Spikes)
            root.AddSpikes(row);
        foreach (var pool in layout.Pools)
            root.AddPool(pool);
        foreach (var piece in layout.Wood)
            root.AddWood(piece);
        foreach (var frog in layout.Frogs)
            Actors.AddFrog(root, frog);

        // AddLiquid and not AddPool, so the abyss has a trigger but no picture.
        root.AddLiquid(Abyss);
        root.AddHive(layout.Hive);
        Actors.AddDrawingArea(root);
        if (layout.Hint.Length > 0)
            Actors.AddTutorialHand(root, layout.Hint);
    });

    extension(SceneObject stage)
    {
        // The tag doubles as the object's name until a caller renames it, as AddWood does.
        internal SceneObject AddTagged(string tag, Vector2 at = default)
        {
            var child = stage.AddChild(tag, at.WithZ());
            child.Tag = tag;
            return child;
        }

        // Centres the object on the area and gives the sprite the area's size, so what the pen
        // draws lands at the same place in the stage.
        private SceneObject AddPainting(string name, Rect area, int depth, Action<Pen> draw)
        {
            var painting = stage.AddChild(name, area.Center.WithZ());
            painting.Add(new SpriteRenderer { Sprite = Page.Picture(area, draw), Size = area.Size, SortingOrder = depth });
            return painting;
        }

        private void AddSpikes(SpikeRow row)
        {
            // The top 15% of the spikes' height lies outside the collider, so brushing the very
            // tips does not count as a touch.
            var rise = row.Up * (SpikeRow.Height * 0.85f);
            stage.AddTagged(PuzzleTags.Trap).Add(new PolygonCollider2D { Points = [row.From, row.From + rise, row.To + rise, row.To] });
        }

        // The trigger is lowered by Wading while the picture stays put: a pool with its top at
        // -3.4 is felt from -3.55 down. Anything that isn't water gets the toxic tag.
        private void AddLiquid(Pool pool) => stage
            .AddTagged(pool.Liquid == Liquid.Water ? PuzzleTags.Water : PuzzleTags.Toxic, pool.Rect.Center - new Vector2(0, Wading))
            .Add(new BoxCollider2D { Size = pool.Rect.Size, IsTrigger = true });

        private void AddPool(Pool pool)
        {
            stage.AddLiquid(pool);
            var area = pool.Rect;
            // Only the picture sways; the trigger is an object of its own and stays still.
            stage.AddPainting("Pool", area.Grow(0.1f), Depth.Pool, pen => PropPictures.DrawPool(pen, pool))
                .Add(new Bob { Reach = new(0.08f, 0.025f, 0), Seconds = 2.6f });
            if (pool.Liquid != Liquid.Toxic)
                return;

            // The rate grows with the width, so wide and narrow pools look equally busy: a width
            // of 5 gives 8. The bubbles start 0.3 in from each side.
            var bubbles = Effects.Bubbles(new(area.Width - 0.6f, 0.2f, 0), PropPictures.ColorOf(pool.Liquid).Darker(0.1f));
            (bubbles.Rate, bubbles.Size, bubbles.SortingOrder) = (1.6f * area.Width, new(0.12f, 0.26f), Depth.Pool + 1);
            var surface = stage.AddChild("Bubbles", new(area.Center.X, area.Max.Y - 0.1f, 0));
            surface.Add(bubbles);
            surface.Add<EffectBubble>();
        }

        private void AddWood(WoodPiece piece)
        {
            // Widens the picture by 0.15 on each side, to leave room for what sticks out. The
            // collider keeps the piece's own size.
            const float Thorns = 0.3f;
            // A burr is tagged like the spikes, any other piece like the ground.
            var wood = stage.AddTagged(piece.Shape == WoodShape.Burr ? PuzzleTags.Trap : PuzzleTags.Ground, piece.At);
            var size = piece.Size + new Vector2(Thorns);
            var picture = Page.Picture(new(-size / 2, size), pen => PropPictures.DrawWood(pen, piece));
            wood.Name = piece.Shape.ToString();
            wood.Transform.LocalEulerAngles = new(0, 0, piece.Angle);
            wood.Add(new SpriteRenderer { Sprite = picture, Size = size, SortingOrder = Depth.Wood });
            // The body starts out kinematic. A pinned piece turns about its own centre, and a null
            // pivot leaves it loose.
            wood.Add(new Body2D { IsKinematic = true, Mass = piece.Mass, Pivot = piece.IsPinned ? Vector2.Zero : null });
            // Logs and burrs are round, and only the X of their size counts: 1.2 gives a radius of
            // 0.6.
            wood.Add<Collider2D>(piece.Shape is WoodShape.Log or WoodShape.Burr
                ? new CircleCollider2D { Radius = piece.Size.X / 2, Friction = GroundFriction }
                : new BoxCollider2D { Size = piece.Size, Friction = GroundFriction });
            wood.Add<Wood>();
        }

        private void AddHive(Vector2 door)
        {
            var hive = stage.AddChild("Hive", door.WithZ());
            hive.Layer = Actors.Unseen;
            // The circle marks the zone closed to drawing, and as a trigger it pushes nothing
            // away.
            hive.Add(new CircleCollider2D { Radius = HiveKeepOut, IsTrigger = true });
            hive.Add(new BeeCotroller { beePrefabs = Resources.Require<Bee>(Actors.BeePath), spawnPosBee = hive.Transform });

            // The picture is a child so that its pulse leaves the trigger's radius alone.
            var picture = hive.AddChild("Picture");
            var size = PropPictures.Hive.Size / Page.PointsPerUnit;
            picture.Add(new SpriteRenderer { Sprite = PropPictures.Hive, Size = size, SortingOrder = Depth.Hive });
            picture.Add(new Pulse { Amount = 0.018f, Seconds = 0.9f });
        }
    }
}

/// <summary>What is drawn over what.</summary>
internal static class Depth
{
    /// <summary>
    /// Higher values cover lower ones. The steps of ten leave room between, as for the bubbles at
    /// Pool + 1. Earth lies over Pool, so the banks hide the edges of the water.
    /// </summary>
    public const int Sky = 0;
    public const int Scenery = 10;
    public const int Hive = 20;
    public const int Wood = 30;
    public const int Frog = 40;
    public const int Line = 50;
    public const int Pool = 60;
    public const int Earth = 70;
    public const int Bee = 80;
    public const int Hint = 90;
}
