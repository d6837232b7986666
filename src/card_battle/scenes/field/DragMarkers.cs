namespace Nubbo.CardBattle;

/// <summary>The drag input, and what it shows on the field.</summary>
internal static class DragMarkers
{
    /// <summary>Halfway between a tile and its figure's chest, so that pointing at either picks that cell.</summary>
    private const float CarrySurfaceHeight = 1.1f;

    private static readonly Color Gold = Color.Hex(0xFFC62E);

    public static ZapDragAndDrop Add(ZapBoard board, Camera camera)
    {
        var markers = new SceneObject("Drag markers");
        var deleteZone = AddDeleteZone(markers);
        var ring = MatchRing();
        return new SceneObject("Drag input").Add(new ZapDragAndDrop
        {
            Board = board,
            MyCamera = camera,
            RaySupport = AddCarrySurface(markers),
            ChooseLine = AddCellMarker(board.SceneObject),
            SuggestLines = [.. Enumerable.Range(1, ZapBoard.Capacity - 1).Select(_ => AddMatchMarker(markers, ring))],
            DeleteArea = deleteZone.SceneObject,
            DeleteCanvasGroup = deleteZone,
        }).Hidden();
    }

    private static SceneObject AddCarrySurface(SceneObject parent)
    {
        var surface = parent.AddChild("Carry surface", new(0, CarrySurfaceHeight, 0));
        surface.Layer = Layer.Named("Carry surface");
        return surface.Add(new BoxCollider { Size = new(200, 1, 200), Center = new(0, -0.5f, 0), IsTrigger = true }).Hidden().SceneObject;
    }

    private static SceneObject AddCellMarker(SceneObject board)
    {
        var model = new Model();
        var edge = Finish.Unlit(Theme.SeaGreen);
        model.Floor(3.6f, 3.6f, Finish.Unlit(Theme.SeaGreen.Lighter(0.55f))).At(0, 0.012f, 0);
        model.Box(3.8f, 0.2f, 0.3f, edge).At(0, 0.05f, 1.75f).MirroredInZ();
        model.Box(0.3f, 0.2f, 3.8f, edge).At(1.75f, 0.05f, 0).Mirrored();
        return model.Place(board, "Cell marker").Add(new Pulse { Amount = 0.03f, Seconds = 0.7f }).Hidden().SceneObject;
    }

    private static Model MatchRing()
    {
        var model = new Model();
        model.Torus(1.5f, 0.13f, Finish.Glowing(Gold, 0.7f)).At(0, 0.1f, 0);
        model.Cone(0.3f, 0.6f, Finish.Glowing(Gold, 0.7f), sides: 4).Along(Vector3.Right).At(1.85f, 0.12f, 0).Ringed(8);
        return model;
    }

    private static SceneObject AddMatchMarker(SceneObject parent, Model ring) =>
        ring.Place(parent, "Match marker").Add(new ZapRotate { RotateSpeed = new(0, 70, 0) }).Hidden().SceneObject;

    /// <summary>
    /// A mat that lies just beyond the line at which a card is deleted, all along the board. It is narrow enough for the drag
    /// view to show it whole, even at the board's near end, where it comes closest to the screen's edge.
    /// </summary>
    private static CanvasGroup AddDeleteZone(SceneObject parent)
    {
        const float Width = 96, Length = 760, UnitsPerPoint = 0.025f, FarX = -10.5f;
        var middle = new Vector3(FarX + Length / 2 * UnitsPerPoint, 0.1f, ZapDragAndDrop.DeleteZ - Width / 2 * UnitsPerPoint);
        var mat = Widgets.WorldCanvas(parent, middle, Width, Length, UnitsPerPoint).Named("Delete zone");
        mat.SceneObject.Get<Canvas>().FacesCamera = false;
        mat.LocalEulerAngles = new(90, -90, 0);
        mat.AddPicture(Skins.Rounded(32), 0, 0, Color.Hex(0xFF1F4B)).Stretched();
        mat.AddPicture(Skins.Rounded(22), 0, 0, Color.Hex(0xFFD6E6)).Stretched(10);
        foreach (var end in (int[])[-1, 1])
            mat.AddIcon(Icons.Bin, 68, Color.Hex(0xFF4058)).At(0, end * 260).SceneObject.Add<Sway>();
        mat.AddCaption("Delete", Length - 360, 48, Theme.Ink).Tilted(90);
        return mat.Hidden().SceneObject.Add<CanvasGroup>();
    }
}
