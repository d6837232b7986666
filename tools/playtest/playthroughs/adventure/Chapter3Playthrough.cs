/*
 * Plays one map from start to win along a shared route, which is handed Blunder so that the
 * mistakes are made in the course of its own play. Blunder picks the mistake by the type of the
 * current mission. The wrong code costs nothing and leaves the mission in process, while the other
 * two mistakes end in a jump-scare and a revive, after which the route goes on to win. The run
 * passes if chapter 4 is then open.
 */
using Nubbo.Chapter;

namespace Nubbo.Playtest;

/// <summary>Wins the Midway, after a wrong code and after losing both of the games that can be lost.</summary>
internal sealed class Chapter3Playthrough : Playthrough
{
    private readonly MidwayRoute _route = new();

    public override string Name => "chapter-3";

    public override IReadOnlyList<Launch> Launches => [_route.Launch(Play)];

    private static void EnterAWrongCode(Walker walker)
    {
        var player = walker.Player;
        var code = walker.ReadCodeOnPad();
        var colors = Walker.Item<ColorsPasswordPad>().ColorsPasswords;
        // Keeps all but the last colour of the right code and swaps that one for the first colour
        // on the pad that differs from it. The entry so has the right length and is wrong in one
        // place.
        walker.EnterCode([.. code[..^1], colors.First(color => color != code[^1])]);
        var screen = player.WaitFor<PasswordEnterView>();
        player.Shoot("wrong-code");
        while (screen.SceneObject.IsActive)
            walker.Press(screen.CancelButton);
        walker.Wait(1);
        player.ExpectEqual(ItemsMission.ItemState.InProcess, Walker.Item<PasswordDoorItemMission>().State);
    }

    private static void HitAWrongPad(Walker walker)
    {
        var game = Walker.Item<ColorGameComItemMission>();
        MidwayRoute.StepOnStartPad(walker, game);
        var shown = MidwayRoute.WatchTheLights(walker, game)[0];
        // Picks the colour after the first light shown and wraps round at the end: with four
        // colours, light 3 gives (3 + 1) % 4 = 0.
        walker.Fire(MachineHand.HandSide.Right, MidwayRoute.PadOf((shown + 1) % GameColors.All.Count));
        SeeTheScare(walker);
    }

    private static void LetADiverDuck(Walker walker)
    {
        MidwayRoute.StepOnStartPad(walker, Walker.Item<NubboHoleGameItemMission>());
        SeeTheScare(walker);
    }

    private static void SeeTheScare(Walker walker)
    {
        walker.Until(() => Scenes.Find<MonsterCameraDie>() is not null, "the jump-scare", seconds: 7);
        walker.Wait(0.4);
        walker.Shoot("scare-rears");
        walker.Wait(0.7);
        walker.Shoot("scare");
        walker.Until(() => Walker.IsCaught, "the jump-scare to end the map", seconds: 2);
        walker.Player.Expect(Scenes.Find<CameraRaw>() is null, "the death camera to have ended");
        // The revive comes last, once the map is lost and the death camera is gone.
        walker.Revive();
    }

    private static void Blunder(Walker walker)
    {
        switch (Walker.Missions.CurrentMission)
        {
            case PasswordDoorMission: EnterAWrongCode(walker); break;
            case ColorGameCompuerMission: HitAWrongPad(walker); break;
            case WackAZibbleMission: LetADiverDuck(walker); break;
        }
    }

    private void Play(Walker walker)
    {
        _route.PlayWithHelp(walker, Blunder);
        walker.Player.ExpectEqual(ChapterState.Open, ChapterKeys.Get(4));
    }
}
