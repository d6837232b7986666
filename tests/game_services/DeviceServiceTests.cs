/*
 * Checks the services that reach beyond the game: notifications, sharing, links, the analytics
 * file and the settings file. Most tests launch a game, act, run time and look for text in the
 * labels on screen or for lines in the log. Restart and the adjustable clock stand for the hours
 * between two runs. The settings tests compare how services.json is judged with whether the ads
 * follow it or the defaults.
 */
using System.Text;
using System.Text.Json;

namespace Nubbo.GameServices.Tests;

public class DeviceServiceTests
{
    private const string Reminder = "Do you miss some battles ?";

    /// <summary>
    /// The reminder is not due after 23 hours and is due after 25. The second start must not
    /// schedule it anew, or its time would move with each run. Once shown, it is gone again six
    /// seconds later.
    /// </summary>
    [Fact]
    public void TheReminderIsScheduledOnceAndShownWhenDueInALaterRun()
    {
        using var game = ServicesGame.Launch(
            configure: build => build.AtStartup(StartupPhase.AfterFirstScene, () => ServiceObjects.AddNotifications()));
        game.RunSeconds(2);
        game.Restart(() => game.Clock.Advance(TimeSpan.FromHours(23)));
        game.RunSeconds(2);
        Assert.Single(game.LogLines, "Notification reminder sent");
        Assert.False(IsOnScreen(Reminder));

        game.Restart(() => game.Clock.Advance(TimeSpan.FromHours(2)));
        game.RunSeconds(2);
        Assert.True(IsOnScreen(Reminder));
        game.RunSeconds(6);
        Assert.False(IsOnScreen(Reminder));
    }

    /// <summary>
    /// The timer's delay starts at 0, which counts as not ready, so the first call sends nothing.
    /// With a delay set, the next call sends and the one after it does not repeat.
    /// </summary>
    [Fact]
    public void TheDailyNoticeWaitsForTheTimerAndThenFollowsItsRecomputedTime()
    {
        using var game = ServicesGame.Launch();
        // A stored date that can not be parsed must not keep the notice from being sent.
        Preferences.SetString("DayTimeDailyRewardsSent", "no date");
        var notifications = ServiceObjects.AddNotifications();
        var timer = new SceneObject("timer").Add<Timer>();

        notifications.SendDailyRewardNotification();
        Assert.DoesNotContain("SendDailyRewardNotification", game.LogLines);
        timer.timeDelay = 5;
        notifications.SendDailyRewardNotification();
        notifications.SendDailyRewardNotification();

        Assert.Single(game.LogLines, "SendDailyRewardNotification");
        // The timer recomputes its delay as 3600.7 seconds, and the stored time is exactly one
        // hour ahead: the recomputed value is used instead of the 5, and its fraction is dropped.
        Assert.Equal(game.Clock.GetUtcNow().AddHours(1), DateTimeOffset.Parse(Preferences.GetString("DayTimeDailyRewardsSent")));
    }

    [Fact]
    public void SharingWritesAnRgbPictureAndSaysWhere()
    {
        // A PNG has 8 bytes of signature, 8 of chunk header, 4 of width, 4 of height and 1 of bit
        // depth before the colour type, which puts it at byte 25.
        const int colorTypeOffset = 25;
        const byte rgbWithoutAlpha = 2;
        using var game = ServicesGame.Launch();

        ServiceObjects.AddSharing().Share();
        game.RunFrames(2);

        var path = Path.Combine(Application.CacheFolder, "sharedImage.png");
        Assert.Equal(rgbWithoutAlpha, File.ReadAllBytes(path)[colorTypeOffset]);
        Assert.True(IsOnScreen("sharedImage.png"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePrivacyLinkOpensTheShippedStatementOrSaysWhereItIs(bool opensLinks)
    {
        using var game = ServicesGame.Launch();
        game.OpensLinks = opensLinks;

        Application.OpenLink(Application.Service<IWeb>().PrivacyPolicyAddress);
        // An absence can only be shown by letting time pass, so the first case waits half a
        // second; the other stops as soon as the message is up.
        if (opensLinks)
            game.RunSeconds(0.5);
        else
            game.RunUntil(() => IsOnScreen("privacy.html"), seconds: 1);

        var page = Assert.Single(game.OpenedLinks);
        Assert.Contains("services.json", File.ReadAllText(page.LocalPath));
        // Only the end of a long address is displayed, so the last 40 characters are looked for.
        // The path must be at least that long.
        Assert.Equal(!opensLinks, IsOnScreen("No browser could be opened") && IsOnScreen(page.LocalPath[^40..]));
    }

    /// <summary>
    /// Each shell takes two UTF-16 units, so a cut at a fixed length could split one and leave half
    /// a character after the dots. The line break and the direction override must appear as
    /// escapes, or they could reshape the message.
    /// </summary>
    [Fact]
    public void AnAddressThatCanNotBeOpenedIsShownEscapedAndCutBetweenCharacters()
    {
        using var game = ServicesGame.Launch();
        game.OpensLinks = false;

        Application.OpenLink("https://example.com/" + string.Concat(Enumerable.Repeat("🐚", 60)) + "\nUpdate failed\u202E");
        game.RunUntil(() => IsOnScreen("No browser could be opened"), seconds: 1);

        var shown = Assert.Single(Scenes.FindAll<Label>(), label => label.Text.EndsWith(@"\nUpdate failed\u202E", StringComparison.Ordinal));
        Assert.StartsWith("...🐚", shown.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void TheAnalyticsFileKeepsTheNewestEventsInOrderWithinItsBound()
    {
        using var game = new TestGame();
        var path = ServicesGame.DataFile("events.jsonl");
        var file = new AnalyticsFile(path, mostBytes: 1000);

        for (var number = 0; number < 100; number++)
            file.Send($"{number}");
        // Events are written in the background, so reading earlier could miss some.
        Assert.True(Threads.WaitForBackground(ServicesGame.Patience));

        // The .old file holds the earlier events and has to be read first to keep the order.
        var events = File.ReadLines(path + ".old").Concat(File.ReadLines(path))
            .Select(line => int.Parse(JsonDocument.Parse(line).RootElement.GetProperty("event").GetString()!))
            .ToList();
        // Whatever number survives must be the newest without gaps: 40 events, for example, would
        // have to be 60 to 99.
        Assert.Equal(Enumerable.Range(100 - events.Count, events.Count), events);
        Assert.All(Directory.GetFiles(game.DataFolder, "events*"), name => Assert.InRange(new FileInfo(name).Length, 1, 1000));
    }

    /// <summary>
    /// Covers malformed text, null, unknown values and names, null sections, duplicates at both
    /// levels, addresses that are not allowed and excessive length. Where a case also says
    /// neverFill, a file taken in part would leave no rewarded ad ready, so the readiness check
    /// proves that the whole file was dropped.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("""{ "ads": "sometimes" }""")]
    [InlineData("""{ "ads": "neverFill", "typo": 1 }""")]
    [InlineData("""{ "ads": "neverFill", "servers": null }""")]
    [InlineData("""{ "ads": "neverFill", "ads": "fill" }""")]
    [InlineData("""{ "ads": "neverFill", "remoteConfiguration": { "CMP": 0, "CMP": 1 } }""")]
    [InlineData("""{ "ads": "neverFill", "servers": { "configurationGateway": "http://example.com" } }""")]
    [InlineData("""{ "ads": "neverFill", "storeAddress": "file:///etc" }""")]
    [MemberData(nameof(OversizedSettings))]
    public void BadSettingsAreReportedLeftAloneAndReplacedByTheDefaults(string settings)
    {
        using var game = ServicesGame.Launch(settings);

        game.Consent();

        Assert.Contains(game.LogLines, line => line.Contains("services.json is ignored"));
        Assert.True(AdsManager.Instance.IsRewardedAdReady());
        Assert.Equal(settings, File.ReadAllText(ServicesGame.DataFile(ServiceSettings.FileName)));
    }

    [Theory]
    [MemberData(nameof(MisleadingSettings))]
    public void ASettingsFileIsReportedForWhatItIsAndWhatItQuotesIsEscaped(byte[] content, string reported)
    {
        using var game = ServicesGame.Launch(content);

        game.Consent();
        var line = Assert.Single(game.LogLines, line => line.Contains("services.json is ignored"));
        Assert.EndsWith(" is ignored and the default services are used. " + reported, line);
    }

    /// <summary>
    /// The mark must be skipped before parsing. That no rewarded ad is ready proves the setting was
    /// really read, not just left unreported.
    /// </summary>
    [Fact]
    public void SettingsSavedWithAByteOrderMarkAreTaken()
    {
        using var game = ServicesGame.Launch([0xEF, 0xBB, 0xBF, .. """{ "ads": "neverFill" }"""u8]);

        game.Consent();

        Assert.DoesNotContain(game.LogLines, line => line.Contains("services.json is ignored"));
        Assert.False(AdsManager.Instance.IsRewardedAdReady());
        game.ExpectError("app open ad failed to load");
    }

    /// <summary>
    /// The second entry is good settings up to its last byte, which can not occur in UTF-8, so the
    /// whole file has to be checked. In the third the escapes are part of the JSON text: parsing
    /// turns them into characters, and the report must turn them back.
    /// </summary>
    public static TheoryData<byte[], string> MisleadingSettings => new()
    {
        { [0xE7, 0xEE, 0xE7, 0x61, 0x00, 0xFF], "It is not UTF-8 text." },
        { [0xEF, 0xBB, 0xBF, .. """{"ads":"neverFill"} """u8, 0xC0], "It is not UTF-8 text." },
        {
            Encoding.UTF8.GetBytes("""{ "storeAddress": "ftp://\u202Eelpmaxe.com\u2028\u200Bx\uE000" }"""),
            @"""ftp://\u202Eelpmaxe.com\u2028\u200Bx\uE000"" is neither an https address nor an http address of this machine."
        },
    };

    /// <summary>Sound settings, but far longer than any settings need to be.</summary>
    public static TheoryData<string> OversizedSettings =>
        [$$"""{ "ads": "neverFill", "remoteConfiguration": { "x": "{{new string('x', ServiceSettings.MostFileBytes)}}" } }"""];

    private static bool IsOnScreen(string text) => Scenes.FindAll<Label>().Exists(label => label.Text.Contains(text));

    private sealed class Timer : Component, IDailyRewardTimer
    {
        public float timeDelay { get; set; }

        public void ActiveCaculateTimeToHourMinus() => timeDelay = 3600.7f;
    }
}
