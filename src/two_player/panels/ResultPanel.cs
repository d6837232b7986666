/*
 * Announces the outcome when the end event fires: a text and a colour are picked for the player,
 * written into the label and the panel's own image, and shown until the home event.
 */
namespace Nubbo.TwoPlayer;

/// <summary>The banner that names the winner. The panel's own image takes the winner's colour.</summary>
public sealed class ResultPanel : FramePanel
{
    private Label resultText;

    public void Result(GamePlayer player)
    {
        if (player == GamePlayer.None)
            return;

        // GamePlayer.None has already left, so what reaches the last arm is a draw, coloured half
        // and half.
        var (text, color) = player switch
        {
            GamePlayer.P1 => ("RED WIN", Frame.colorP1),
            GamePlayer.P2 => ("BLUE WIN", Frame.colorP2),
            _ => ("PEACE!", Color.Blend(Frame.colorP1, Frame.colorP2, 0.5f)),
        };
        resultText.Text = Words.Translate(text);
        SceneObject.Get<Image>().Color = color;
        Show();
    }

    protected override void WhenCreated()
    {
        Hub.OnEndModeGame.Add(Result);
        Hub.OpenHome.Add(Hide);
    }

    protected override void WhenStarted() =>
        resultText = SceneObject.FindInChildren<Label>() ?? throw new InvalidOperationException($"{this} has no label.");
}
