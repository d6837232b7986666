namespace Nubbo.TwoPlayer;

/// <summary>The frame enters LOADING, HOME, START and END. The others are for the mode games.</summary>
public enum GameState
{
    LOADING,
    HOME,
    CHOOSE,
    START,
    PLAY,
    PAUSE,
    END,
}

public enum GamePlayer
{
    None,
    P1,
    P2,

    /// <summary>A draw.</summary>
    Peace,
}

public enum BotState
{
    Easy,
    Normal,
    Hard,
}

/// <summary>The steps of a mode game. The game calls them itself: the frame only creates and destroys its object.</summary>
public interface InGameController
{
    void initGame();

    void OnStartGame();

    void OnEndCountDown();

    void AddScore(GamePlayer winner);

    void EndTimeRound();

    void OnEndRound(GamePlayer winner);

    void EndGame();
}
