using Nubbo.App;

namespace Nubbo.CardBattle.Tests;

/// <summary>The shipped battle scene. Nobody has given consent in it, so no ad is ever ready.</summary>
internal sealed class Battle : IDisposable
{
    /// <param name="prepare">Stores the save on which the scene first opens.</param>
    public Battle(Action? prepare = null, int seed = 1, string scene = CardBattleContent.BattleScene)
    {
        Game = new(
            build =>
            {
                NubboBuild.AddTo(build);
                if (Interlocked.Exchange(ref prepare, null) is { } once)
                    build.AtStartup(StartupPhase.BeforeFirstScene, once);
            },
            seed: seed, firstScene: scene);
        Game.RunFrames(2);
    }

    public TestGame Game { get; }
    public ZapGameController Controller => ZapGameController.Instance;
    public ZapUserBoard User => (ZapUserBoard)Controller.UserBoard;
    public ZapBoard Enemy => Controller.OpponentBoard;
    public ZapDragAndDrop Drag => User.DragAndDrop;
    public ZapMenuOfflineScene Menu => View<ZapMenuOfflineScene>();

    /// <summary>The stored board, in the form that <see cref="Cards"/> reads.</summary>
    public string Saved => Describe(FieldJson.Read<GameData>(Preferences.GetString(SaveLoadUserBoard.JsonKey)).CardsLevelPlayerData);

    /// <summary>The offline menu of a player who is past the tutorial and has seen every card and arena.</summary>
    public static Battle AtMenu(string cards = "Warrior_1@22", long coins = 0, int level = 0, int seed = 1, Action? prepare = null)
    {
        var battle = new Battle(
            () =>
            {
                StoreVeteran(cards);
                StoredCoins.Purse = coins;
                Preferences.SetInt(LevelManagement.LevelKey, level);
                prepare?.Invoke();
            },
            seed);
        battle.Click(View<ZapHomeScene>().OfflineButton);
        battle.Game.RunSeconds(1.1);
        return battle;
    }

    /// <summary>Closes the game and opens it again that much later, at the offline menu.</summary>
    public void ComeBackAfter(TimeSpan absence)
    {
        Game.Restart(() => Game.Clock.Advance(absence));
        Click(View<ZapHomeScene>().OfflineButton);
    }

    public static void StoreVeteran(string cards = "")
    {
        FirstPlay.Stage = TutorialStage.Done;
        Preferences.SetString(SaveLoadUserBoard.FormKey, "New");
        Preferences.SetString(SaveLoadUserBoard.JsonKey, FieldJson.Write(new GameData(Cards(cards))));
        CardBattleContent.Catalogue.CardInfos.ForEach(card => Unlocks.AddCard(card.Name));
        for (var map = 0; map < CardBattleContent.Maps.MapInfos.Count; map++)
            Unlocks.AddMap(map);
    }

    /// <summary>Reads "Warrior_1@22 Archery_3@04": each name with its row and its column.</summary>
    public static List<CardLevelUser> Cards(string cards) => cards.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(card => new CardLevelUser(card[^2] - '0', card[^1] - '0', card[..^3]))
        .ToList();

    public static string Describe(IEnumerable<CardLevelUser> cards) =>
        string.Join(" ", cards.Select(card => $"{card.CardsName}@{card.row}{card.column}"));

    /// <summary>That many of one card, in the first cells.</summary>
    public static string Filled(string name, int count) =>
        Describe(ZapBoard.Cells().Take(count).Select(cell => new CardLevelUser(cell.Row, cell.Column, name)));

    public static T View<T>() where T : ZorView => ZorViewManagement.RequireView<T>();

    /// <summary>The sounds under way, music aside; "click" for the click of the theme's controls.</summary>
    public static IEnumerable<string> Heard() => ZorSoundManagement.instance.sounds
        .Where(sound => !sound.loop && sound.source.IsPlaying).Select(sound => sound.name)
        .Concat(Scenes.FindAll<AudioSource>().Any(source => source.SceneObject.Name == "Widget sounds" && source.IsPlaying) ? ["click"] : []);

    public static bool IsPlaying(string music) => ZorSoundManagement.instance.sounds.First(sound => sound.name == music).source.IsPlaying;

    public static bool Shows<T>() where T : ZorView => View<T>().SceneObject.IsActive;

    public void Load(ZapBoard board, string cards)
    {
        board.LoadBoard(ZapBoard.Matrix(Cards(cards).Select(card => (card.row, card.column, card.CardsName))), board);
        Game.RunFrames();
    }

    /// <summary>Lets whatever is sliding in come to rest first.</summary>
    public void Click(Button button)
    {
        Game.RunSeconds(0.5);
        Game.Click(button);
    }

    /// <summary>Picks up the card of a cell and holds it over a point of the ground.</summary>
    public ZapCard Carry(int row, int column, Vector3 to)
    {
        var card = User.Cards[row, column]!;
        Game.Press(OnScreen(card.Transform.Position));
        Game.RunSeconds(0.6);
        Game.MoveMouse(OnScreen(to));
        return card;
    }

    public Vector3 Cell(int row, int column) => User.Transform.ToWorldPoint(User.CellPosition(row, column));

    public Vector2 OnScreen(Vector3 ground) => Drag.MyCamera.WorldToScreen(ground with { Y = Drag.RaySupport.Transform.Position.Y }).XY;

    public void Dispose() => Game.Dispose();
}
