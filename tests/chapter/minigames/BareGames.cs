namespace Nubbo.Chapter.Tests;

/// <summary>A bare map with the games' sounds, so that a test can tell what was heard.</summary>
public abstract class BareGames : BareMap
{
    private static readonly AudioClip Blip = Art.Synth.Sine(440, 0.2f).ToClip();

    private readonly ZorSound[] _sounds = Array.ConvertAll(
        [
            ChapterSounds.Start, ChapterSounds.Ting, ChapterSounds.Wrong, ChapterSounds.WinGame,
            ChapterSounds.DoorOpen, ChapterSounds.PasswordWrong,
        ],
        name => new ZorSound { name = name, clip = Blip });

    protected BareGames() => new SceneObject("Sounds").Add(new ZorSoundManagement { sounds = _sounds });

    protected IEnumerable<string> Heard => _sounds.Where(sound => sound.source.IsPlaying).Select(sound => sound.name);

    protected static bool IsScared(DoorGame game) => game.cameraRaw.SceneObject.IsActive;

    /// <summary>Gives a game its door, its start pad and a death camera that never ends the map.</summary>
    protected T AddDoorGame<T>(Mission mission, T game) where T : DoorGame
    {
        var camera = Blank();
        camera.SetActive(false);
        game.cameraRaw = camera.Add(new CameraRaw { playerCamera = Player.Object.Get<PlayerCamera>() });
        game.cameraRaw.MonsterCameraDieScripts.Add(Blank().Add(new MonsterCameraDie { cameraRaw = game.cameraRaw }));
        game.colorGameStartPosItemMission = AddProp(new ColorGameStartPosItemMission
        {
            colorGameComItemMission = game as ColorGameComItemMission,
            nubboHoleGameItemMission = game as NubboHoleGameItemMission,
        });
        AddItem(mission, game).doorItemMission = AddDoor(mission);
        return game;
    }

    protected void StepOnPad(DoorGame game) => Touch(game.colorGameStartPosItemMission, Tags.Player);
}
