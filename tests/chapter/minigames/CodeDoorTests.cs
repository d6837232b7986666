/*
 * Plays code doors on a bare map: a pad shows a code as colours, and the door takes it through
 * coloured buttons. The constructor makes one view for showing and one for entering, which all
 * doors in a test share. A test adds its doors with AddCodeDoor, calls Start, gets the code with
 * Read and types it with Enter. Codes travel as indexes into Colors, so a colour on screen can be
 * turned back into a number.
 */
namespace Nubbo.Chapter.Tests;

public sealed class CodeDoorTests : BareGames
{
    /// <summary>
    /// Each number has its own shade of red, such as 0.3 for 3. Two equal colours would break
    /// IndexOf in Read and Single in Press.
    /// </summary>
    private static readonly List<Color> Colors = [.. Enumerable.Range(0, ColorsPasswordPad.Numbers).Select(i => new Color(i / 10f, 0, 0))];

    private readonly PasswordShowView _code;
    private readonly PasswordEnterView _entry;

    public CodeDoorTests()
    {
        _code = Blank().Add(new PasswordShowView
        {
            CancelButton = new(),
            PasswordImage = [new(), new(), new(), new()],
        });
        _entry = Blank().Add(new PasswordEnterView
        {
            CancelButton = new(),
            ColorsPasswords = Colors,
            ColorsButtons = Colors.ConvertAll(_ => Animated().SceneObject.Add(new ColorButton { image = new(), button = new() })),
        });
        // Both views start hidden, so that Read and Enter can prove that a touch opens them.
        _code.SceneObject.SetActive(false);
        _entry.SceneObject.SetActive(false);
        new SceneObject("Views").Add(new ZorViewManagement { _views = [_code, _entry] });
    }

    [Fact]
    public void TheRightCodeTakesThePadAwayThenOpensTheDoorThenClearsTheWay()
    {
        var (pad, door) = AddCodeDoor();
        Start();

        // The steps are timed from the last press: the pad is gone by 0.3 seconds, the door is
        // done by 0.6 with its back collider still on, and the collider is off by 1.4.
        Enter(door, Read(pad));
        Assert.Equal([ChapterSounds.DoorOpen], Heard);
        Assert.False(_entry.SceneObject.IsActive || pad.IsDone);
        Game.RunSeconds(0.3);
        Assert.False(pad.SceneObject.IsActive || door.IsDone);
        Game.RunSeconds(0.3);
        Assert.True(door.PasswordDoorMission.IsDone && door.backCollider!.Enabled);
        Game.RunSeconds(0.8);
        Assert.False(door.backCollider!.Enabled);
    }

    [Fact]
    public void EachPadShowsTheCodeOfItsOwnDoor()
    {
        var doors = new[] { AddCodeDoor(), AddCodeDoor() };
        // Numbers may repeat within a code. Both doors use the same views, so a code left over
        // from the first would fail at the second.
        doors[0].Pad.Passwords = [0, 0, 8, 8];
        doors[1].Pad.Passwords = [5, 6, 7, 5];
        Start();

        foreach (var (pad, door) in doors)
        {
            Enter(door, Read(pad));
            Game.RunSeconds(1);
            Assert.True(door.IsDone);
        }
    }

    [Fact]
    public void AWrongCodeIsClearedByTheFifthPressAndAPartOfOneByLeaving()
    {
        var (pad, door) = AddCodeDoor();
        Start();
        var code = Read(pad);

        // If these two presses outlived the leaving, they would join the next ones and the later
        // counts would be off.
        Enter(door, code[..2]);
        Leave();
        // Only the last number is wrong, and the remainder turns the highest number plus one into
        // 0. Four presses alone report nothing; the fifth brings the verdict.
        Enter(door, [.. code[..3], (code[3] + 1) % Colors.Count]);
        Assert.Empty(Heard);
        Press(code[0]);
        Assert.Equal([ChapterSounds.PasswordWrong], Heard);
        Assert.All(_entry.ColorsButtons, button => Assert.True(button.AnimatorButton!.GetBool("Wrong")));

        // The fifth press must not count as the start of a new code, or these four would be
        // shifted by one.
        code.ForEach(Press);
        Assert.Contains(ChapterSounds.DoorOpen, Heard);
    }

    [Fact]
    public void AWallNumbersItsLabelsInTheColoursToPress()
    {
        var (pad, door) = AddCodeDoor();
        (pad.passwordDoorMissionType, pad.Texts) = (ColorsPasswordPad.PasswordDoorMissionType.OnWall, [new(), new(), new(), new()]);
        Start();
        Revive();

        Assert.Equal(["1", "2", "3", "4"], pad.Texts.Select(label => label.Text));
        Assert.Equal([1, 2, 3, 4], pad.Passwords);
        // The labels' texts give the order and their colours the numbers to press, which the
        // revive must leave in agreement.
        Enter(door, pad.Texts.ConvertAll(label => Colors.IndexOf(label.Color)));
        Assert.Equal([ChapterSounds.DoorOpen], Heard);
    }

    [Fact]
    public void AReviveBetweenThePadAndTheDoorBringsThePadBackWithTheSameCode()
    {
        var (pad, door) = AddCodeDoor();
        Start();
        var code = Read(pad);
        Enter(door, code);
        Leave();
        // After 0.3 seconds the pad is gone but the door is not yet done, which is the gap that
        // the revive must handle.
        Game.RunSeconds(0.3);

        Revive();
        Game.RunSeconds(1);
        Assert.Equal(code, Read(pad));
        Enter(door, code);
        Game.RunSeconds(1);

        Assert.True(door.PasswordDoorMission.IsDone);
    }

    private List<int> Read(ColorsPasswordPad pad)
    {
        Enter(pad, Tags.Player);
        Assert.True(_code.SceneObject.IsActive);
        Leave();
        Assert.False(_code.SceneObject.IsActive);
        // The colours are read after the view has closed, as hiding it leaves its images as they
        // were.
        return _code.PasswordImage.ConvertAll(image => Colors.IndexOf(image.Color));
    }

    private void Enter(PasswordDoorItemMission door, List<int> code)
    {
        Enter(door, Tags.Player);
        Assert.True(_entry.SceneObject.IsActive);
        code.ForEach(Press);
    }

    /// <summary>
    /// Finds the button by its colour and not its place, so the tests don't depend on how the view
    /// lays the colours out. Single throws unless exactly one button matches.
    /// </summary>
    private void Press(int number) => _entry.ColorsButtons.Single(button => button.image.Color == Colors[number]).button.Clicked.Raise();

    private (ColorsPasswordPad Pad, PasswordDoorItemMission Door) AddCodeDoor()
    {
        var mission = AddMission(new PasswordDoorMission());
        return (
            AddItem(mission, new ColorsPasswordPad { ColorsPasswords = Colors }),
            AddItem(mission, new PasswordDoorItemMission { backCollider = Solid(), animDoor = Animated(), PasswordDoorMission = mission }));
    }
}
