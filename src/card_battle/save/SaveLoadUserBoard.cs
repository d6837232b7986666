/*
 * Keeps one list of cards in memory and mirrors it to a store, which is either a JSON text in the
 * preferences or a binary file. The form preference picks the store, and SaveFile consults it on
 * each call, so it has to be set before the first write. On creation a new player gets the JSON
 * form and the starting board, while others have their store read and passed to Adopt. Save
 * replaces the list with the board's cards and writes it at once.
 */
using System.Text.Json;

namespace Nubbo.CardBattle;

/// <summary>Keeps the player's board: as JSON in the preferences or, on an install that has always done so, in a binary file.</summary>
public sealed class SaveLoadUserBoard : Component
{
    public const string FormKey = "DataSave";
    public const string JsonKey = "UserDataJson";

    private const string JsonForm = "New";
    private const string BinaryForm = "Old";
    private const string _fileKey = "saveUserPos";

    /// <summary>The board as last loaded or stored. The scene's value is the starting board.</summary>
    public List<CardLevelUser> CardsLevelPlayerData = [];

    public ZapJson ZapJson;

    public static SaveLoadUserBoard Instance { get; private set; }

    private static bool UsesJson => Preferences.GetString(FormKey) == JsonForm;

    public void Save(ZapBoard board)
    {
        CardsLevelPlayerData = board.GetUserSaveCardLevel();
        SaveFile();
    }

    public void SaveFile()
    {
        if (UsesJson)
            Preferences.SetString(JsonKey, ZapJson.CreateUserDataJsonFromBoard(CardsLevelPlayerData));
        else
            BinaryDataStream.Save(CardsLevelPlayerData, _fileKey);
    }

    /// <summary>
    /// The read comes before the yield, so the routine's first step does all the work.
    /// </summary>
    public IEnumerator<Wait> ReadDataFile()
    {
        Adopt(ReadBinary());
        yield return Wait.EndOfFrame;
    }

    public void DeteleSaveFile() => BinaryDataStream.Delete(_fileKey);

    protected override void WhenCreated()
    {
        Instance = this;
        if (FirstPlay.Stage == TutorialStage.Pending)
        {
            // Must precede SaveFile, which would otherwise take the binary branch.
            Preferences.SetString(FormKey, JsonForm);
            SaveFile();
        }
        else if (UsesJson)
        {
            Adopt(ReadJson());
        }
        else
        {
            Log.Info("Old Data");
            Preferences.SetString(FormKey, BinaryForm);
            if (BinaryDataStream.Exist(_fileKey))
                StartRoutine(ReadDataFile());
            else
                SaveFile();
        }
    }

    private static List<CardLevelUser>? ReadJson()
    {
        try
        {
            return FieldJson.Read<GameData>(Preferences.GetString(JsonKey)).CardsLevelPlayerData;
        }
        catch (JsonException)
        {
            // Comes before Adopt's SaveFile, which writes the starting board under this same key.
            Preferences.SetAside(JsonKey);
            return null;
        }
    }

    private static List<CardLevelUser>? ReadBinary()
    {
        try
        {
            return BinaryDataStream.Read<List<CardLevelUser>>(_fileKey);
        }
        catch (Exception exception) when (exception is InvalidCastException || SafeFile.IsFileError(exception))
        {
            BinaryDataStream.SetAside(_fileKey);
            return null;
        }
    }

    /// <param name="stored">None when the save could not be read, which leaves the starting board.</param>
    private void Adopt(List<CardLevelUser>? stored)
    {
        // Cards that are null or lie off the board are dropped from memory only. The store still
        // holds them until the next save.
        if (stored is null)
            SaveFile();
        else
            CardsLevelPlayerData = stored.FindAll(card => card is not null && ZapBoard.IsCell(card.row, card.column));
    }
}
