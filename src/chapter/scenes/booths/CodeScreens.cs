/*
 * Builds the screen that shows a code and the screen on which it is entered, both hidden at first.
 * AddCode lays out one swatch for each place of the code, and AddEntry a grid of colour keys,
 * which are drawn shuffled but handed over by number. KeyOrder and KeyColumns also lay out the
 * keypad model on the door, so a change to either shows in both.
 */
namespace Nubbo.Chapter;

/// <summary>The two screens of a code door.</summary>
internal static class CodeScreens
{
    public const int KeyColumns = 3;

    private const float KeySide = 104;

    private static readonly Color Slate = Theme.Ink.Lighter(0.14f);
    /// <summary>
    /// One graph for all the keys; AddKey gives each key an animator of its own, so one can shake
    /// alone.
    /// </summary>
    private static readonly AnimationGraph HeadShake = Motions.OnceOnTrigger(Motions.Refuse("Wrong"));

    /// <summary>The numbers of the keys, row by row. They are shuffled, as a wall's code is always 1, 2, 3, 4.</summary>
    public static IReadOnlyList<int> KeyOrder { get; } = [5, 3, 0, 8, 6, 1, 2, 7, 4];

    public static PasswordShowView AddCode()
    {
        var screen = Widgets.Screen("Code screen", ViewOrder.InMap).Hidden();
        // This popup has no closing cross, which leaves the "Got it" button as the view's
        // CancelButton.
        var popup = screen.AddPopup("The secret code", 680, 380, canClose: false, ribbon: Theme.Violet);
        var row = popup.Body.AddRow().At(0, 40);
        return screen.SceneObject.Add(new PasswordShowView
        {
            PasswordImage = [.. Enumerable.Range(0, PasswordDoorMission.CodeLength).Select(_ => AddSwatch(row.AddWell(128, 128, Slate), 92))],
            CancelButton = popup.Body.AddButton("Got it", icon: Icons.Check).Silent().At(Anchor.Bottom, 0, 40),
        });
    }

    public static PasswordEnterView AddEntry()
    {
        var screen = Widgets.Screen("Entry screen", ViewOrder.InMap).Hidden();
        var popup = screen.AddPopup("Enter the code", 500, 500, ribbon: Theme.Violet);
        var grid = popup.Body.AddGrid(KeyColumns, KeySide, KeySide + 4, spacing: 14).At(0, -4);
        // Making the dictionary adds the keys to the grid in KeyOrder; sorting it afterwards puts
        // button i beside colour i. Number 0 is drawn third, yet comes first in ColorsButtons. A
        // number listed twice in KeyOrder would throw here, and a missing one would shift the
        // buttons after it.
        var keys = KeyOrder.ToDictionary(number => number, number => AddKey(grid, number));
        return screen.SceneObject.Add(new PasswordEnterView
        {
            ColorsPasswords = Emblem.Colors(),
            ColorsButtons = [.. keys.OrderBy(key => key.Key).Select(key => key.Value)],
            CancelButton = popup.Close.Silent(),
        });
    }

    /// <summary>A face that takes a colour and shows nothing else.</summary>
    private static Image AddSwatch(Component parent, float side) => parent.AddPicture(Skins.Rounded(radius: side * 0.18f), side, side);

    private static ColorButton AddKey(GridLayout grid, int number)
    {
        var button = grid.AddRect("Key").AddTile($"Key {number}", KeySide, KeySide + 4, Slate).Silent();
        button.SceneObject.Add(new Animator { Graph = HeadShake });
        return button.SceneObject.Add(new ColorButton { button = button, image = AddSwatch(button.Top, KeySide * 0.72f) });
    }
}
