using Grumbleton;
using Ombra.Data.Scriptable;

namespace Nubbo.TwoPlayer;

/// <summary>The frame's scene, and the templates of the managers that outlive it.</summary>
internal static class FrameObjects
{
    /// <summary>Above a mode game's own canvases, and below the ads.</summary>
    public const int CanvasOrder = 100;

    public static void BuildScene()
    {
        WidgetSounds.AreOn = SoundManager.IsSFXAlive;

        // It comes back on while the banner is up, and must not paint over the mode's own camera then.
        new SceneObject("Main Camera") { Tag = Camera.MainTag }.Add(new Camera { Background = Theme.Ink, Order = int.MinValue });
        new SceneObject("GameInit").Add(new GameInit
        {
            _OmbraManager = SceneObject.Template("[OmbraManager]", root => root.Add<OmbraManager>()),
        });
    }

    public static SceneObject MasterCanvas() => Widgets.ScreenTemplate(GameInit.CanvasPath, order: CanvasOrder, build: canvas =>
    {
        // The cover lies under the panels, so that the exit button works even in a mode that never lifts it.
        var cover = canvas.AddGroup("Loading cover");
        cover.AddArena();
        cover.AddFaceOff(FrameLook.Blue, size: 280, gap: 620).At(0, 30);
        cover.AddPlate(96, 96, radius: 48).At(0, -220).AddSpinner();
        canvas.SceneObject.Add(new UIManagerOmbra { loadingPanel = cover.SceneObject });
    });

    /// <summary>The panels of a match come first: until the first opening of home hides them, home covers them.</summary>
    public static PartPrefabs Panels() => new()
    {
        prefabs =
        [
            MatchPanels.InGame(), MatchPanels.Countdown(), MatchPanels.Result(),
            HomePanelTemplate.Build(), ChoicePanels.Rival(), ChoicePanels.Bot(), SettingsPanelTemplate.Build(),
        ],
    };

    public static SceneObject SoundTable() => SceneObject.Template(GameInit.SoundManagerPath, root => root.Add(new SoundManager
    {
        sounds =
        [
            Effect(SFX.Button, Sounds.Click),
            Effect(SFX.Win, Sounds.Fanfare),
            Effect(SFX.Lose, Sounds.Failure),
            Effect(SFX.Peace, Sounds.Sparkle),
            Effect(SFX.Countdown, Sounds.Beep),
            Effect(SFX.EndCountdown, Sounds.Go),
            Effect(SFX.ClickStart, Sounds.Pop),
        ],
    }));

    public static SceneObject DataHandler() => SceneObject.Template(GameInit.DataHandlerPath, root =>
        root.Add(new GameDataHandler { _collectedToys = [.. Enum.GetValues<ToyName>().Select(name => new Toy(name, 0))] }));

    private static Sound Effect(SFX sfx, AudioClip clip) => new() { sfx = sfx, name = $"{sfx}", clip = clip };
}
