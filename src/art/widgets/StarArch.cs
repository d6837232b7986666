/*
 * Builds three star icons under a given rectangle and adds an animator whose clip scales them up
 * in turn. The clip addresses the stars by name, so both sides must take their names from NameOf.
 */
namespace Nubbo.Art;

/// <summary>Three stars that pop in one after another whenever their object is activated.</summary>
public static class StarArch
{
    private const int Count = 3;

    private static readonly AnimationGraph Entrance = new(MakeEntrance());

    /// <returns>The stars, from the left.</returns>
    public static Image[] AddTo(RectTransform arch, Sprite star)
    {
        var stars = new Image[Count];
        for (var i = 0; i < Count; i++)
        {
            // Gives -1, 0 and 1, so the outer stars lie 106 to each side, tilted 14 and -14.
            var fromMiddle = i - Count / 2;
            stars[i] = arch.AddIcon(star, fromMiddle == 0 ? 116 : 88).Named(NameOf(i))
                .At(fromMiddle * 106, fromMiddle == 0 ? 8 : -8).Tilted(-14 * fromMiddle);
        }

        arch.SceneObject.Add(new Animator { Graph = Entrance, UsesRealTime = true });
        return stars;
    }

    private static string NameOf(int star) => $"Star {star}";

    private static AnimationClip MakeEntrance()
    {
        var clip = AnimationClip.Once("Pop", 1);
        // Each pop takes 0.35 and starts 0.18 after the one before, so neighbours overlap; the
        // last ends at 0.86.
        for (var i = 0; i < Count; i++)
            clip.Scale(NameOf(i), (0.15f + 0.18f * i, 0), (0.5f + 0.18f * i, 1, Ease.OutBack));
        return clip;
    }
}
