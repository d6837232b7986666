/*
 * Launches the battle scene once per arena, each time as a fresh install with a prepared save, and
 * plays one fight there. Visit stores the last level of the arena and the army from Army, and
 * Fight takes pictures of the menu and the battle. Either result will do, as the outcome is not
 * checked.
 */
using Nubbo.CardBattle;

namespace Nubbo.Playtest;

/// <summary>A full board in each arena, at the level of its boss.</summary>
internal sealed class CardArenasPlaythrough : Playthrough
{
    private const int Arenas = 5;

    public override string Name => "card-arenas";

    public override IReadOnlyList<Launch> Launches => [.. Enumerable.Range(0, Arenas).Select(Visit)];

    /// <summary>
    /// Levels count from 0, so the last one of an arena is one below the next multiple: with 10
    /// levels per map, arena 1 would start at 2 * 10 - 1 = 19.
    /// </summary>
    private static Launch Visit(int arena) => new(player => Fight(player, arena))
    {
        IsFreshInstall = true,
        PrepareSave = () => CardTable.StoreProgress((arena + 1) * ZapMapInfoSystem.LevelsPerMap - 1, coins: 500, Army(arena)),
        Scene = CardBattleContent.BattleScene,
    };

    /// <summary>Archers at the back and warriors before them, of higher levels in each arena.</summary>
    public static string[] Army(int arena) =>
    [
        .. ZapBoard.Cells().Select(cell => cell.Row == 0
            ? CardNames.Of(CardNames.Archery, 1 + arena + cell.Column)
            : CardNames.Of(CardNames.Warrior, 1 + arena + (cell.Row + cell.Column) % ZapBoard.Columns)),
    ];

    private static void Fight(Player player, int arena)
    {
        // The last part of the map's address is its name. The object in the scene carries it with
        // "(Clone)" added, which shows that the right arena was loaded.
        var name = CardBattleContent.Maps.GetMapInfo(arena).Address.Split('/')[^1];
        var menu = player.PlayFromHome();
        player.Wait(1.2);
        player.ExpectEqual($"{name}(Clone)", Scenes.Find<ZapMap>()?.SceneObject.Name);
        player.Shoot($"{name}-menu");
        player.Press(menu.startBtn);
        player.Wait(3.4);
        player.Shoot($"{name}-fight");
        player.WaitForResult();
    }
}
