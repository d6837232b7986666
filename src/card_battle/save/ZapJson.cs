namespace Nubbo.CardBattle;

/// <summary>Builds the card battle's JSON texts.</summary>
public sealed class ZapJson : Component
{
    public static ZapJson Instance { get; private set; }

    public string CreateUserDataJsonFromBoard(List<CardLevelUser> cardsLevelPlayerData) =>
        FieldJson.Write(new GameData(cardsLevelPlayerData));

    protected override void WhenCreated() => Instance = this;
}

/// <summary>Marks the object that holds the board's store.</summary>
public sealed class ZapStoreUserBoard : Component;
