/*
 * Builds the interface of the daily reward: its timer, the button that opens it, and the screen on
 * which a reward is claimed. AddButton appends its opener to the list held by scene.DailyTimer, so
 * that timer has to exist before a button is added. Add puts the reward panel and a hidden prize
 * panel on one screen and hands their parts to a DailyRewardScene. That scene gets its slot as a
 * template, which BuildSlot fills with widgets and an ItemDailyRewardUI that refers to them.
 */
namespace Nubbo.CardBattle;

internal static class DailyRewardScreen
{
    private const float SlotWidth = 144;
    private const float SlotHeight = 262;

    /// <summary>What the panel gives up once the day's reward is claimed and its button has gone.</summary>
    private const float ClaimRoom = 110;

    /// <summary>
    /// The delay between rewards is given in seconds: one day becomes 86400.
    /// </summary>
    public static ZapDailyRewardsTime AddTimer() => new SceneObject("Daily reward timer").Add(new ZapDailyRewardsTime
    {
        dailyRewardsDatabase = CardBattleContent.DailyRewards,
        nextRewardDelay = TimeSpan.FromDays(1).TotalSeconds,
        checkNextRewardDelay = 1,
    });

    public static ThemedButton AddButton(BattleScene scene, RectTransform top)
    {
        var button = top.AddTile("Daily reward button", 92, 96, Theme.Violet).Silent().Docked(Anchor.TopLeft, Theme.Margin, 104);
        button.Top.AddIcon(Icons.Gift, 58).At(0, 12).SceneObject.Add(new Sway { Degrees = 6 });
        button.Top.AddHeading("Daily", 88, 20).At(Anchor.Bottom, 0, 17);
        var badge = button.Top.AddPicture(Skins.Card(Theme.Coral, radius: 16), 34, 36).Named("Badge").At(Anchor.TopRight, -4, -4);
        badge.Overhang = Skins.ShadowReach;
        badge.AddHeading("!", 30, 24).At(0, 3);
        badge.SceneObject.Add(new Pulse { Amount = 0.12f });
        var opener = button.SceneObject.Add(new DailyRewardButton { button = button, Nofitication = badge.SceneObject });
        // The spread copies the openers already registered and puts the new one after them, so a
        // second call keeps the first button on the timer. A null list would throw here.
        scene.DailyTimer.dailyRewardButtons = [.. scene.DailyTimer.dailyRewardButtons, opener];
        return button;
    }

    public static void Add(BattleScene scene)
    {
        var screen = Widgets.Screen("Daily reward", BattleLayers.Offer);
        var popup = screen.AddPopup("Daily reward", 1140, 490, ribbon: Theme.Violet);
        // The closing clip is stretched or squeezed to last exactly HideSeconds, so that it ends
        // when the scene hides itself.
        screen.AnimateOver(DailyRewardScene.HideSeconds);
        var success = screen.AddPopup("It's yours!", 560, 500, ribbon: Theme.SeaGreen).Named("Success").Hidden();
        // AnimateOver aims its clips at a part called "Window" by default. This second window on
        // the same screen gets another name, so that it isn't taken for the one that opens and
        // closes.
        success.Window.Named("Prize window");
        var showcase = success.Body.AddShowcase(480, 290, Theme.Violet).At(Anchor.Top, 0, -145);
        var claim = popup.Body.AddButton("Claim", icon: Icons.Gift, width: 360, height: 84).Silent().Beckoning().At(Anchor.Bottom, 0, 48);
        popup.SceneObject.Add(new Fold { Window = popup.Window, Part = claim.SceneObject, Room = ClaimRoom });
        scene.AddView(screen, new DailyRewardScene
        {
            itemDailyRewardUI = Widgets.Template("Slot", SlotWidth, SlotHeight, BuildSlot).Get<ItemDailyRewardUI>(),
            dailyRewardsDatabase = CardBattleContent.DailyRewards,
            cardInfoSystem = CardBattleContent.Catalogue,
            coinSprite = Icons.Coin,
            UserBoard = scene.UserBoard,
            dragAndDrop = scene.DragAndDrop,
            container = popup.Body.AddRow(spacing: 9).At(Anchor.Top, 0, -12 - SlotHeight / 2).Transform,
            backButton = popup.Close.Silent(),
            claimButton = claim,
            successPanel = success.SceneObject,
            successImage = showcase.AddPicture(null, 196, 196).At(0, 32).Popping(),
            successAmountText = showcase.AddHeading("", 420, 52, Theme.Gold).At(Anchor.Bottom, 0, 44),
            successCloseButton = success.Close.Silent(),
            successClampX2Button = success.Body.AddButton("Claim x2", Theme.Brass, Icons.Gift, 340, 84).Silent().WithAdBadge()
                .At(Anchor.Bottom, 0, 48),
        });
    }

    private static void BuildSlot(RectTransform slot)
    {
        var tile = slot.AddTile("Slot button", SlotWidth, SlotHeight, Theme.Cream.Lighter(0.4f)).Silent();
        // The header is 38 high with its centre 26 below the top, which leaves 7 above it: half of
        // the 14 taken off its width.
        var header = tile.Top.AddPicture(Skins.BarFill(14), SlotWidth - 14, 38, Theme.Violet).At(Anchor.Top, 0, -26);
        var window = tile.Top.AddPicture(Skins.Well(Theme.Blue.Lighter(0.55f), radius: 14), SlotWidth - 14, 118).At(0, 19);
        window.AddPicture(Ornaments.Glow, 118, 118);
        // The countdown and the claimed veil are assigned further down, once their widgets have
        // been built.
        var item = new ItemDailyRewardUI
        {
            button = tile,
            dayCountText = header.AddHeading("", 44, 22).At(0, 2),
            rewardImage = window.AddPicture(null, 108, 108).At(0, -1),
            rewardName = tile.Top.AddCaption("", size: 20).Sized(SlotWidth - 10, 46).At(Anchor.Bottom, 0, 64),
            rewardCount = tile.Top.AddHeading("", SlotWidth - 12, 26, Theme.Gold).At(Anchor.Bottom, 0, 26),
        };

        // The number is the label that the item itself fills in. The words on either side start
        // out empty and at the same spot, so their places have to be set once there is text.
        header.SceneObject.Add(new DayCaption
        {
            Before = header.AddHeading("", 90, 22).At(0, 2),
            Number = item.dayCountText,
            After = header.AddHeading("", 90, 22).At(0, 2),
        });
        var countdown = window.AddPlate(SlotWidth - 20, 32, radius: 14).At(Anchor.Bottom, 0, 18);
        (item.CountTime, item.CountTimeText) = (countdown.SceneObject, countdown.AddHeading("", SlotWidth - 24, 22));
        // Stretched decides the size, hence the zeros. The veil is added after the other parts of
        // the tile so that it covers them, and stays hidden until the reward has been taken.
        var claimed = tile.Top.AddPicture(Skins.Rounded(20), 0, 0, Theme.Teal with { A = 0.55f }).Stretched().Hidden();
        // Raised by 19 like the reward's window, so the tick lands on the middle of the picture.
        // It springs up each time the veil is activated.
        claimed.AddPicture(Skins.Well(Theme.SeaGreen, radius: 38), 76, 76).At(0, 19).Popping().AddIcon(Icons.Check, 54);
        item.NoReward = claimed.SceneObject;
        // The item goes on the slot's own object, where Add looks it up with Get, and only after
        // its fields are filled.
        slot.SceneObject.Add(item);
    }
}
