namespace Nubbo.CardBattle;

/// <summary>Decides whether the battle scene opens on its home screen or straight in the offline game.</summary>
public sealed class OptionsChooseGame : Component
{
    public static OptionsChooseGame Instance;

    /// <summary>A <see cref="GameType"/> by its number; any other number is ignored.</summary>
    public int ChooseIndex;

    public enum GameType
    {
        Normal,
        Offline,
    }

    public GameType gameType { get; private set; }

    public void SetupGameType()
    {
        if (Enum.IsDefined((GameType)ChooseIndex))
            gameType = (GameType)ChooseIndex;
    }

    protected override void WhenCreated() => SingletonSlot.ClaimForGood(ref Instance, this);

    protected override void WhenStarted() => SetupGameType();
}
