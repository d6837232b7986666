/*
 * Checks how records, preferences and guarded values are kept in files under Game.DataFolder, byte
 * for byte where the format matters. A test changes a value or plants a file, may force a save
 * with Game.Restart or a pause, and then reads the file and the loaded values. A record's file is
 * read when the record is first used, so planted content and Settings must be in place before
 * that. RecordSettingsDefaultsTests repeats two known results with settings that name only the
 * encrypt switch.
 */
using System.Formats.Nrbf;
using System.Text;
using Utils;

namespace Nubbo.Framework.Tests;

public class RecordStoreTests : FrameworkTest
{
    private const string Cipher = "2zLMvRpcYMNNDO3H+E59BQ==";

    /// <summary>
    /// The file name holds the full name of the record type, so moving or renaming Wallet changes
    /// the path.
    /// </summary>
    private string WalletFile => Path.Combine(Game.DataFolder, "(Nubbo.Framework.Tests.RecordStoreTests+Wallet).ea");
    private string PrefsFile => Path.Combine(Game.DataFolder, "(Lumo.PlayerPrefs).ea");

    // The vectors were made by openssl: "kdf ... PBKDF2", then "enc -aes-256-cbc -nopad" on the zero-padded text.
    [Theory]
    [InlineData("""{"gold":12}""", Cipher)]
    [InlineData("sixteen bytes ok", "n0uGgFBRYzE/ERcpe7H2hg==")]
    [InlineData("sixteen bytes oké", "n0uGgFBRYzE/ERcpe7H2hm7atVv+06ZeuZXMNh7HmdU=")]
    public void TheCipherMatchesAnotherToolsVectors(string plain, string cipher)
    {
        // Text is encrypted as UTF-8 in blocks of 16 bytes. The second vector fills one block
        // exactly and gets no extra one; in the third the é takes two bytes, which makes 18, so
        // the cipher has 32 bytes and begins with the same block.
        Assert.Equal(cipher, Lumo.Cryptography.Encrypt(plain));
        Assert.Equal(plain, Lumo.Cryptography.Decrypt(cipher));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARecordSurvivesARestartInItsExactForm(bool encrypt)
    {
        Settings.encrypt = encrypt;
        Wallet.instance.gold = 12;
        Game.Restart();
        // The switch must match the written form before the wallet is read again, since a plain
        // file read with encrypt on counts as unreadable.
        Settings.encrypt = encrypt;

        // An NRBF header record: root id 1, header id -1, version 1.0. In the stream a string
        // record (6) with id 1 and length 24 follows, then the end marker 11; 24 is the Base64
        // length of one 16-byte block.
        byte[] header = [0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0];
        byte[] stream = [.. header, 6, 1, 0, 0, 0, 24, .. Encoding.ASCII.GetBytes(Cipher), 11];
        Assert.Equal(encrypt ? stream : """{"gold":12}"""u8.ToArray(), File.ReadAllBytes(WalletFile));
        Assert.Equal(Cipher, ((PrimitiveTypeRecord<string>)NrbfDecoder.Decode(new MemoryStream(stream))).Value);
        Assert.Equal(12, Wallet.instance.gold);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("null", false)]
    [InlineData("""{"gold":1""", false)]
    [InlineData("""{"gold":1}""", true)]
    public void AnUnreadableFileIsSetAsideAndGivesTheDefaults(string content, bool encrypt)
    {
        (Settings.encrypt, Settings.logType) = (encrypt, Lumo.LogType.Error);
        File.WriteAllText(WalletFile, content);

        Assert.Equal(5, Wallet.instance.gold);
        Assert.Equal(content, File.ReadAllText(WalletFile + ".damaged"));
        Assert.True(File.Exists(WalletFile));
        Game.ExpectError("Can't deserialize, file format not found.");
    }

    [Fact]
    public void AFileWithBytesThatAreNotTextIsSetAsideWhole()
    {
        // Apart from the byte 0xE9, which starts a UTF-8 sequence that the quote after it breaks
        // off, this is sound JSON, so a 5 instead of 7 shows a refusal and not a lenient decode.
        byte[] content = [.. """{"gold":7,"note":"caf"""u8, 0xE9, .. "\"}"u8];
        File.WriteAllBytes(WalletFile, content);

        Assert.Equal(5, Wallet.instance.gold);
        Assert.Equal(content, File.ReadAllBytes(WalletFile + ".damaged"));
    }

    [Fact]
    public void AFileOverFourMebibytesIsSetAsideUnread()
    {
        // Trailing spaces keep the JSON valid, so size is the sole ground for refusal.
        var content = """{"gold":7}""" + new string(' ', 4 * 1024 * 1024);
        File.WriteAllText(WalletFile, content);

        Assert.Equal(5, Wallet.instance.gold);
        Assert.Equal(content.Length, new FileInfo(WalletFile + ".damaged").Length);
    }

    [Fact]
    public void AFailedSaveKeepsTheOldFileAndTheOtherRecordsAreStillSaved()
    {
        Wallet.instance.gold = 99;
        Lumo.PlayerPrefs.SetInt("level", 3);
        // A folder with the temporary file's name makes the wallet's save fail at the restart. The
        // old file, with the 5 written on opening, stays.
        Directory.CreateDirectory(WalletFile + ".tmp");
        Game.Restart();

        Game.ExpectError(".tmp");
        Assert.Equal((5, 3), (Wallet.instance.gold, Lumo.PlayerPrefs.GetInt("level")));
    }

    [Fact]
    public void APauseSavesOnlyTheFirstRecordOfAFileAndOnlyIfAskedForWhenItWasOpened()
    {
        Settings.saveEvent = Lumo.SaveEvent.OnQuit;
        Lumo.PlayerPrefs.SetInt("level", 3);
        Settings.saveEvent = Lumo.SaveEvent.OnPause;
        Wallet.instance.gold = 6;
        // A second record of the same file: its 7 must not replace the first one's 6.
        Lumo.File.Open<Wallet>("").gold = 7;

        Game.Engine.NotifyPause(false);
        Assert.Equal("""{"gold":5}""", File.ReadAllText(WalletFile));
        Game.Engine.NotifyPause(true);
        Assert.Equal("""{"gold":6}""", File.ReadAllText(WalletFile));
        Assert.DoesNotContain("level", File.ReadAllText(PrefsFile));
    }

    [Fact]
    public void PreferencesAreCreatedByReadingAndKeptTableByTable()
    {
        // The first read stores its default 5, so the second finds 5 and ignores 7.
        Assert.Equal((5, 5), (GameSaver.GetInt("k", 5), GameSaver.GetInt("k", 7)));
        GameSaver.SetString("k", "text");
        GameSaver.SetFloat("f", 0.1f);
        GameSaver.SetObject("o", this);
        Game.Restart();

        string[] empty = ["Quaternion", "Vector2", "Vector3", "Sprite", "Color", "Color32"];
        // The key k stands in both the Int and the String table. Two raw strings open with a space
        // because a quote can't directly follow their delimiter, and Trim takes it off.
        Assert.Equal(
            """{"Object":{"Keys":["o"],"Values":[null]},"Ushort":{"Keys":[],"Values":[]},"Short":{"Keys":[],"Values":[]},"""
            + """ "Int":{"Keys":["k"],"Values":[5]},"Float":{"Keys":["f"],"Values":[0.1]},"Bool":{"Keys":[],"Values":[]},""".Trim()
            + """ "String":{"Keys":["k"],"Values":["text"]}""".Trim()
            + string.Concat(empty.Select(table => $$""","{{table}}":{"Keys":[],"Values":[]}""")) + "}",
            File.ReadAllText(PrefsFile));
        Assert.Equal(("text", 0.1f), (GameSaver.GetString("k"), GameSaver.GetFloat("f")));

        Preferences.SetInt("k", 1);
        GameSaver.Delete("k");
        Assert.False(GameSaver.Exists("k") || Preferences.Has("k"));
    }

    [Fact]
    public void AKeyWhoseValueWasEditedAwayReadsAsMissing()
    {
        File.WriteAllText(PrefsFile, """{"Int":{"Keys":["a","b"],"Values":[1]}}""");
        Assert.Equal((1, 9), (GameSaver.GetInt("a"), GameSaver.GetInt("b", 9)));
    }

    [Fact]
    public void AGuardedValueReadsAsZeroWhileItIsTamperedWith()
    {
        Assert.Equal(100, AntiCheat.GetInt("gold", 100));
        Assert.False(GameSaver.Exists("gold"));

        GameSaver.SetInt("gold", 250);
        Assert.Equal(250, AntiCheat.GetInt("gold"));
        Assert.Equal("97-C3-24-75-0D-34-EF-65-86-BD-A3-47-7D-97-54-AC", GameSaver.GetString("CHECKSUM_gold"));

        GameSaver.SetInt("gold", 999);
        // The checksum belongs to 250 and GameSaver doesn't renew it, so 999 reads as 0, not as
        // the default. Putting 250 back fits the old checksum again.
        Assert.Equal(0, AntiCheat.GetInt("gold", 100));
        Assert.Contains("Hacked", Game.LogLines);
        GameSaver.SetInt("gold", 250);
        Assert.Equal(250, AntiCheat.GetInt("gold"));

        AntiCheat.RemoveKey("gold");
        Assert.False(GameSaver.Exists("CHECKSUM_gold"));
    }

    [Fact]
    public void VibrationIsOnUntilItsSettingIsFirstLoaded()
    {
        Assert.True(VibrateHandler.IsVibrateAlive());
        VibrateHandler.LoadSettings();
        Assert.False(VibrateHandler.IsVibrateAlive());
        VibrateHandler.OpenVibrate();
        Game.Restart();
        VibrateHandler.LoadSettings();
        Assert.True(VibrateHandler.IsVibrateAlive());
    }

    public sealed class Wallet : Lumo.Serializable<Wallet>
    {
        public int gold = 5;
    }
}

/// <summary>Settings that leave the cipher and the checksum out read and write the files as the shipped ones do.</summary>
public class RecordSettingsDefaultsTests : FrameworkTest
{
    [Fact]
    public void LeftOutValuesAreTheOnesTheFilesWereWrittenWith()
    {
        Assert.Equal("2zLMvRpcYMNNDO3H+E59BQ==", Lumo.Cryptography.Encrypt("""{"gold":12}"""));
        Assert.Equal("97-C3-24-75-0D-34-EF-65-86-BD-A3-47-7D-97-54-AC", AntiCheat.md5("gold", "250"));
    }

    protected override void Configure(GameBuild build) =>
        build.AddResource(Lumo.Device.resourceName, () => FieldJson.Read<Lumo.Device>("""{"encrypt":true}"""));
}
