/*
 * Draws a shop card as selected, owned or for sale. The shop fills in the price and ownership
 * first, since ShowState only reads them.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>An item's card in a shop.</summary>
public abstract class ItemButton : Component
{
    public Label Title;
    public Image Image;

    /// <summary>The price, "USE" or "USED".</summary>
    public Label Point;

    public ThemedButton ButtonClick;
    public int price;
    public bool IsPurchased;

    /// <summary>
    /// Selection outranks ownership: a selected card reads "USED" whatever IsPurchased says.
    /// </summary>
    public void ShowState(bool isSelected)
    {
        Point.Text = isSelected ? Words.Translate("USED") : IsPurchased ? Words.Translate("USE") : $"{price}";
        ButtonClick.Recolor(isSelected ? Theme.Main : IsPurchased ? Theme.Secondary : Theme.Brass);
        ButtonClick.Icon.Sprite = isSelected ? Icons.Check : Icons.Coin;
        // Hidden just for an owned card that isn't selected, where the coin set above would stand
        // beside "USE".
        ButtonClick.Icon.SceneObject.SetActive(isSelected || !IsPurchased);
    }
}

public sealed class ButtonSkin : ItemButton
{
    public List<Sprite> imgAnim = [];
}

public sealed class ButtonColor : ItemButton;
