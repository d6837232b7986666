/*
 * Plays the colour memory game, in which the banner shows a sequence and the player repeats it on
 * four pads. The constructor builds banner, game and pads and starts the map, but play begins only
 * when a test calls StepOnPad. Tests then either read the banner with Watch, as a player would, or
 * take the sequence straight from IDCheck. A colour is the same index in Names, in the banner's
 * materials and in the pads' IDs.
 */
namespace Nubbo.Chapter.Tests;

public sealed class ColorGameTests : BareGames
{
    private static readonly string[] Names = ["BLUE", "GREEN", "RED", "YELLOW"];

    private readonly ColorGameComItemMission _game;
    private readonly ColorGameUI _banner;
    private readonly ColorPadButton[] _pads;

    public ColorGameTests()
    {
        var mission = AddMission(new ColorGameCompuerMission());
        _banner = Blank().Add(new ColorGameUI
        {
            listMaterial = [new(), new(), new(), new()],
            defaultMaterial = new(),
            meshRenderer = new(),
            textLabel = new(),
        });
        _game = AddDoorGame(mission, new ColorGameComItemMission { ColorGameUI = _banner, ColorGameCompuerMission = mission });
        _pads = [.. Names.Select((_, id) => AddProp(new ColorPadButton { IDButton = id, colorGameComItemMission = _game }))];
        foreach (var pad in _pads)
            pad.SceneObject.Add(new Animator { Graph = new(AnimationClip.Still("Idle")) });
        Start();
    }

    private string Text => _banner.textLabel.Text;

    [Fact]
    public void RepeatingWhatTheBannerShowsWinsInFourStepsAndOpensTheDoor()
    {
        StepOnPad(_game);
        // START shows at 1.5 seconds and the first colour is up at 2.5, which is where Watch must
        // begin.
        Game.RunSeconds(1.5);
        Assert.Equal("START", Text);
        Game.RunSeconds(1);

        for (var step = 0; step < 4; step++)
        {
            Assert.False(_game.IsDone);
            // Step 0 has one colour and step 3 has four, so Watch takes one second more in each
            // step.
            Watch(step + 1).ForEach(Press);
            if (step == 3)
                break;

            Assert.Equal($"LEVEL: {step + 1}", Text);
            Assert.Equal([ChapterSounds.Ting], Heard);
            // This wait ends in the middle of the next sequence's first colour, as Watch needs.
            Game.RunSeconds(1.75);
        }

        Assert.Equal([ChapterSounds.WinGame], Heard);
        Assert.True(_game.doorItemMission.IsDone && _game.ColorGameCompuerMission.IsDone);
        Assert.Contains("Pass gameStep: 3", Game.LogLines);
    }

    [Fact]
    public void OnlyANewTouchOfABareHandAfterTheStartIsAPress()
    {
        // Before the start pad is touched even a wrong pad is harmless, so this press must bring
        // no scare.
        Press(0);
        Assert.False(IsScared(_game));

        StepOnPad(_game);
        var pad = _pads[_game.IDCheck[0]];
        Touch(pad, Tags.Player);
        Touch(pad, Tags.MaceHand);
        Assert.Equal(0, _game.GameStep);

        // The hand stays on the pad for a second. Were it counted more than once, presses would be
        // left in idCheckTemp or the scare would come.
        Enter(pad, Tags.BlueHand);
        Game.RunSeconds(1);
        Assert.Equal((1, 0, false), (_game.GameStep, _game.idCheckTemp.Count, IsScared(_game)));
    }

    [Fact]
    public void AStepPassedDuringItsShowingIsFollowedByTheNextSequenceAlone()
    {
        StepOnPad(_game);
        // At 2.3 seconds the only colour of step 0 is still up, so the right press passes the step
        // in the middle of its showing.
        Game.RunSeconds(2.3);
        Press(_game.IDCheck[0]);
        var shown = new List<int>();
        // Listening starts after the press, so the list holds only what is shown from then on. A
        // leftover of the old showing would add an entry.
        _banner.ColorShown.Add(() => shown.Add(_banner.listMaterial.IndexOf(_banner.meshRenderer.Material)));

        Game.RunSeconds(5);

        Assert.Equal(_game.IDCheck, shown);
    }

    [Fact]
    public void AWrongPadBringsTheScare()
    {
        StepOnPad(_game);
        // The remainder keeps the neighbour within the four pads: after pad 3 comes pad 0.
        Press((_game.IDCheck[0] + 1) % 4);

        Assert.True(IsScared(_game));
        Assert.Equal("WRONG!!!", Text);
        Assert.Equal([ChapterSounds.Wrong], Heard);
    }

    [Fact]
    public void AReviveInTheMiddleOfAStepStartsFromNothing()
    {
        StepOnPad(_game);
        Press(_game.IDCheck[0]);
        // The first press passes step 0 and this one is half of step 1, so the revive finds both a
        // step and a press to forget.
        Press(_game.IDCheck[0]);

        Revive();
        Game.RunSeconds(1.5);
        // A start that had survived the revive would show START by now.
        Assert.Equal("", Text);
        StepOnPad(_game);
        for (var step = 0; step < 4; step++)
            _game.IDCheck.ForEach(Press);

        Assert.True(_game.ColorGameCompuerMission.IsDone && !IsScared(_game));
    }

    private void Press(int id) => Touch(_pads[id], Tags.RedHand);

    /// <summary>Looks at the banner once a second, from the middle of the first colour on.</summary>
    private List<int> Watch(int count)
    {
        var seen = new List<int>();
        while (seen.Count < count)
        {
            // With the blank material the index is -1, and the lookup in Names on the next line
            // throws, so a look between colours fails the test.
            seen.Add(_banner.listMaterial.IndexOf(_banner.meshRenderer.Material));
            Assert.Equal(Names[seen[^1]], Text);
            Game.RunSeconds(1);
        }

        Assert.Equal(("", _banner.defaultMaterial), (Text, _banner.meshRenderer.Material));
        return seen;
    }
}
