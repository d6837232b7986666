/*
 * Builds a hidden group of coin icons and one animation that moves them by name. AddTo makes the
 * objects and returns the group, which the caller activates to start a burst.
 */
namespace Nubbo.Art;

/// <summary>Coins that burst from a widget and fall, whenever their object is activated.</summary>
public static class CoinShower
{
    private const int Count = 22;
    private const float Seconds = 1.2f;

    /// <summary>Spreads any number of coins evenly without a pattern that the eye can see.</summary>
    private const float GoldenRatio = 0.618f;

    /// <summary>
    /// One graph serves all showers, because its tracks find coins by name only.
    /// </summary>
    private static readonly AnimationGraph Burst = new(MakeBurst());

    public static RectTransform AddTo(Component parent)
    {
        var shower = parent.AddRect("Coin shower").Hidden();
        // Sizes cycle through 44, 54 and 64.
        for (var i = 0; i < Count; i++)
            shower.AddIcon(Icons.Coin, 44 + i % 3 * 10).Named(NameOf(i));
        shower.SceneObject.Add(new Animator { Graph = Burst });
        return shower;
    }

    private static string NameOf(int coin) => $"Coin {coin}";

    private static AnimationClip MakeBurst()
    {
        var clip = AnimationClip.Once("Burst", Seconds);
        for (var i = 0; i < Count; i++)
        {
            // Coin 1 starts at 0.012 s, lands about 106 to the right and rises to 190.
            var (start, aside, height) = (0.012f * i, (i * GoldenRatio % 1 - 0.5f) * 900, 110 + i * 7 % 5 * 40);
            // Key times must keep rising: the last coin peaks at 0.652 s, well before Seconds.
            clip.MoveX(NameOf(i), (start, 0), (Seconds, aside, Ease.OutSine))
                .MoveY(NameOf(i), (start, 0), (start + 0.4f, height, Ease.OutQuad), (Seconds, -280, Ease.InQuad))
                .TurnZ(NameOf(i), (start, 0), (Seconds, -aside, Ease.Linear))
                .Scale(NameOf(i), (start, 0), (start + 0.15f, 1, Ease.OutBack), (Seconds - 0.2f, 1), (Seconds, 0));
        }

        return clip;
    }
}
