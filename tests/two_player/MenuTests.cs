/*
 * Checks the panels outside a match: the home list, the way back through the rival and bot panels,
 * the bot level, and the sound settings. Each test starts with the frame entered and home open.
 * The sound tests look at which audio sources are playing, since the switch must reach both the
 * shared table and a mode's own.
 */
namespace Nubbo.TwoPlayer.Tests;

public class MenuTests : FrameTest
{
    public MenuTests() => Enter();

    [Fact]
    public void HomeListsTheActiveModesInTheDesignersOrder()
    {
        // Looks under the parent that the tile template shares with its copies. The inactive mode
        // must have no tile, and the template itself must not be found.
        var tiles = Panel<HomePanel>().ModeItem.Transform.Parent!.SceneObject.FindAllInChildren<ThemedButton>();

        Assert.Equal(
            [("2Tug", "TUG", true), ("0Tug", "TUG", false)],
            tiles.Select(tile => (tile.SceneObject.Name, tile.Label.Text, tile.Transform.FindChild("New badge")!.SceneObject.IsActive)));
        Game.Click(tiles[1]);
        // The click must hand over the sheet itself and not merely one with the same name, since
        // both modes are called "Tug".
        Assert.Same(Sheets[1], Frame.currentMode);
    }

    [Fact]
    public void ABackButtonClosesOnlyItsOwnPanel()
    {
        Panel<HomePanel>().OnClick_ModeItem_Btn(Sheets[0]);
        Game.Click(Panel<ChooseRivalPanel>().pVsBotBtn);
        Game.Click(Panel<ChooseBotPanel>().backBtn);
        // Back closes the bot panel and uncovers the rival panel, and the choice of a bot as
        // opponent stays made.
        Assert.Equal((false, true, false), (Frame.PvsP, IsShown<ChooseRivalPanel>(), IsShown<ChooseBotPanel>()));

        Game.Click(Panel<ChooseRivalPanel>().backBtn);
        Assert.Equal((true, false), (IsShown<HomePanel>(), IsShown<ChooseRivalPanel>()));
    }

    /// <summary>
    /// The cases fit twice the value cut to a whole number: 0.499 gives 0.998 and level 0, 0.999
    /// gives 1.998 and level 1, and only a full 1 reaches level 2.
    /// </summary>
    [Theory]
    [InlineData(0, BotState.Easy)]
    [InlineData(0.499f, BotState.Easy)]
    [InlineData(0.5f, BotState.Normal)]
    [InlineData(0.999f, BotState.Normal)]
    [InlineData(1, BotState.Hard)]
    public void TheBarsValueIsTruncatedToALevel(float value, BotState level)
    {
        var panel = Panel<ChooseBotPanel>();
        // Without steps the bar keeps the exact value, where snapping could move 0.499 over the
        // limit.
        panel.stateBotScrollbar.Steps = 0;
        panel.stateBotScrollbar.Value = value;

        Assert.Equal((level, $"{level}"), (Frame.botState, panel.stateText.Text));
        Assert.All(panel.iconBG.iconBgImgs.Append(panel.icon), image => Assert.Same(FrameLook.Bots[(int)level], image.Sprite));
        Assert.Equal(panel.gradient.At(value).ToRgba(), panel.playBtn.Top.Color.ToRgba());
    }

    [Fact]
    public void TheFrameHasNoMusicEvenWhenTheSoundIsSwitchedOnAgain()
    {
        var settings = Panel<SettingsPanel>();
        Game.RunSeconds(2);
        Assert.DoesNotContain(Scenes.FindAll<AudioSource>(), source => source.IsPlaying);
        Assert.DoesNotContain(SoundManager.Instance.sounds, sound => sound.loop || sound.playOnAwake);

        settings.SetAudio(false);
        settings.SetAudio(true);
        Game.RunFrames();
        // Switching on plays the button sound, and no music may start along with it.
        Assert.Equal([SourceOf(SFX.Button)], Scenes.FindAll<AudioSource>().Where(source => source.IsPlaying));
    }

    [Fact]
    public void TheSoundSwitchSilencesBothTablesAndOnlyTurningItOnIsHeard()
    {
        var settings = Panel<SettingsPanel>();
        settings.SetAudio(false);
        // This table is made while the sound is off, so even its sound that plays on waking must
        // stay silent. The next lines try a mode's table, the shared table and a widget's click.
        var own = new SceneObject("Mode").Add(new AudioInGame { sounds = [new() { clip = Sounds.Boom, playOnAwake = true }] });
        own.PlayPitch(SFX.None, 2);
        SoundManager.Instance.Play(SFX.Win);
        WidgetSounds.Click();
        Game.RunFrames();
        Assert.DoesNotContain(Scenes.FindAll<AudioSource>(), source => source.IsPlaying);

        settings.SetAudio(true);
        Assert.True(SourceOf(SFX.Button).IsPlaying);
    }

    [Fact]
    public void ATablePlaysItsFirstMatchKeepsAPitchAndReportsWhatItLacks()
    {
        // Both sounds answer to Win, so the effect must find the first one, and the second can be
        // reached only by its name.
        Sound first = new() { sfx = SFX.Win, clip = Sounds.Boom }, second = new() { sfx = SFX.Win, name = "Encore", clip = Sounds.Boom };
        var table = new SceneObject("Mode").Add(new AudioInGame { sounds = [first, second] });

        table.PlayPitch(SFX.Win, 2);
        // A plain Play leaves the pitch of 2 from the call before.
        table.Play(SFX.Win);
        Assert.Equal((true, 2f, false), (first.audio.IsPlaying, first.audio.Pitch, second.audio.IsPlaying));
        table.Play("Encore");
        // Stop finds the same first match as Play, so the sound started by name goes on.
        table.Stop(SFX.Win);
        Assert.Equal((false, true), (first.audio.IsPlaying, second.audio.IsPlaying));

        // No sound in the table has this effect, which is reported as an error and not thrown.
        table.Play(SFX.Lose);
        Game.ExpectError("There is something wrong with sound: Lose!");
    }
}
