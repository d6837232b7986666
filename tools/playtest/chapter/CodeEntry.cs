using Nubbo.Chapter;

namespace Nubbo.Playtest;

/// <summary>Works the current mission's code door. A code is its colours, as the player sees them.</summary>
internal static class CodeEntry
{
    private const double PopupSeconds = 0.4;

    extension(Walker walker)
    {
        /// <summary>Stands on the pad, notes what its screen shows, and closes it.</summary>
        public List<Color> ReadCodeOnPad()
        {
            var screen = walker.WalkUntilOpen<PasswordShowView>(Walker.Item<ColorsPasswordPad>());
            walker.Player.Shoot("code");
            var code = screen.PasswordImage.ConvertAll(image => image.Color);
            while (screen.SceneObject.IsActive)
                walker.Press(screen.CancelButton);
            return code;
        }

        /// <summary>Goes to the door, unless its screen is open, and presses the buttons of those colours.</summary>
        public void EnterCode(List<Color> code)
        {
            var door = Walker.Item<PasswordDoorItemMission>();
            var screen = walker.WalkUntilOpen<PasswordEnterView>(door);
            do
            {
                var next = code[door.PasswordDoorMission.PasswordTempCheck.Count % code.Count];
                walker.Press(screen.ColorsButtons.Single(key => key.image.Color == next).button);
            }
            while (screen.SceneObject.IsActive && door.PasswordDoorMission.PasswordTempCheck.Count < code.Count);
        }

        private T WalkUntilOpen<T>(ItemsMission item) where T : PasswordView
        {
            walker.WalkTo(item.Transform.Position, until: () => Scenes.Find<T>() is not null);
            walker.Player.Wait(PopupSeconds);
            return Walker.IsCaught ? throw new CaughtException() : Scenes.Find<T>()!;
        }
    }

    /// <summary>The colours of the wall's numbers, in their order.</summary>
    public static List<Color> ReadCodeOnWall() => Walker.Item<ColorsPasswordPad>().Texts.ConvertAll(label => label.Color);
}
