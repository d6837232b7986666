/*
 * Checks how the frame boots, what it does when its resources are missing or wrong, and how
 * buttons and openers reach scenes and modes. Most tests change the sheets or resources first and
 * then call Enter, since that is when the frame reads them. Errors that a test provokes are
 * acknowledged with ExpectError.
 */
using Grumbleton;

namespace Nubbo.TwoPlayer.Tests;

public class BootstrapTests : FrameTest
{
    [Fact]
    public void ASecondVisitMakesNoSecondManagersAndStillHidesItsCameraForAMode()
    {
        Enter();
        var hub = Hub;
        Enter(Lobby);
        Enter();

        // The hub of the first visit must be the one that stays, and the second bootstrap must not
        // add another or fill the table twice.
        Assert.Same(hub, Assert.Single(Scenes.FindAll<UIManagerOmbra>()));
        Assert.Single(Scenes.FindAll<GameInit>());
        // The keys keep the order of the sheets, and the inactive mode 1 is in the table too.
        Assert.Equal([2, 0, 1], ModeGameSheet.GetDictionary().Keys);
        StartMode();
        Assert.Null(Camera.Main);
    }

    /// <summary>The state machine starts once, so a later visit leaves multi-touch as the last game left it.</summary>
    [Fact]
    public void TheBootstrapSwitchesMultiTouchOffAndTheStateMachineBackOnOnce()
    {
        // The log is the only trace of switching off, because multi-touch is on again by the time
        // Enter returns.
        var heard = new List<string>();
        void Hear(LogEntry entry) => heard.Add(entry.Text);
        Log.Written += Hear;
        Enter();
        Log.Written -= Hear;
        Assert.Contains("multiTouchEnabled: False", heard);
        Assert.True(Input.MultiTouch);

        Enter(Lobby);
        Input.MultiTouch = false;
        Enter();
        Assert.False(Input.MultiTouch);
    }

    [Fact]
    public void LoggingGoesOffButACrashIsStillReported()
    {
        Enter();
        var heard = new List<LogEntry>();
        // Subscribed after the boot, so only later entries are collected. Muted entries arrive
        // here as well, which is why the check below filters on IsMuted.
        Log.Written += heard.Add;
        Log.Warning("quiet");
        // No sheet has the id 9, so the lookup throws inside the game's frame, and that must be
        // logged even with logging off.
        new SceneObject("Opener").Add(new TestMode { keyMode = 9, isShowOnStart = true });
        Game.RunFrames(3);
        Log.Written -= heard.Add;

        Assert.Contains(nameof(KeyNotFoundException), Assert.Single(heard, entry => !entry.IsMuted).Text);
        Assert.False(IsShown<ChooseRivalPanel>());
        Game.ExpectError(nameof(KeyNotFoundException));
    }

    [Fact]
    public void ATakenIdEndsTheFillingOfTheTable()
    {
        // The second sheet repeats id 1 and throws, which ends the loop, so id 2 never gets into
        // the table.
        Sheets = [new() { idPrefab = 1, name = "First" }, new() { idPrefab = 1, name = "Second" }, new() { idPrefab = 2 }];
        Enter();

        Assert.Equal("1 _ First", Assert.Single(ModeGameSheet.GetDictionary().Values).Title);
        Game.ExpectError(nameof(ArgumentException));
    }

    [Theory]
    [InlineData(GameInit.ModeSheetsPath, 7)]
    [InlineData(GameInit.ModeGamesPath, 7)]
    [InlineData(GameInit.PanelsPath, 0)]
    public void AMissingListIsReportedAndTheRestBoots(string path, int panels)
    {
        // A bare object is not the type the loader wants, so it counts as missing. Only a missing
        // panel list costs the seven panels.
        Build.AddResource(path, () => new object());
        Enter();

        Game.ExpectError($"<color=#0000ffff>Miss {path}</color>");
        Assert.Equal(panels, Scenes.FindAll<FramePanel>(includeInactive: true).Count);
    }

    [Fact]
    public void AMissingTemplateEndsTheMakingOfManagers()
    {
        Build.AddResource(GameInit.CanvasPath, () => new object());
        Enter();

        Game.ExpectError(GameInit.CanvasPath);
        // Managers are made one after another: these two come before the canvas and exist, while
        // the sound manager comes after it and does not.
        Assert.True(GameDataHandler.Existing is not null && OmbraManager.Existing is not null);
        Assert.Null(SoundManager.Existing);
    }

    [Theory]
    [InlineData(LoadToScene.ByName, TwoPlayerContent.Scene)]
    [InlineData(0, Lobby)]
    public void ASceneButtonPressedBeforeTheBootstrapMakesNoBareManagers(int index, string expected)
    {
        PressButtonWith(new LoadToScene { idScene = index, nameScene = TwoPlayerContent.Scene, LoadToHome = true });
        // Checked straight after the click, before a frame runs. Asking for home must not create
        // managers that the bootstrap has yet to set up.
        Assert.True(SoundManager.Existing is null && UIManagerOmbra.Existing is null);

        Game.RunFrames();
        Assert.Equal(expected, Scenes.Current!.Name);
    }

    [Fact]
    public void SceneButtonsCloseAndOpenHomeEvenWhenTheSceneIsMissing()
    {
        Enter();
        PressButtonWith(new ModeItemFirebaseRemoteConfig { loadToScene = Lobby });
        Game.RunFrames();
        Assert.Equal((Lobby, false), (Scenes.Current!.Name, IsShown<HomePanel>()));

        // The scene can't be loaded, yet home still opens, and the failure is reported by the
        // scene's name.
        PressButtonWith(new LoadToScene { nameScene = "Nowhere", LoadToHome = true });
        Assert.True(IsShown<HomePanel>());
        Game.ExpectError("Nowhere");
    }

    [Fact]
    public void TheTestOpenerReachesAnUnlistedModeAfterItsDelay()
    {
        Enter();
        new SceneObject("Opener").Add(new TestMode { keyMode = 1, isShowOnStart = true, timeDelay = 1 });
        // The delay is one second, so the panel is still closed at 0.9 and open at 1.1. Mode 1 is
        // inactive and has no tile at home, but it can be opened by its id.
        Game.RunSeconds(0.9);
        Assert.False(IsShown<ChooseRivalPanel>());

        Game.RunSeconds(0.2);
        Assert.True(IsShown<ChooseRivalPanel>());
        Assert.Equal("SHELVED", Panel<ChooseRivalPanel>().nameTxt.Text);
    }

    private void PressButtonWith(Component behaviour)
    {
        // The high order puts this button above the frame's own screens, so that the click reaches
        // it.
        var button = Widgets.Screen("Buttons", order: 500).AddButton("Go").Silent();
        button.SceneObject.Add(behaviour);
        Game.Click(button);
    }
}
