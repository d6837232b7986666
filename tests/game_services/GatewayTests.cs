/*
 * Tests the configuration exchange against a server on this machine: the request sent, how an
 * answer is applied and cached, and what happens on errors, oversized answers, silence and
 * quitting. Each test gets its own server and a game whose settings point to it. The server's
 * Answer is set before the game runs, and the results are read from QalderConfig and the QData
 * cache. A restart shows what the cache alone restores, and a null Answer keeps the server silent.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Nubbo.GameServices.Sequences;

namespace Nubbo.GameServices.Tests;

public sealed class GatewayTests : IDisposable
{
    /// <summary>
    /// Each entry is a case of its own: a value given as text, one that is no bool, a number for a
    /// text setting, a name that must not be taken over and an unknown name with an array. Two of
    /// them are marked for A/B testing.
    /// </summary>
    private const string GoodAnswer = """
        {"runningABTesting":"spring","configs":[
          {"name":"q_ump_consent","value":"2","abTesting":true},
          {"name":"q_reset_cmp","value":"perhaps"},
          {"name":"q_core_popupUpdate_minVersion_ios","value":1.5},
          {"name":"Config","value":"hijacked"},
          {"name":"unknown","value":[1],"abTesting":true}]}
        """;

    /// <summary>
    /// Created before the constructor body runs, which needs its address for the settings.
    /// </summary>
    private readonly LoopbackServer _server = new() { Answer = (200, GoodAnswer) };
    private readonly TestGame _game;

    public GatewayTests() => _game = ServicesGame.Launch($$"""{ "servers": { "configurationGateway": "{{_server.Address}}" } }""");

    /// <summary>
    /// Reads 1 while no answer is in force and 2 once GoodAnswer is, which makes it the quick sign
    /// of which one holds.
    /// </summary>
    private static int Consent => QalderConfig.Instance<QalderUMPConfig>().q_ump_consent;

    public void Dispose()
    {
        _server.Dispose();
        _game.Dispose();
    }

    /// <summary>
    /// The 2 interstitials and 1 rewarded ad are reported together as 3 videos, once as a number
    /// and once as text.
    /// </summary>
    [Fact]
    public void TheRequestIsExactlyWhatTheGatewayExpects()
    {
        (PlayerParams.InterstitialAdCount, PlayerParams.RewardAdCount, PlayerParams.MaxPassedLevel) = (2, 1, 7);

        _game.RunInStep(1.5);

        var (head, body) = _server.NextRequest();
        Assert.Equal("POST /vorngateway/abtestingservice/rmconfigs/getRemoteConfigsByFilters HTTP/1.1", head[0]);
        Assert.Contains("Game-Id: com.example.nubbo", head);
        Assert.Contains("Content-Type: application/json", head);
        // The expected body is broken into lines only for reading and joined again. It is compared
        // as text, so the order of the properties counts as well.
        Assert.Equal(
            $$"""
            {"NumberOfVideo":3,"Level":7,"createdDate":1803902400,"runningABTesting":null,"properties":[
            {"name":"deviceName","value":"{{Environment.MachineName.ToLowerInvariant()}}"},{"name":"numberOfVideos","value":"3"},
            {"name":"platform","value":"android"},{"name":"appversion","value":"{{Application.Version}}"},{"name":"level","value":"7"}],
            "abTestingConfigs":[]}
            """.ReplaceLineEndings(""),
            body);
    }

    [Fact]
    public void AGoodAnswerIsAppliedAnnouncedCachedAndCarriedBack()
    {
        var announcements = new List<int>();
        QalderConfig.OnUpdateFromNet += (_, _) => announcements.Add(Environment.CurrentManagedThreadId);
        _game.RunInStep(3);
        Assert.Equal((ExecState.Succeed, 2), (QalderConfig.UpdateFromNet, Consent));
        Assert.False(QalderConfig.Instance<QalderUMPConfig>().q_reset_cmp);
        // One entry with this thread's id: the event is raised exactly once and on the game's
        // thread, although the exchange runs in the background.
        Assert.Equal([Environment.CurrentManagedThreadId], announcements);
        // Takes the first run's request off the server, so that the next one read belongs to the
        // second run.
        _server.NextRequest();

        _server.Answer = (500, "");
        _game.Restart();
        // Read before the game has run any further, so the 2 can only come from the cache. The
        // failed exchange afterwards must not undo it.
        Assert.Equal(2, Consent);
        _game.RunInStep(1.5);

        Assert.Equal((ExecState.Failed, 2), (QalderConfig.UpdateFromNet, Consent));
        // Only the entries marked abTesting are kept, as name:value pairs joined by underscores,
        // and they return to the gateway in the next request with their JSON types unchanged.
        Assert.Equal(("spring", "q_ump_consent:2_unknown:[1]"), (PlayerParams.AbTestingVariable, PlayerParams.AbTestingValue));
        var body = _server.NextRequest().Body;
        Assert.Contains("\"runningABTesting\":\"spring\"", body);
        Assert.EndsWith("""
            "abTestingConfigs":[{"name":"q_ump_consent","value":"2"},{"name":"unknown","value":[1]}]}
            """, body);
    }

    /// <summary>
    /// With a decimal comma in force the number 1.5 would become "1,5" if it were converted in the
    /// current culture.
    /// </summary>
    [Fact]
    public void ValuesAreConvertedInTheInvariantCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        var commas = (CultureInfo)culture.Clone();
        commas.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = commas;
        _game.RunInStep(1.5);
        CultureInfo.CurrentCulture = culture;

        Assert.Equal("1.5", QalderConfig.Instance<ForceUpdateConfig>().q_core_popupUpdate_minVersion_ios);
    }

    /// <summary>
    /// An error status must win over a good body, and a body must be an object with configs. In
    /// each case the old value stays, nothing is cached and the start still completes.
    /// </summary>
    [Theory]
    [InlineData(503, GoodAnswer)]
    [InlineData(200, "<html>")]
    [InlineData(200, "null")]
    [InlineData(200, """{"runningABTesting":"spring"}""")]
    public void ABadAnswerChangesNothingAndTheBootstrapGoesOn(int status, string body)
    {
        _server.Answer = (status, body);

        _game.RunInStep(1.5);

        Assert.Equal((ExecState.Failed, true, 1), (QalderConfig.UpdateFromNet, QalderMain.InitComplete, Consent));
        Assert.False(QData.Instance.HasKey(QalderConfig.Config));
    }

    /// <summary>
    /// One byte over the bound is enough to refuse an answer whose JSON is otherwise good.
    /// </summary>
    [Fact]
    public void AnAnswerOverItsBoundIsAFailedExchangeThatCachesNothing()
    {
        _server.Answer = (200, Padded(GoodAnswer, ReceiveConfig.MostBytes + 1));

        _game.RunInStep(1.5);

        Assert.Equal((ExecState.Failed, true, 1), (QalderConfig.UpdateFromNet, QalderMain.InitComplete, Consent));
        Assert.False(QData.Instance.HasKey(QalderConfig.Config));
    }

    [Fact]
    public void AnAnswerOfOtherScriptsNearItsBoundIsInForceAtTheNextStartsWithoutNetwork()
    {
        // Three bytes a character in UTF-8 and six as an escape: a copy written anew would be twice over the bound.
        var store = new string('\uE000', 20_000) + "\u2028ぐるぐる\U0001F41A";
        var answer = Padded($$"""
            {"runningABTesting":"spring","configs":[{"name":"q_core_popupUpdate_url_store_android","value":"{{store}}"},
            {"name":"q_ump_consent","value":"2","abTesting":true}]}
            """, ReceiveConfig.MostBytes);
        _server.Answer = (200, answer);
        _game.RunInStep(3);
        Assert.Equal(ExecState.Succeed, QalderConfig.UpdateFromNet);

        _server.Answer = (500, "");
        // Two starts, because the first could load the cached copy and save it back in a longer
        // form that the second would refuse. The size check therefore expects the same number of
        // bytes each time.
        for (var start = 0; start < 2; start++)
        {
            _game.Restart();
            Assert.Equal((store, 2), (QalderConfig.Instance<ForceUpdateConfig>().q_core_popupUpdate_url_store_android, Consent));
            _game.RunInStep(1.5);
            Assert.Equal((ExecState.Failed, ReceiveConfig.MostBytes), (QalderConfig.UpdateFromNet, QData.Instance.TextBytes(QalderConfig.Config)));
        }
    }

    [Fact]
    public void AServerThatStreamsWithoutEndIsReadNoFurtherThanTheBound()
    {
        _server.StreamsWithoutEnd = true;
        var request = new HttpRequest { URL = _server.Address, MostBytes = 100 * Sizes.KiB };

        Assert.Null(request.InvokeAndGet());

        Assert.False(request.Done);
        Assert.Contains("102400", request.Exception?.Message);
        // 100 KiB are 102,400 bytes, the number named in the message. The upper limit is generous
        // because network buffers accept more than the client reads before the server notices the
        // hang-up.
        Assert.InRange(_server.WaitForHangUp(), 100 * Sizes.KiB, 10 * Sizes.MiB);
    }

    /// <summary>
    /// A copy of exactly the bound is used and gives 2. One byte more and it is ignored, its key is
    /// gone and the value falls back to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 1)]
    public void ACachedAnswerIsHeldToTheSameBound(int bytesOver, int consent)
    {
        var store = Path.Combine(_game.DataFolder, "data", "Sdk", "Data.txt");
        var cached = new Dictionary<string, string> { [QalderConfig.Config] = Padded(GoodAnswer, ReceiveConfig.MostBytes + bytesOver) };

        // The file is written during the restart, so the starting run finds it in place.
        _game.Restart(() => SafeFile.Write(store, JsonSerializer.Serialize(cached)));

        Assert.Equal((consent, bytesOver == 0), (Consent, QData.Instance.HasKey(QalderConfig.Config)));
    }

    [Fact]
    public void FramesGoOnThroughSilenceUntilItsHundredSecondsAreUp()
    {
        AskASilentServer();

        // With the 1.1 seconds already run this makes 99.1, just short of the limit; the next 3
        // pass it. The short run after them lets the failure reach the game.
        _game.RunSeconds(98);
        Assert.Equal(ExecState.Processing, QalderMain.InitState);
        _game.RunSeconds(3);
        _game.RunInStep(0.2);

        Assert.Equal((ExecState.Failed, true), (QalderConfig.UpdateFromNet, QalderMain.InitComplete));
    }

    [Fact]
    public void QuittingAbandonsASilentExchangeWithoutTouchingTheNextRun()
    {
        _server.Answer = null;
        using var ended = new ManualResetEventSlim();
        // UpdateFromWeb blocks until its exchange ends, so it needs a thread of its own.
        Threads.RunInBackground(() =>
        {
            QConfigInit.UpdateFromWeb();
            ended.Set();
        });
        // Waits until the request has arrived, so the restart surely falls into the middle of the
        // exchange.
        _server.NextRequest();

        _game.Restart();

        Assert.True(ended.Wait(ServicesGame.Patience));
        // The abandoned exchange must not write its failure into the state of the new run.
        Assert.Equal(ExecState.NotStarted, QalderConfig.UpdateFromNet);
    }

    [Fact]
    public void AnErrorStatusBecomesAFailureThatNamesIt()
    {
        _server.Answer = (404, "x");
        var request = new HttpRequest { URL = _server.Address };
        var sequence = new HttpSequence(HttpMethod.Post, _server.Address, jsonBody: "{}");

        Assert.Null(request.InvokeAndGet());
        // The sequence does not block as InvokeAndGet does. It moves on only when stepped, so the
        // game runs one time step between the moves until it ends.
        while (sequence.MoveNext())
            _game.RunInStep(Time.Step);

        // The message is the status name followed directly by the body, here "NotFound" and "x".
        Assert.Equal(("NotFoundx", false), (request.Exception?.Message, request.Done));
        Assert.Contains("404", sequence.Exception?.Message);
    }

    [Fact]
    public void DisposingASequenceAbandonsItsRequest()
    {
        _server.Answer = null;
        var sequence = new HttpSequence(HttpMethod.Post, _server.Address, jsonBody: "{}");
        sequence.MoveNext();
        _server.NextRequest();

        sequence.Dispose();

        // The server gives no answer, so the background work can finish in time only because the
        // disposal ended it.
        Assert.True(Threads.WaitForBackground(ServicesGame.Patience));
    }

    /// <summary>
    /// The refusal is kept in Exception instead of being thrown by Invoke. The other tests use
    /// plain http too, but only to this machine.
    /// </summary>
    [Fact]
    public void PlainHttpNeverLeavesTheMachine()
    {
        var request = new HttpRequest { URL = "http://example.com/" };

        request.Invoke();

        Assert.Contains("only by https", request.Exception?.Message);
    }

    /// <summary>The same JSON, made <paramref name="bytes"/> long by blanks after it.</summary>
    private static string Padded(string json, int bytes) => json.PadRight(bytes - Encoding.UTF8.GetByteCount(json) + json.Length);

    /// <summary>
    /// Returns once the server holds the request, so the caller's seconds are spent in silence and
    /// not on connecting.
    /// </summary>
    private void AskASilentServer()
    {
        _server.Answer = null;
        _game.RunSeconds(1.1);
        _server.NextRequest();
    }
}
