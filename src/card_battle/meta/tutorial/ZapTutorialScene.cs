/*
 * Walks a new player through the tutorial as a row of steps held in State. Buttons and hints move
 * it on: Advance adds one and applies the new step at once, while StartBattle adds one and leaves
 * the applying to the next Show. SetState then switches on what the step needs. A purchase
 * advances first, then takes the price, adds the card and saves the coins.
 */
namespace Nubbo.CardBattle;

/// <summary>Leads through a fight, a purchase and merge, a purchase and move, and a second fight, one button or hint at a time.</summary>
public sealed class ZapTutorialScene : BattleView
{
    public Button StartFightButton;
    public Button ArcheryBuyButton;
    public Button WarriorBuyButton;
    public SceneObject HandPoint;
    public SceneObject HandDragToMerge;
    public SceneObject HandDragDrop;
    public ZapUserBoard UserBoard;
    public ZapDragAndDrop zapDragAndDrop;
    public ZapGameController GameController;

    /// <summary>
    /// The order matters, because steps are reached by adding one and are compared by size. A new
    /// step shifts every value after it.
    /// </summary>
    public enum Step
    {
        FirstFight = 1,
        BuyWarrior,
        WarriorBought,
        Merge,
        BuyArcher,
        PlaceArcher,
        SecondFight,
        Over,
    }

    /// <summary>Not stored: a tutorial that is interrupted begins again.</summary>
    public Step State { get; private set; } = Step.FirstFight;

    public override void Show()
    {
        base.Show();
        SetUpButtons();
        SetState();
    }

    public void SetUpButtons()
    {
        StartFightButton.Clicked.Replace(StartBattle);
        ArcheryBuyButton.Clicked.Replace(BuyArcheryBtnOnclickCoin);
        WarriorBuyButton.Clicked.Replace(BuyWarriorBtnOnclickCoin);
    }

    public void SetState()
    {
        // WarriorBought is passed through at once: buying takes State from 2 to 3, and this makes
        // it 4, so the merge hint shows right after the purchase.
        if (State == Step.WarriorBought)
            State = Step.Merge;
        // Another Advance from Over gives 9, which is no step; the screen is then left as it is.
        if (!Enum.IsDefined(State))
            return;

        StartFightButton.SceneObject.SetActive(State is Step.FirstFight or Step.SecondFight);
        ArcheryBuyButton.SceneObject.SetActive(State == Step.BuyArcher);
        WarriorBuyButton.SceneObject.SetActive(State == Step.BuyWarrior);
        switch (State)
        {
            case Step.FirstFight:
                // Dragging stays off until the merge step invites it.
                zapDragAndDrop.SceneObject.SetActive(false);
                break;
            case Step.Merge:
                HandPoint.SetActive(false);
                HandDragToMerge.SetActive(true);
                InviteDragging();
                break;
            case Step.BuyArcher:
                // Each hint is switched off by the step that follows it, so skipping a step would
                // leave its hand showing.
                HandDragToMerge.SetActive(false);
                InviteDragging();
                break;
            case Step.PlaceArcher:
                HandDragDrop.SetActive(true);
                InviteDragging();
                break;
            case Step.SecondFight:
                HandDragDrop.SetActive(false);
                break;
        }
    }

    public void HandPointBtnOnPointDown() => Advance();

    public void HandDragToMergeBtnOnPointUp() => Advance();

    public void BuyWarriorBtnOnclickCoin()
    {
        Buy(CardNames.FirstWarrior);
        LevelManagement.Instance.SaveCoinOfBuyWarrior(ZapMenuScene.FirstPrice);
    }

    public void BuyArcheryBtnOnclickCoin()
    {
        Buy(CardNames.FirstArchery);
        LevelManagement.Instance.SaveCoinOfBuyArchery(ZapMenuScene.FirstPrice);
        // Saves the board as well, now that Buy has added the archer.
        zapDragAndDrop.SaveUserPos();
    }

    /// <summary>The next step takes effect when the screen is shown again, after the fight.</summary>
    public void StartBattle()
    {
        // The first fight takes State to 2, which leaves the stage alone. The second takes it from
        // 7 to 8, past WarriorBought, and marks the last fight.
        if (++State > Step.WarriorBought)
            FirstPlay.Stage = TutorialStage.LastFight;
        BattleSounds.Play(BattleSounds.Button);
        GameController.StartOfflineGame();

        var fightScreen = ZorViewManagement.RequireView<ZapGamePlayScene>();
        // The fight screen is opened by hand here, so it is initialised and prepared before Show.
        fightScreen.InitIfNeed();
        fightScreen.WillShow();
        fightScreen.Show();
        Hide();
    }

    public void AddCard(string cardName) => UserBoard.AddCard(cardName);

    private void Advance()
    {
        State++;
        SetState();
    }

    /// <summary>
    /// Dragging and the camera's drag view go together; the steps that use cards call this for
    /// both.
    /// </summary>
    private void InviteDragging()
    {
        zapDragAndDrop.SceneObject.SetActive(true);
        ZapCameraControl.Instance.CameraOnBeginDrag();
    }

    private void Buy(string cardName)
    {
        Advance();
        BattleSounds.Play(BattleSounds.Cash);
        UserBoard.Coin -= ZapMenuScene.FirstPrice;
        AddCard(cardName);
        // Comes after the price is taken, so the saved amount is the reduced one.
        LevelManagement.Instance.SaveUserCoin();
    }
}
