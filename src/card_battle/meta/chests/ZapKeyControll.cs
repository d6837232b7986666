/*
 * SetKeys writes the sentence with the number of keys and passes the count on to the key objects.
 */
namespace Nubbo.CardBattle;

/// <summary>Shows how many chests may still be opened.</summary>
public sealed class ZapKeyControll : Component
{
    public SceneObject[] Keys = [];
    public Label KeyLeftText;

    public void SetKeys(int count)
    {
        KeyLeftText.SceneObject.SetActive(count > 0);
        if (count > 0)
            KeyLeftText.Text = ZorLocalizationSystem.GetText("You have ") + count + ZorLocalizationSystem.GetText(" keys left!");
        SetKeyObject(count);
    }

    /// <summary>
    /// Keys light up from the front: a count of 2 shows indexes 0 and 1.
    /// </summary>
    public void SetKeyObject(int count)
    {
        foreach (var (index, key) in Keys.Index())
            key.SetActive(index < count);
    }
}
