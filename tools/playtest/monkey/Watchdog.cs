using Nubbo.CardBattle;
using Nubbo.Chapter;

namespace Nubbo.Playtest;

/// <summary>Looks out for states that spoil a game although they log nothing and leave the way to the chooser open.</summary>
internal static class Watchdog
{
    private const int FramesBetweenLooks = 15;

    /// <summary>A state has to last for so many looks, as screens pass through odd ones while they open and close.</summary>
    private const int LooksToBeSure = 6;

    private const float BelowEveryPit = -30;

    private static readonly (string Description, Func<bool> Holds)[] Faults =
    [
        ("The player has fallen out of the map.", () => Input.IsCursorCaptured && Walker.Position.Y < BelowEveryPit),
        ("Time stands still with nothing to press.", () => Time.Scale == 0 && !Ads.IsUp && !Controls.Reachable.Any()),
        ("Sound is paused with no ad on screen.", () => Audio.IsPaused && Time.Scale > 0 && !Ads.IsUp),
        ("The purse is in debt.", () => Destination.CardBattle.IsOpen && Scenes.Find<ZapUserBoard>() is { Coin: < 0 }),
        ("No card can be picked up in the menu.", () => IsMenuInReach && !CardTable.DragInput.IsActiveAndEnabled),
        ("Cards can be picked up in a fight.", () => IsFightInReach && CardTable.DragInput.IsActiveAndEnabled),
        ("The menu shows other coins than are stored.", () => IsMenuInReach && CardTable.Army.Coin != StoredCoins.Purse),
    ];

    public static bool IsMenuInReach =>
        Destination.CardBattle.IsOpen && Scenes.Find<ZapMenuScene>() is { } menu && Controls.PointOn(menu.startBtn) is not null;

    private static bool IsFightInReach => Destination.CardBattle.IsOpen && Controls.Find("Fight/Safe area/Pause button") is not null;

    public static void Watch(Player player)
    {
        var looks = new int[Faults.Length];
        player.AfterFrame += () =>
        {
            if (Time.Frame % FramesBetweenLooks != 0)
                return;

            foreach (var (index, fault) in Faults.Index())
            {
                looks[index] = fault.Holds() ? looks[index] + 1 : 0;
                if (looks[index] >= LooksToBeSure)
                    throw new GameFault(fault.Description);
            }
        };
    }
}
