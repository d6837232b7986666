namespace Nubbo.TwoPlayer;

/// <summary>A panel of the frame's canvas. It subscribes to the hub when it is created, and lives as long as the hub does.</summary>
public abstract class FramePanel : Component
{
    protected static UIManagerOmbra Hub => UIManagerOmbra.Instance;

    protected static OmbraManager Frame => OmbraManager.Instance;

    protected void Show() => SceneObject.SetActive(true);

    protected void Hide() => SceneObject.SetActive(false);

    protected void HideWithClick()
    {
        SoundManager.PlayButton();
        Hide();
    }

    /// <summary>A score that is neither player's is dropped.</summary>
    protected static void ShowScore(GamePlayer player, int score, Label ofP1, Label ofP2)
    {
        var label = player switch { GamePlayer.P1 => ofP1, GamePlayer.P2 => ofP2, _ => null };
        label?.Text = $"{score}";
    }
}
