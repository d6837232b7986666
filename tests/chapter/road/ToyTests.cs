/*
 * Covers toys from the saved text to the gate that takes them as payment. The inventory is stored
 * as "kind,amount|" entries and the price as "kind,amount|state/" entries, and the tests compare
 * these texts directly, so order and separators matter. The later tests collect toys in a map,
 * through the touch, the ads and the claim view.
 */
using Nubbo.GameServices;

namespace Nubbo.Chapter.Tests;

public class ToyTests : Adventure
{
    private static AdsItemManager Gate => AdsItemManager.Instance;

    /// <summary>
    /// The huge amount counts as MostOfAKind, the second stack adds 1 and the negative one adds
    /// nothing, which gives MostOfAKind + 1.
    /// </summary>
    [Fact]
    public void AnAbsurdStoredAmountNeitherOverflowsTheCountNorTakesFromIt()
    {
        Launch(SceneNames.Hub, toys: $"AdsItem_1,{int.MaxValue}|AdsItem_2,1|AdsItem_3,-7|", hasAds: false);

        Assert.Equal(AdsItemInfoSystem.MostOfAKind + 1, AdsItemManager.Instance.GetAllAmountOfPlayerHas());
    }

    [Fact]
    public void TheInventoryKeepsItsSavedTextInOrderAndSkipsWhatItCannotRead()
    {
        Launch(SceneNames.Loading, toys: "AdsItem_3,2|junk|AdsItem_4,x|AdsItem_7,1|", hasAds: false);
        Toys.AddToAdsItemInfos("AdsItem_1", 1);
        Toys.AddToAdsItemInfos("AdsItem_7", 2);
        // Both unreadable entries are gone. AdsItem_7 grows from 1 to 3 in its place, while the
        // new AdsItem_1 goes to the end.
        Assert.Equal("AdsItem_3,2|AdsItem_7,3|AdsItem_1,1|", SavedToys);

        Toys.MinusAdsItemInfos("AdsItem_3", 2);
        // A stack that reaches 0 disappears from the text, and taking from a kind that is not held
        // changes nothing.
        Toys.MinusAdsItemInfos("AdsItem_9", 1);
        Assert.Equal("AdsItem_7,3|AdsItem_1,1|", SavedToys);
    }

    /// <summary>
    /// Stacks are taken whole and in saved order until the price is covered, whatever their kind.
    /// In the first row 3 are asked: 2 are not enough, so the stack of 4 goes as well and AdsItem_1
    /// stays. The paid entry changes from 1 to 0. Row two drops unreadable entries and keeps the
    /// one in state 2; row three spends just the first of two entries in state 1.
    /// </summary>
    [Theory]
    [InlineData("AdsItem_2,3|1/", "AdsItem_5,2|AdsItem_9,4|AdsItem_1,1|", "AdsItem_1,1|", "AdsItem_2,3|0/")]
    [InlineData("AdsItem_2,3/x/AdsItem_2|1/AdsItem_5,1|1/AdsItem_6,4|2/", "AdsItem_9,1|", "", "AdsItem_5,1|0/AdsItem_6,4|2/")]
    [InlineData("AdsItem_2,2|1/AdsItem_3,9|1/", "AdsItem_5,2|", "", "AdsItem_2,2|0/AdsItem_3,9|1/")]
    public void APaymentTakesWholeStacksAndSpendsTheRequirement(string prices, string toys, string toysLeft, string pricesLeft)
    {
        Launch(SceneNames.Hub, "1 -1", toys, prices);
        Assert.True(Gate.CheckAdsItemToPassGame());
        Gate.MinusAdsItemInfosToPass();

        Assert.Equal((toysLeft, pricesLeft, "1 0 . . . ."), (SavedToys, Preferences.GetString("AdsItemPassSystem"), Keys));
    }

    [Fact]
    public void TheGateCountsEveryKindButPicturesOne()
    {
        Launch(SceneNames.Hub, "1 -1", "AdsItem_5,1|AdsItem_2,1|", "AdsItem_2,3|1/");

        Assert.False(Gate.CheckAdsItemToPassGame());
        // Three are required and two are held over all kinds, but just one of them is the
        // AdsItem_2 that the price names and the picture shows.
        Assert.Equal((3, 2, 1), (Gate.GetTotalAmountOfRequiredItem(), Gate.GetAllAmountOfPlayerHas(), Gate.GetAmountOfPlayerHas()));
        Assert.Same(Gate.ListAdsItemSprite[2], Gate.GetSpriteOfAdsItem());
    }

    [Fact]
    public void AToyIsOneAtTheTouchAndThreeAfterTheVideo()
    {
        Launch("Chapter 1");
        var (toy, claim) = (Scenes.Find<PuzzleItem>()!, View<ClampToysView>());
        WalkIntoToy();
        WatchAd();
        Assert.Equal(($"{toy.ID},1|", 0, false), (SavedToys, Time.Scale, toy.SceneObject.IsActive));
        Assert.Same(Gate.ListAdsItemSprite[(int)toy.ID], claim.ToySprite.Sprite);

        Press(claim.ClampX3Button);
        WatchAd();
        // The video raises the total to three and does not add three to the one already saved.
        // Time runs again once the view has closed.
        Assert.Equal(($"{toy.ID},3|", 1, false), (SavedToys, Time.Scale, IsOpen<ClampToysView>()));
        Assert.Equal("3", claim.AdsItemsUI.ListAdsItemTextCount[(int)toy.ID].Text);
    }

    [Fact]
    public void WithoutAdsTheToyIsKeptAndEveryViewCanBeClosed()
    {
        Launch("Chapter 1", hasAds: false);
        var (claim, ok) = (View<ClampToysView>(), View<AdsErrorView>().SceneObject.FindInChildren<Button>()!);
        WalkIntoToy();
        Press(ok);
        // Asking for three without an ad fails, but it must not cost the toy that was saved at the
        // touch.
        Press(claim.ClampX3Button);
        Press(ok);
        Press(claim.NoThanksButton);

        Assert.Equal((1, 1, false), (Gate.GetAllAmountOfPlayerHas(), Time.Scale, IsOpen<ClampToysView>()));
    }

    [Fact]
    public void EveryKindButTheTenthIsDrawn()
    {
        Launch("Chapter 1");
        // A hundred toys make it very unlikely that one of the nine kinds is missing by chance, as
        // long as the kinds are about equally likely.
        var toys = Enumerable.Range(0, 100).Select(_ => new SceneObject("Far").AddToy(new(50, 0, 50))).ToList();
        Game.RunFrames();

        Assert.Equal(Enumerable.Range(1, 9), toys.Select(toy => (int)toy.ID).Distinct().Order());
    }
}
