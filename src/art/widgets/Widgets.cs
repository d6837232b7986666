namespace Nubbo.Art;

/// <summary>
/// The theme's builders. Each adds a child under any component of a canvas and gives a component, which can be placed (see
/// <see cref="Placing"/>), wired, or built on in turn.
/// </summary>
public static partial class Widgets
{
    /// <summary>A canvas over the whole screen, as a root of the scene or under <paramref name="parent"/>.</summary>
    public static RectTransform Screen(string name, int? order = null, SceneObject? parent = null)
    {
        var rect = new RectTransform { SizeDelta = Platform.Screen.Size };
        (parent?.AddChild(name, transform: rect) ?? new SceneObject(name, rect)).Add(new Canvas { Order = order });
        return rect;
    }

    /// <summary>A template of a widget, to be cloned under a canvas.</summary>
    public static SceneObject Template(string name, float width, float height, Action<RectTransform> build) =>
        SceneObject.Template(name, root => build((RectTransform)root.Transform), new RectTransform { SizeDelta = new(width, height) });

    /// <summary>A template of a whole screen with a canvas of its own.</summary>
    public static SceneObject ScreenTemplate(string name, Action<RectTransform> build, int? order = null) =>
        Template(name, Platform.Screen.Width, Platform.Screen.Height, rect =>
        {
            rect.SceneObject.Add(new Canvas { Order = order });
            build(rect);
        });

    /// <summary>A canvas in the 3D scene that faces the camera. It is laid out in points, 100 to a unit unless told otherwise.</summary>
    public static RectTransform WorldCanvas(SceneObject parent, Vector3 at, float width, float height, float unitsPerPoint = 0.01f)
    {
        var rect = new RectTransform { SizeDelta = new(width, height), LocalScale = new(unitsPerPoint) };
        parent.AddChild("Canvas", at, rect).Add(new Canvas { IsInWorld = true, FacesCamera = true });
        return rect;
    }

    extension(Component parent)
    {
        /// <summary>An empty rectangle that fills its parent.</summary>
        public RectTransform AddGroup(string name) => parent.AddRect(name).Stretched();

        public RectTransform AddRect(string name, float width = 100, float height = 100) =>
            (RectTransform)parent.SceneObject.AddChild(name, transform: new RectTransform { SizeDelta = new(width, height) }).Transform;

        /// <summary>The screen above the banner: anchor controls to this.</summary>
        public RectTransform AddSafeArea() => parent.AddRect("Safe area").Stretched(0, Theme.BannerHeight, 0, 0);

        /// <summary>A picture that keeps its aspect, unless it is sliced, and takes no rays.</summary>
        public Image AddPicture(Sprite? sprite, float width, float height, Color? tint = null) =>
            parent.AddRect("Picture", width, height).SceneObject
                .Add(new Image { Sprite = sprite, Color = tint ?? Color.White, KeepsAspect = true, TakesRays = false });

        public Image AddIcon(Sprite icon, float size = 48, Color? tint = null) => parent.AddPicture(icon, size, size, tint).Named("Icon");

        /// <summary>Darkens its parent's area and stops presses.</summary>
        public Image AddDimmer() => parent.AddGroup("Dimmer").SceneObject.Add(new Image { Color = Theme.Dim });

        public Image AddBackdrop(Color? color = null, BackdropPattern pattern = BackdropPattern.Waves) =>
            parent.AddGroup("Backdrop").SceneObject
                .Add(new Image { Sprite = Ornaments.Backdrop(color ?? Theme.Teal, pattern), IsOpaque = color is not { A: < 1 } });

        public Image AddPanel(float width, float height, Color? color = null) =>
            parent.AddSurface("Panel", Skins.Panel(color ?? Theme.Cream, radius: 34), width, height, Skins.ShadowReach);

        /// <summary>A tile for an item of a list or a shop.</summary>
        public Image AddCard(float width, float height, Color? color = null) =>
            parent.AddSurface("Card", Skins.Card(color ?? Theme.Cream.Lighter(0.5f), radius: 18), width, height, Skins.ShadowReach);

        /// <summary>A hollow in a panel, for a picture or a list.</summary>
        public Image AddWell(float width, float height, Color? color = null) =>
            parent.AddSurface("Well", Skins.Well(color ?? Theme.Sand, radius: 18), width, height);

        /// <summary>A dark, see-through bed that keeps light text readable over a scene. It takes no rays.</summary>
        public Image AddPlate(float width, float height, float radius = 20) =>
            parent.AddPicture(Skins.Rounded(radius), width, height, Theme.Dim).Named("Plate");

        /// <summary>A line round its parent's edge.</summary>
        public Image AddRim(float radius, Color color, float inset = 0) =>
            parent.AddPicture(Skins.Ring(radius), 0, 0, color).Stretched(inset);

        /// <summary>Slowly turning rays, for behind a prize.</summary>
        public Image AddSunburst(float size = 560, Color? color = null) =>
            parent.AddTurning(Ornaments.Sunburst, size, color ?? Theme.Brass.Lighter(0.3f) with { A = 0.7f }, secondsPerTurn: 26)
                .Named("Sunburst");

        public Image AddSpinner(float size = 64, Color? color = null) =>
            parent.AddTurning(Ornaments.Spinner, size, color ?? Theme.Brass, secondsPerTurn: 1.2f).Named("Spinner");

        /// <summary>Lines up whatever is added to it, round its middle.</summary>
        public RowLayout AddRow(float spacing = 20) =>
            parent.AddRect("Row").SceneObject.Add(new RowLayout { Spacing = spacing, FitsContent = true });

        /// <inheritdoc cref="AddRow"/>
        public ColumnLayout AddColumn(float spacing = 16) =>
            parent.AddRect("Column").SceneObject.Add(new ColumnLayout { Spacing = spacing, FitsContent = true });

        /// <inheritdoc cref="AddRow"/>
        public GridLayout AddGrid(int columns, float cellWidth, float cellHeight, float spacing = 16) =>
            parent.AddRect("Grid", columns * (cellWidth + spacing) - spacing).SceneObject.Add(new GridLayout
            {
                Columns = columns,
                CellSize = new(cellWidth, cellHeight),
                Spacing = new(spacing),
                FitsContent = true,
            });

        private Image AddSurface(string name, Sprite skin, float width, float height, float overhang = 0) =>
            parent.AddRect(name, width, height).SceneObject.Add(new Image { Sprite = skin, Overhang = overhang });

        private Image AddTurning(Sprite sprite, float size, Color color, float secondsPerTurn)
        {
            var picture = parent.AddPicture(sprite, size, size, color);
            picture.SceneObject.Add(new Spin { Axis = Vector3.Back, Seconds = secondsPerTurn });
            return picture;
        }
    }
}
