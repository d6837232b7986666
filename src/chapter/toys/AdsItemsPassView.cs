/*
 * Builds a fresh toy counter on each showing and wires three buttons: replay a map, leave, or
 * watch a video for one more toy. A rewarded toy is stored, the counter redrawn and the gate asked
 * again; once the gate is satisfied it is paid and the view leaves. Leaving only closes the view
 * when it was opened in the hub, but after a map it also takes the player there.
 */
namespace Nubbo.Chapter;

/// <summary>Tells the player that the toy gate wants more toys, and offers the ways of getting them.</summary>
public sealed class AdsItemsPassView : ZorView
{
    /// <summary>Opened by the hub's Play, not by the end of a map.</summary>
    public bool InHome = true;

    public AdsItemPassSystem adsItemPassSystem;
    public AdsItemInfoSystem adsItemInfoSystem;
    public Transform AdsItemContainer;
    public AdsItemRequiredUI AdsItemRequired;
    public Button PlayAgainButton;
    public Button NoThanksButton;
    public Button PlusToyButton;
    public AdsItemRequiredUI? newAdsItemRequired;
    public SceneObject? newAdsItemRequiredDestroy;
    public int playMapIndex;

    private static AdsItemManager Gate => AdsItemManager.Instance;

    public static void Open(bool inHome)
    {
        var view = ZorViewManagement.RequireView<AdsItemsPassView>();
        view.InHome = inHome;
        view.Show();
    }

    public override void InitView() { }

    public override void Show()
    {
        base.Show();
        InitAdsItemRequired();
        SetUpButtons();
    }

    public override void Hide()
    {
        base.Hide();
        // Show clones a new counter, so the old one must go here, or the next showing would put a
        // second beside it.
        newAdsItemRequiredDestroy.IfAlive()?.Destroy();
    }

    public void InitAdsItemRequired()
    {
        newAdsItemRequired = AdsItemRequired.Clone(AdsItemContainer);
        newAdsItemRequiredDestroy = newAdsItemRequired.SceneObject;
        newAdsItemRequiredDestroy.SetActive(true);
        // The owned number sums all kinds, as the gate's own check does, although the picture is
        // that of the required kind alone.
        newAdsItemRequired.SetUp(Gate.GetSpriteOfAdsItem(), Gate.GetAllAmountOfPlayerHas(), Gate.GetTotalAmountOfRequiredItem());
    }

    public void SetUpButtons()
    {
        PlayAgainButton.OnClick(PlayAgain);
        NoThanksButton.OnClick(Leave);
        PlusToyButton.OnClick(() => ChapterAds.ShowRewarded(AddToy));
    }

    private void PlayAgain()
    {
        // A damaged save may hold no passed chapter, and there is no map 0 to load.
        playMapIndex = Math.Max(1, PlayerPrefKeyMap.Instance.GetMaxMapIndex());
        PlayerPrefKeyMap.Instance.ChapterNumber = playMapIndex;
        ChapterSounds.RestartMusic();
        StartRoutine(WaitingToLoadScene());
    }

    private IEnumerator<Wait> WaitingToLoadScene()
    {
        yield return Wait.EndOfFrame;
        ChapterAds.ResumePlay();
        LoadingSceneValue.LoadThroughLoadingScene(SceneNames.Map(playMapIndex));
    }

    private void AddToy()
    {
        if (Gate.GetCurrentAdsItemRequired() is { } requirement)
            adsItemInfoSystem.AddToAdsItemInfos(requirement.ID, 1);
        newAdsItemRequired?.UpdateCountRequired(Gate.GetAllAmountOfPlayerHas());
        // The check must come before the payment, because it also gathers the stacks to be spent.
        // With 5 asked and 4 owned, one video makes 5 and the gate opens.
        if (!Gate.CheckAdsItemToPassGame())
            return;

        Gate.MinusAdsItemInfosToPass();
        Leave();
    }

    private void Leave()
    {
        Hide();
        if (InHome)
            return;

        GameManagers.Instance.LeaveForHub();
        ChapterSounds.RestartMusic();
    }
}
