/*
 * Builds the two shops, for frog skins and for ink colours, each from a list of goods and a card
 * template. BuildSkins and BuildColors fill in what differs, and Furnish then adds the page, the
 * counter, the grid and the ad button, which are alike in both. Furnish puts the shop component on
 * the page last, when its fields are set.
 */
namespace Nubbo.RescuePuzzle;

internal static class ShopScenes
{
    /// <summary>
    /// One loop of a card's animation, as faces that BuildSkins turns into the sprites of each
    /// skin. At the 0.18 s a frame set in SkinCard, the 12 frames last 2.16 s, with a blink at the
    /// 5th and 11th and a croak at the 9th and 10th.
    /// </summary>
    private static readonly FrogFace[] Preview =
    [
        FrogFace.Calm, FrogFace.Calm, FrogFace.Calm, FrogFace.Calm, FrogFace.Blink, FrogFace.Calm,
        FrogFace.Calm, FrogFace.Calm, FrogFace.Croak, FrogFace.Croak, FrogFace.Blink, FrogFace.Calm,
    ];

    public static void BuildSkins()
    {
        var shop = new Shop
        {
            ButtonSkin = SkinCard(),
            shopItemList =
            [
                .. FrogSkin.All.Select(skin => new Shop.shopItem
                {
                    title = skin.Title,
                    price = skin.Price,
                    logo = skin[FrogFace.Calm],
                    imgAmin = [.. Preview.Select(face => skin[face])],
                }),
            ],
        };
        // The card width must match the one in SkinCard, as 280 below must match ColorCard; the
        // height of 216 is shared with the grid in Furnish.
        Furnish(shop, "Skins", Season.Meadow, columns: 3, cardWidth: 388);
    }

    public static void BuildColors()
    {
        var shop = new ShopColor
        {
            ButtonColor = ColorCard(),
            shopItemColors =
            [
                .. InkColor.All.Select(ink => new ShopColor.shopItemColor { title = ink.Title, price = ink.Price, logo = ink.Sample }),
            ],
        };
        Furnish(shop, "Colours", Season.Marsh, columns: 4, cardWidth: 280);
        // Must follow Furnish, which gives the shop its scene object.
        shop.SceneObject.Add<ChangeSceneManager>();
    }

    private static void Furnish<TItem, TButton>(ItemShop<TItem, TButton> shop, string title, Season season, int columns, float cardWidth)
        where TItem : ShopItem where TButton : ItemButton
    {
        // Only the colour shop passes true here. The handlers need just the shop instance, so they
        // can be connected before it is added to the page.
        var safe = BookScreens.Open(title, season, shop.Back, backLeavesPuzzle: shop is ShopColor);
        shop.point = safe.AddCounter().Docked(Anchor.TopRight, marginY: 32).Label;
        shop.shopScollWiew = safe.AddGrid(columns, cardWidth, cellHeight: 216).At(0, -4).Transform;
        safe.AddButton("+15", Theme.Brass, Icons.Coin, height: 68).WithAdBadge().Calling(shop.ShowAds).At(Anchor.Bottom, 0, 44);
        safe.SceneObject.Add(shop);
    }

    /// <summary>
    /// The animation and the button share one picture, so the frames play where the logo is shown.
    /// </summary>
    private static ButtonSkin SkinCard() => RescuePuzzleContent.Silenced(Widgets.Template("Skin", 388, 216, root =>
    {
        var card = root.AddCard(0, 0, Theme.Cream).Stretched();
        var picture = card.AddWell(176, 184, Season.Meadow.Sky.Lighter(0.45f)).At(-92, 2).AddPicture(null, 176, 176).At(0, 4);
        var button = root.SceneObject.Add(new ButtonSkin { Image = picture, Title = card.AddCaption("", 176, 32).At(94, 44) });
        button.ButtonClick = card.AddButton("", icon: Icons.Coin, width: 172, height: 64).At(94, -36);
        button.Point = button.ButtonClick.Label;
        root.SceneObject.Add(new UIAnimationChar
        {
            imageLogo = picture,
            buttonSkin = button,
            frameTime = 0.18f,
            loop = true,
            playOnStart = true,
        });
    })).Get<ButtonSkin>();

    private static ButtonColor ColorCard() => RescuePuzzleContent.Silenced(Widgets.Template("Colour", 280, 216, root =>
    {
        var card = root.AddCard(0, 0, Theme.Cream).Stretched();
        var button = root.SceneObject.Add(new ButtonColor
        {
            Title = card.AddCaption("", 240, 26).At(0, 82),
            Image = card.AddPicture(null, 190, 90).At(0, 18),
            ButtonClick = card.AddButton("", icon: Icons.Coin, width: 200, height: 60).At(0, -62),
        });
        // The price is written on the button itself, whose label starts empty.
        button.Point = button.ButtonClick.Label;
    })).Get<ButtonColor>();
}
