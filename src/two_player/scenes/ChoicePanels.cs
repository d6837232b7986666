/*
 * Builds the templates of the panel for choosing a rival and of the one for choosing the bot's
 * level. Each method lays out its parts from back to front, then adds the panel component and
 * hands it the parts that it has to fill or listen to. The private helpers make the pieces that
 * need several steps: the choice tiles, the wallpaper, the level bar and the play button.
 */
namespace Nubbo.TwoPlayer;

/// <summary>The two panels between the list of modes and a match.</summary>
internal static class ChoicePanels
{
    private const float LevelBarWidth = 480;
    private const int WallpaperColumns = 9;
    private const int WallpaperRows = 6;

    private static readonly Gradient Menace = new(Theme.SeaGreen.Lighter(0.1f), Color.Hex(0xFFB838), Color.Hex(0xFF4A3D));

    public static SceneObject Rival() => FrameLook.Panel("Rival panel", panel =>
    {
        panel.AddArena();
        var safe = panel.AddSafeArea();
        safe.AddHeading("Choose your rival", 900, Theme.TitleSize).At(Anchor.Top, 0, -62);

        var sheet = safe.AddPanel(560, 520).At(-290, -50).Popping();
        // Has no sprite yet, like the empty texts below: the panel component receives them all and
        // holds the references.
        var picture = sheet.AddPicture(null, 490, 280).Named("Banner").At(0, 88);
        var ribbon = picture.AddPicture(FrameLook.Banner, 500, 110).Named("Ribbon").At(Anchor.Bottom, 0, -22);
        var choices = safe.AddColumn(spacing: 20).At(300, -50).Popping();
        panel.SceneObject.Add(new ChooseRivalPanel
        {
            bannerTopImg = picture,
            nameTxt = ribbon.AddHeading("", 350).At(0, 10),
            describeTxt = sheet.AddText("", 490, 108).At(0, -184),
            pVsPBtn = AddChoice(choices, "Two players", FrameLook.Blue, Theme.Main),
            pVsBotBtn = AddChoice(choices, "Play the bot", FrameLook.Bots[(int)BotState.Normal], Theme.Violet),
            backBtn = safe.AddBackButton().Silent(),
        });
    });

    public static SceneObject Bot() => FrameLook.Panel("Bot panel", panel =>
    {
        panel.AddBackdrop(FrameLook.BlueSide.Darker(0.3f), BackdropPattern.None);
        // Added before the safe area, because later siblings paint over earlier ones and the icons
        // belong behind the controls.
        var wallpaper = AddWallpaper(panel);
        var safe = panel.AddSafeArea();
        safe.AddHeading("How tough is the bot?", 1000, Theme.TitleSize).At(Anchor.Top, 0, -62);

        var sheet = safe.AddPanel(660, 530).At(0, -50).Popping();
        var (bar, grip) = AddLevelBar(sheet.AddRect("Level", LevelBarWidth, 44).At(0, -84));
        // The initialiser runs from top to bottom and some of its lines add parts, so reordering
        // them also changes which part paints over which.
        panel.SceneObject.Add(new ChooseBotPanel
        {
            iconBG = wallpaper,
            icon = sheet.AddFighter(FrameLook.Bots[0], 220).At(0, 130),
            stateText = sheet.AddCaption("", 500, 46, Theme.Ink).At(0, -16),
            stateBotScrollbar = bar,
            handle_Child = grip,
            playBtn = AddTintableButton(sheet).At(0, -186),
            backBtn = safe.AddBackButton().Silent(),
            sprites = FrameLook.Bots,
            gradient = Menace,
        });
    });

    private static ThemedButton AddChoice(Component column, string text, Sprite rival, Color color)
    {
        var tile = column.AddTile($"{text} button", 540, 250, color).Silent();
        // The two pictures span 300 + 170 = 470, which leaves 35 free on either side of the 540
        // tile.
        tile.Top.AddFaceOff(rival, size: 170, gap: 300).At(0, 26);
        tile.Top.AddHeading(text, 500).At(Anchor.Bottom, 0, 38);
        return tile;
    }

    private static IconBG AddWallpaper(Component panel)
    {
        var field = panel.AddRect("Wallpaper", 0, 0).At(Anchor.BottomLeft, -20, 10);
        // The Bob shares its object with the IconBG, so whatever hangs under that object drifts as
        // one.
        field.SceneObject.Add(new Bob { Reach = new(24, 14, 0), Seconds = 9 });
        var wallpaper = field.SceneObject.Add(new IconBG
        {
            cloneObj = Widgets.Template("Bot icon", 96, 96, icon => icon.Tilted(12).SceneObject
                .Add(new Image { Sprite = FrameLook.Bots[0], Color = Color.White with { A = 0.16f }, TakesRays = false })),
            distanceX = 160,
            distanceY = 140,
            amountX = WallpaperColumns,
            amountY = WallpaperRows,
            iconBgImgs = new Image[WallpaperColumns * WallpaperRows],
        });
        // Comes last, when the template, the spacing and the array of 9 * 6 = 54 places have been
        // set.
        wallpaper.CreateHealthPoint();
        return wallpaper;
    }

    /// <summary>A bar that rests on one stop for each level. Its own image is its fill.</summary>
    private static (ScrollBar Bar, Image Grip) AddLevelBar(Component slot)
    {
        // Levels count from 0, so there is one more stop than the highest level.
        const int stops = GameConst.maxStateBot + 1;
        slot.AddWell(0, 0, Theme.Teal.Darker(0.45f)).Stretched();
        var fill = slot.AddPicture(Skins.BarFill(radius: 14), 0, 0).Named("Level bar").Stretched(6);
        // The negative inset makes this area reach 20 beyond the fill on each side.
        fill.AddGroup("Reach").Stretched(-20).SceneObject.Add<HitArea>();

        // The slot's 480, less 6 and then 16 at both ends, leaves 436 for the stops to spread
        // over.
        var travel = fill.AddRect("Travel").Stretched(16, 0, 16, 0);
        // Three stops would lie at 0, 0.5 and 1. The divisor is a float because whole numbers
        // would round the middle one down to 0, and it needs at least two stops, or it is zero.
        for (var stop = 0; stop < stops; stop++)
            travel.AddPicture(Skins.Rounded(radius: 7), 14, 14, Theme.Cream).At(new Vector2(stop / (stops - 1f), 0.5f));

        // The handle is a bare rect for the scroll bar to move. The visible knob is its child,
        // which goes to the panel separately.
        var handle = travel.AddRect("Handle", 68, 68);
        var grip = handle.AddPicture(Skins.Knob(Color.White, radius: 34), 68, 68);
        grip.Overhang = Skins.ShadowReach;
        grip.AddIcon(Icons.Bolt, 38).At(0, 2);
        return (fill.SceneObject.Add(new ScrollBar { Handle = handle, Steps = stops }), grip);
    }

    /// <summary>A white face on a dark base, so that any tint suits it.</summary>
    private static ThemedButton AddTintableButton(Component parent)
    {
        var button = parent.AddButton("Play", Theme.Teal, Icons.Play, 320, 88).Silent();
        // A tint multiplies the sprite's colours, so a nearly white face shows it almost
        // unchanged. The radius is the button's own, to keep the face in line with its base.
        button.Top.Sprite = Skins.ButtonFace(Color.White * 0.96f, button.Radius);
        return button;
    }
}
