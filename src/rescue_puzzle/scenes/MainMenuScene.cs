/*
 * Builds the main menu as one object tree and wires it up in a single pass. Build lays the cover
 * picture, the frog and the bees down first, then puts the menu's buttons and the counter in the
 * safe area over them. Components that run the menu are added once the objects they refer to
 * exist, and AddSettings comes after the main group because its panel needs that group. The
 * pictures and the bees' animation graph are static, so building the menu again uses the same
 * ones.
 */
namespace Nubbo.RescuePuzzle;

internal static class MainMenuScene
{
    /// <summary>The game that owns the chooser supplies this template.</summary>
    private const string BackHomeButton = "BackHomeButton";

    /// <summary>
    /// The ground is one closed outline: the surface from left to right with a basin in it, then
    /// back along the bottom at -5. At the water's top, y -3.4, the basin runs from about x 1.36 to
    /// 6.84, and the pool from 1 to 7.2, so the water tucks into the banks and leaves no gap.
    /// </summary>
    private static readonly StageLayout CoverStage = new()
    {
        Frogs = [],
        Hive = new(-6, 0.9f),
        Ground =
        [
            [
                new(-9, -2.6f), new(-6, -2.9f), new(-4.6f, -2.7f), new(0.2f, -2.7f), new(1.2f, -3.1f), new(1.8f, -4.2f),
                new(6.4f, -4.2f), new(7, -3.1f), new(9, -2.8f), new(9, -5), new(-9, -5),
            ],
        ],
        Pools = [new(Liquid.Water, new(1, -3.4f), new(7.2f, -4.4f))],
    };

    /// <summary>
    /// The line's feet stand at x -336 and -8, so its middle is -172, the x at which Build places
    /// the frog. Move one and the other must follow.
    /// </summary>
    private static readonly Sprite Cover = Page.Picture(Page.View, pen =>
    {
        StagePicture.Draw(pen, CoverStage, Season.Meadow);
        pen.Limb("M-336 208C-350 -104 6 -104 -8 208", InkColor.All[0].Colors[0], 14, 2.5f);
    });

    /// <summary>
    /// The sign of the tilt also chooses the way a bee faces, and the place in the list sets its
    /// rhythm in Build.
    /// </summary>
    private static readonly (float X, float Y, float Tilt)[] Bees =
        [(-372, -62, -20), (-300, 46, -38), (-196, 78, -70), (-44, 30, 40), (-420, -150, 0)];

    private static readonly AnimationGraph Flight = new(AnimationClip.Loop("Fly", 0.1f)
        .Switch<Image, Sprite>("", static (image, frame) => image.Sprite = frame, PropPictures.Bee[0], PropPictures.Bee[1]));

    public static void Build()
    {
        var screen = Widgets.Screen("Main menu");
        screen.AddPicture(Cover, 0, 0).Stretched();
        screen.AddFrog(FrogFace.Calm, 300).At(-172, -87);
        foreach (var (index, (x, y, tilt)) in Bees.Index())
        {
            var bee = screen.AddPicture(PropPictures.Bee[0], 96, 96).At(x, y).Tilted(tilt);
            // A bee with a tilt of 0 or less is mirrored; of these five, only the one tilted by 40
            // is not.
            bee.Transform.LocalScale = new(tilt > 0 ? 1 : -1, 1, 1);
            // Period and phase grow with the index, so the bees don't bob in step: the first takes
            // 0.9 s from phase 0, the fifth 1.42 s from phase 1.48.
            bee.SceneObject.Add(new Bob { Reach = new(6, 8, 0), Seconds = 0.9f + 0.13f * index, Phase = 0.37f * index });
            bee.SceneObject.Add(new Animator { Graph = Flight });
        }

        var safe = screen.AddSafeArea();
        var main = safe.AddGroup("Main");
        main.AddHeading("Frog Rescue", 620, 88, Color.Hex(0xFFE08A)).At(306, 176).Tilted(2);
        // ButtonPlay and ButtonStage are static, so they can be connected before the UIMenu
        // component is made.
        var play = main.AddButton("Play", icon: Icons.Play, width: 460, height: 100).Calling(UIMenu.ButtonPlay).At(310, 40);
        var stages = main.AddButton("Stages", Theme.Secondary, Icons.Flag, width: 460).Calling(UIMenu.ButtonStage).At(310, -66);
        var points = safe.AddCounter().Docked(Anchor.TopRight, 112, 32);
        points.SceneObject.Add<UI_Score>();
        screen.SceneObject.Add(new UIMenu
        {
            main = main.SceneObject,
            buttonPlay = play,
            buttonStage = stages,
            btnItem = main.AddButton("Skins", Theme.Brass, Icons.Crown, width: 224, height: 70).At(192, -156),
            btnColor = main.AddButton("Colours", Theme.Violet, Icons.Brush, width: 224, height: 70).At(428, -156),
            scorePoint = points.Label,
        });

        var settings = AddSettings(safe, main.SceneObject);
        screen.SceneObject.Add(new UICavasMenu { setting = settings.Top, main = main.SceneObject, stage = stages.SceneObject });
        // When no template is found, the menu simply goes without this button.
        if (Resources.Load<SceneObject>(BackHomeButton)?.Clone(safe) is { } home)
            home.Transform.Docked(Anchor.TopLeft);
    }

    /// <returns>The button that opens them.</returns>
    private static ThemedButton AddSettings(RectTransform safe, SceneObject main)
    {
        var open = safe.AddIconButton(Icons.Gear).Docked(Anchor.TopRight);
        // The popup hangs beside the safe area, on its parent, while the UISetting component goes
        // on the safe area itself and so isn't hidden along with the popup.
        var popup = safe.Parent!.AddPopup("Settings", 560, 400, canClose: false);
        var back = popup.Body.AddButton("Back", icon: Icons.Back).At(Anchor.Bottom, 0, 40);
        var panel = safe.SceneObject.Add(new UISetting
        {
            buttonSetting = open.SceneObject,
            buttonBack = back.SceneObject,
            menuSetting = popup.SceneObject,
            menuMain = main,
        });
        // Connected only now, because the component needs the button's object and the button needs
        // the component's method.
        back.Calling(panel.ButtonBack);

        var music = popup.SceneObject.Add<UISettingMusic>();
        // The on and off switches of a pair stand at the same spot, so the component gets both
        // images to tell them apart.
        music.onMusic = AddSwitch(Icons.MusicOn, Theme.Main, -110, music.OnMusic);
        music.offMusic = AddSwitch(Icons.MusicOff, Theme.Quiet, -110, music.OffMusic);
        popup.Body.AddCaption("Music", 200).At(-110, -24);

        var sound = popup.SceneObject.Add<UISettingSound>();
        sound.onSound = AddSwitch(Icons.SoundOn, Theme.Main, 110, sound.OnSound);
        sound.offSound = AddSwitch(Icons.SoundOff, Theme.Quiet, 110, sound.OffSound);
        popup.Body.AddCaption("Sound", 200).At(110, -24);
        return open.Calling(panel.ButtonSetting);

        // Gives the well and not the button in it, so hiding the result hides the whole switch.
        Image AddSwitch(Sprite icon, Color color, float x, Action press)
        {
            var bed = popup.Body.AddWell(144, 144).At(x, 72);
            bed.AddIconButton(icon, color, size: 112).Calling(press);
            return bed;
        }
    }
}
