/*
 * Each chest is filled by one of the two RenewChest methods, which store its contents and shut it.
 * A click then needs a key: it opens the chest and hands the contents to OpenChestScene, whose
 * AddCard or AddCoin also spends the key.
 */
namespace Nubbo.CardBattle;

/// <summary>One chest of the chest screen.</summary>
public sealed class ZapChestItem : Component
{
    public ZapOpenChestScene OpenChestScene;
    public Image chestImage;
    public Button chestButton;
    public SceneObject CardReward;
    public Image CardImage;
    public SceneObject CoinReward;
    public Label CoinText;

    /// <summary>The animator of the button that brings more keys.</summary>
    public Animator clampAnim;

    public bool isCardReward { get; private set; }
    public long numberOfCoin { get; private set; } = 100;
    public string cardName { get; private set; } = CardNames.FirstWarrior;

    public void RenewChest(string name)
    {
        (cardName, isCardReward) = (name, true);
        // A name without a catalogue row leaves the image with no sprite.
        CardImage.Sprite = OpenChestScene.CardInfoSystem.GetCardInfo(name)?.Icon;
        Shut();
    }

    public void RenewChest(long coins)
    {
        (numberOfCoin, isCardReward) = (coins, false);
        CoinText.Text = ZorNumber.FomatCoin(coins);
        Shut();
    }

    /// <summary>Shows what the chest holds without giving it.</summary>
    public void OpenChest() => SetOpen(true);

    public void OpenChestOnClick()
    {
        // Without a key the chest stays shut and keeps its click handler, so it can still be
        // opened once more keys arrive.
        if (OpenChestScene.ChestOpeningCount <= 0)
        {
            clampAnim.SetTrigger(Emphasis.FocusTrigger);
            return;
        }

        // Opening removes the click handler before the reward is given, so one filling pays once.
        SetOpen(true);
        if (isCardReward)
            OpenChestScene.AddCard(cardName);
        else
            OpenChestScene.AddCoin(numberOfCoin);
    }

    private void Shut()
    {
        // SetOpen clears the click handlers, so the new one must be added after it.
        SetOpen(false);
        chestButton.Clicked.Add(OpenChestOnClick);
    }

    private void SetOpen(bool isOpen)
    {
        chestButton.Clicked.RemoveAll();
        chestImage.Enabled = chestButton.Interactable = !isOpen;
        CardReward.SetActive(isOpen && isCardReward);
        CoinReward.SetActive(isOpen && !isCardReward);
    }
}
