using Nubbo.CardBattle;
using Nubbo.Framework;

namespace Nubbo.Playtest;

/// <summary>The moves of a player of the card battle. Each first clears away whatever has popped up over the board.</summary>
public static class CardTable
{
    private const double LongestFight = 90;
    private const double PopupPatience = 20;

    /// <summary>Long enough for the camera to reach the drag view, which shifts the board under the pointer.</summary>
    private const double CameraSeconds = 0.55;

    private static readonly Vector3 Chest = new(0, 1.1f, 0);

    /// <summary>The buttons with which a player who wants no ad gets rid of a popup.</summary>
    private static readonly string[] WaysOut = ["Collect button", "OK button", "close button"];

    public static ZapGameController Game => ZapGameController.Instance;
    public static ZapBoard Army => Game.UserBoard;
    public static ZapDragAndDrop DragInput => ((ZapUserBoard)Army).DragAndDrop;

    /// <summary>The player's cards and their cells, as a text that can be compared across launches.</summary>
    public static string Formation => string.Join(" ", Army.GetAllCards().Select(card => $"{card.Name}@{card.x},{card.y}"));

    public static Vector3 CellPoint(int row, int column) => Army.Transform.ToWorldPoint(Army.CellPosition(row, column));

    /// <summary>For <see cref="Launch.PrepareSave"/>: a player who is past the tutorial, with these cards in the first cells.</summary>
    public static void StoreProgress(int level, long coins, params string[] cards)
    {
        Ads.StoreConsent();
        FirstPlay.Stage = TutorialStage.Done;
        StoredCoins.Purse = coins;
        Preferences.SetInt(LevelManagement.LevelKey, level);
        Preferences.SetString(SaveLoadUserBoard.FormKey, "New");
        var board = new GameData([.. ZapBoard.Cells().Zip(cards, (cell, name) => new CardLevelUser(cell.Row, cell.Column, name))]);
        Preferences.SetString(SaveLoadUserBoard.JsonKey, FieldJson.Write(board));
    }

    extension(Player player)
    {
        /// <summary>Sits out ads and closes popups until the condition holds.</summary>
        public void DismissPopupsUntil(Func<bool> condition, string what) => player.WaitUntil(
            () =>
            {
                player.WatchAdIfAny();
                if (condition())
                    return true;
                if (WaysOut.Select(Controls.Find).FirstOrDefault(button => button is not null) is { } wayOut)
                    player.Click(wayOut);
                return false;
            },
            PopupPatience, what);

        public void Press(Button button)
        {
            player.DismissPopupsUntil(() => Controls.PointOn(button) is not null, $"{button} to come within reach");
            player.Click(button);
        }

        public ZapMenuScene WaitForMenu()
        {
            player.DismissPopupsUntil(
                () => Scenes.Find<ZapMenuScene>() is { } menu && Controls.PointOn(menu.startBtn) is not null, "a menu");
            return Scenes.Find<ZapMenuScene>()!;
        }

        public ZapMenuScene PlayFromHome()
        {
            player.Press(player.WaitFor<ZapHomeScene>().OfflineButton);
            return player.WaitForMenu();
        }

        /// <summary>Lets whatever is opening come to rest, and takes its picture.</summary>
        public void Look(string name)
        {
            player.Wait(0.7);
            player.Shoot(name);
        }

        /// <summary>Presses on something that stands in the arena.</summary>
        public void TapOn(Component thing) => player.ClickAt(OnScreen(thing.Transform.Position + Chest));

        /// <summary>Expects that many coins on the board, in the store and, if a menu is up, on its counter.</summary>
        public void ExpectCoins(long coins)
        {
            player.ExpectEqual(coins, Army.Coin);
            player.ExpectEqual(coins, StoredCoins.Purse);
            if (Scenes.Find<ZapMenuScene>() is { } menu)
                player.ExpectEqual(ZorNumber.FomatCoin(coins), menu.CoinText.Text);
        }

        /// <summary>Waits for a screen to close, and then moves a card to a free cell and back.</summary>
        public void ExpectDraggingAfter(ZorView screen)
        {
            player.WaitUntil(() => !screen.SceneObject.IsActive, what: $"{screen} to close");
            player.Expect(DragInput.IsActiveAndEnabled, $"dragging to be on after {screen}");
            var card = Army.GetAllCards()[0];
            var (home, free) = ((card.x, card.y), ZapBoard.Cells().First(cell => Army.Cards[cell.Row, cell.Column] is null));
            player.Move(card, free.Row, free.Column);
            player.Move(card, home.x, home.y);
        }

        /// <summary>Picks the card up and holds it over a point of the ground.</summary>
        public void Carry(ZapCard card, Vector3 to)
        {
            player.DismissPopupsUntil(() => GripOn(card) is not null, $"{card} to be free to pick up");
            player.WaitUntilAllRests();
            player.PressAt(GripOn(card)!.Value);
            player.Expect(DragInput.Card == card, $"to hold {card}");
            player.Wait(CameraSeconds);
            player.GlideTo(OnScreen(to + Chest));
            player.RunFrames();
        }

        public void Move(ZapCard card, int row, int column)
        {
            player.Carry(card, CellPoint(row, column));
            player.Release();
            player.Expect(Army.Cards[row, column] == card, $"{card} to stand in row {row}, column {column}");
        }

        /// <returns>The merged card.</returns>
        public ZapCard Merge(ZapCard card, ZapCard onto)
        {
            var (row, column, name) = (onto.x, onto.y, Army.ZapMergeSystem.Merge(card, onto));
            player.Carry(card, CellPoint(row, column));
            player.Release();
            player.ExpectEqual(name, Army.Cards[row, column]?.Name);
            return Army.Cards[row, column]!;
        }

        /// <summary>Lets go of the card over the delete zone, and leaves the question open.</summary>
        public ZapDeleteCardScene Discard(ZapCard card)
        {
            player.Carry(card, new(0, 0, ZapDragAndDrop.DeleteZ - 2));
            player.Release();
            return player.WaitFor<ZapDeleteCardScene>();
        }

        /// <summary>Waits out a fight that has been started.</summary>
        public ZapGameResultScene WaitForResult()
        {
            player.WaitUntil(() => Game.isEndOfLevel, LongestFight, "the fight to end");
            player.DismissPopupsUntil(() => Scenes.Find<ZapGameResultScene>() is not null && !Ads.IsUp, "the result");
            return Scenes.Find<ZapGameResultScene>()!;
        }

        public ZapGameResultScene Fight()
        {
            player.Press(player.WaitForMenu().startBtn);
            return player.WaitForResult();
        }

        /// <summary>Leaves a result with its base reward.</summary>
        public void Leave(ZapGameResultScene result)
        {
            player.Press(FirstPlay.IsOver ? result.skipBtn : result.nextBtn);
            player.WaitUntil(() => !result.SceneObject.IsActive);
        }

        /// <summary>Follows every hint of the tutorial, and expects both of its fights to be won.</summary>
        /// <param name="shoot">Called with a name for each moment that is worth a picture.</param>
        public void PlayTutorial(Action<string>? shoot = null)
        {
            var tutorial = player.WaitFor<ZapTutorialScene>();
            WinFight("first");
            Show("buy-warrior", after: 1.2);
            player.Press(tutorial.WarriorBuyButton);
            FollowHint<MergeHint>("merge");
            Show("merged", after: 0.2);
            player.Press(tutorial.ArcheryBuyButton);
            FollowHint<PlaceHint>("place");
            WinFight("second");

            void Show(string name, double after)
            {
                player.Wait(after);
                shoot?.Invoke(name);
            }

            void WinFight(string name)
            {
                Show($"before-{name}-fight", after: 1.1);
                player.Press(tutorial.StartFightButton);
                Show($"{name}-fight", after: 3.1);
                var result = player.WaitForResult();
                player.Expect(result is ZapGameWinScene, $"to win the tutorial's {name} fight");
                Show($"{name}-win", after: 1);
                player.Leave(result);
            }

            void FollowHint<T>(string name) where T : DragHint
            {
                Show($"{name}-hint", after: 1);
                var (from, to) = player.WaitFor<T>().Route!.Value;
                player.Carry(Army.GetAllCards().Single(card => card.Transform.Position == from), to);
                Show($"{name}-drag", after: 0.1);
                player.Release();
            }
        }

        /// <summary>A moving camera, or a merged card that is still swelling, would spoil the aim.</summary>
        private void WaitUntilAllRests()
        {
            player.WaitUntil(() => Army.GetAllCards().TrueForAll(card => card.Transform.LocalScale == Vector3.One));
            for (Vector3? before = null; before != DragInput.MyCamera.Transform.Position; player.RunFrames(2))
                before = DragInput.MyCamera.Transform.Position;
        }
    }

    private static Vector2 OnScreen(Vector3 point) => DragInput.MyCamera.WorldToScreen(point).XY;

    /// <summary>A point at which a press would take the card: as low as can be, and above any figure that stands before it.</summary>
    private static Vector2? GripOn(ZapCard card)
    {
        for (var height = 1; height <= 4 && DragInput.IsActiveAndEnabled; height++)
        {
            var point = OnScreen(card.Transform.Position + Chest * height * 0.8f);
            if (Pointers.Raycast(point) is null && DragInput.GetCard(point) == card)
                return point;
        }

        return null;
    }
}
