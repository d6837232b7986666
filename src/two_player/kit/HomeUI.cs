/*
 * Shows or hides a menu's ad button by the flag it is given, and defines an asset that carries
 * accessory sprites.
 */
namespace Nubbo.TwoPlayer;

/// <summary>The parts of a mode's own menu.</summary>
public sealed class HomeUI : Component
{
    public Button buttonAds;
    public Label textLevel;
    public SceneObject newItemAlert;

    public void OnRewardAdsAvaiable(bool valid) => buttonAds.SceneObject.SetActive(valid);
}

public sealed class AccessoryList : Asset
{
    public Sprite[] accessory = [];
}
