namespace Nubbo.Chapter;

/// <summary>The two screens of a code door.</summary>
internal static class CodeScreens
{
    public const int KeyColumns = 3;

    private const float KeySide = 104;

    private static readonly Color Slate = Theme.Ink.Lighter(0.14f);
    private static readonly AnimationGraph HeadShake = Motions.OnceOnTrigger(Motions.Refuse("Wrong"));

    /// <summary>The numbers of the keys, row by row. They are shuffled, as a wall's code is always 1, 2, 3, 4.</summary>
    public static IReadOnlyList<int> KeyOrder { get; } = [5, 3, 0, 8, 6, 1, 2, 7, 4];

    public static PasswordShowView AddCode()
    {
        var screen = Widgets.Screen("Code screen", ViewOrder.InMap).Hidden();
        var popup = screen.AddPopup("The secret code", 680, 420, canClose: false, ribbon: Theme.Violet);
        popup.Body.AddText("Remember these four shapes, then enter them at the door.", width: 600).At(Anchor.Top, 0, -26);
        return screen.SceneObject.Add(new PasswordShowView
        {
            PasswordImage = AddSlots(popup.Body.AddRow().At(0, 8), side: 128),
            Shapes = [.. Emblem.All.Select(emblem => emblem.Shape)],
            CancelButton = popup.Body.AddButton("Got it", icon: Icons.Check).Silent().At(Anchor.Bottom, 0, 40),
        });
    }

    public static PasswordEnterView AddEntry()
    {
        const float Aside = 188;
        var screen = Widgets.Screen("Entry screen", ViewOrder.InMap).Hidden();
        var popup = screen.AddPopup("Enter the code", 820, 460, ribbon: Theme.Violet);
        var grid = popup.Body.AddGrid(KeyColumns, KeySide, KeySide + 4, spacing: 14).At(Aside, 0);
        var keys = KeyOrder.ToDictionary(number => number, number => AddKey(grid, number));
        var view = screen.SceneObject.Add(new PasswordEnterView
        {
            ColorsPasswords = Emblem.Colors(),
            ColorsButtons = [.. keys.OrderBy(key => key.Key).Select(key => key.Value)],
            CancelButton = popup.Close.Silent(),
        });

        screen.SceneObject.Add(new EnteredCode
        {
            View = view,
            Slots = AddSlots(popup.Body.AddRow(spacing: 10).At(-Aside, 60), side: 80),
            Hint = AddNote("Press the four shapes of the code in order.", Theme.Ink),
            Refusal = AddNote("That is not the code. Press any shape to start again.", Theme.Danger.Darker(0.25f)),
        });
        return view;

        SceneObject AddNote(string text, Color color) => popup.Body.AddText(text, 340, 110, color: color).At(-Aside, -60).SceneObject;
    }

    private static List<Image> AddSlots(RowLayout row, float side)
    {
        return [.. Enumerable.Range(1, PasswordDoorMission.CodeLength).Select(AddSlot)];

        Image AddSlot(int place)
        {
            var well = row.AddWell(side, side, Slate);
            well.AddHeading($"{place}", 40, 26).At(Anchor.Top);
            return well.AddIcon(Emblem.All[0].Shape, side * 0.7f).At(0, -side * 0.04f);
        }
    }

    private static ColorButton AddKey(GridLayout grid, int number)
    {
        var button = grid.AddRect("Key").AddTile($"Key {number}", KeySide, KeySide + 4, Slate).Silent();
        button.SceneObject.Add(new Animator { Graph = HeadShake });
        var face = button.Top.AddIcon(Emblem.All[number].Shape, KeySide * 0.72f);
        return button.SceneObject.Add(new ColorButton { button = button, image = face });
    }
}
