using System.Net;

namespace Nubbo.CardBattle;

public partial class ZapGameController
{
    private const string MatchingPath = "/findopponent/";

    /// <summary>A full board takes less than a twentieth of this.</summary>
    private const int LongestReplyBytes = 16 * 1024;

    private WebCall? _request;

    public string?[,] matrixOpponent { get; private set; } = ZapBoard.Matrix([]);

    public Routine? CoroutinePost { get; private set; }

    private static ZapFindOppentScene MatchingScreen => ZorViewManagement.RequireView<ZapFindOppentScene>();

    public void OnlineMode()
    {
        ModeType = Type.Online;
        LoadGame();
    }

    public void LoadOnlineGame()
    {
        var menu = ZorViewManagement.RequireView<ZapMenuOnlineScene>();
        menu.Show();
        ZapCameraControl.Instance.CameraMoveToPosStart();
        ZapLoadMap.Instance.LoadRandomMap();
        LoadMatrixPlayer();
        OpponentBoard.ResetBoard();
        UserBoard.LoadBoard(matrixPlayer, UserBoard);
        UserBoard.OnBeginGame();
        SaveDailyUserBoard();
        menu.SetUpBuyButton();
    }

    /// <summary>Sends the board as it was last loaded, without what has been bought or merged since.</summary>
    public void StartOnlineGame()
    {
        MatchingScreen.Show();
        var address = Application.Service<IWeb>().AddressOf(WebService.OpponentMatching, MatchingPath);
        var body = ZapJson.Instance.CreateBoardJsonFromData(ZapGetNameScene.StoredName, matrixPlayer);
        CoroutinePost = StartRoutine(Post(address, body, HandleReply));
    }

    /// <param name="finishedAction">Gets the status, which is 0 when no answer came, and the reply's text.</param>
    public IEnumerator<Wait> Post(string url, string bodyJsonString, Action<long, string> finishedAction)
    {
        using var request = _request = WebCall.Send(HttpMethod.Post, url, bodyJsonString, mostBytes: LongestReplyBytes);
        yield return Wait.Until(() => request.IsDone);
        Log.Info($"Status Code: {request.StatusCode}");
        finishedAction(request.StatusCode, request.Text);
    }

    /// <summary>Stops every routine of the controller, and gives up the request that one of them may be waiting for.</summary>
    public void StopCoroutinePost()
    {
        StopAllRoutines();
        _request?.Dispose();
    }

    public void SetMatrixOpponent(List<Card> cards) =>
        matrixOpponent = ZapBoard.Matrix(cards.Select(card => (card.row, card.column, card.nameCard)));

    private void HandleReply(long status, string text)
    {
        Log.Info(text);
        if (status != (long)HttpStatusCode.OK || Root.Parse(text) is not { data: var opponent })
        {
            MatchingScreen.NotFoundOpponet();
            return;
        }

        Log.Info(opponent.name);
        SetMatrixOpponent(opponent.Cards);
        OpponentBoard.LoadBoard(matrixOpponent, OpponentBoard);
        MatchingScreen.SetOpponentName(opponent.name);
        MatchingScreen.SetCountDownAndFight();
    }
}
