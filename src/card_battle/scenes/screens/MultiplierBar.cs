/*
 * Builds the bar and the looping sweep that drives it. As the needle enters a segment, the clip
 * passes that segment's multiplier to SetPlusCoin on the ZapCoinBar, which sits on the same object
 * as the animator. The clip finds the needle by name, so one graph can serve each bar that is
 * built.
 */
namespace Nubbo.CardBattle;

/// <summary>A row of multipliers, the best in the middle, under a needle that sweeps to and fro.</summary>
internal static class MultiplierBar
{
    private const string Needle = "Needle";
    private const float SegmentWidth = 76;
    private const float SecondsPerSegment = 0.15f;

    private static readonly int[] Multipliers = [2, 3, 4, 5, 4, 3, 2];
    /// <summary>
    /// Must stay below Multipliers: static fields are initialised in the order they are written,
    /// and MakeSweep reads that array.
    /// </summary>
    private static readonly AnimationGraph Sweep = new(MakeSweep());

    public static ZapCoinBar AddTo(RectTransform parent)
    {
        var bed = parent.AddPicture(Skins.Card(Theme.Cream, radius: 20), Multipliers.Length * SegmentWidth + 16, 72)
            .Named("Multiplier bar");
        bed.Overhang = Skins.ShadowReach;
        foreach (var (index, multiplier) in Multipliers.Index())
        {
            bed.AddPicture(Skins.BarFill(12), SegmentWidth - 4, 52, ColorOf(multiplier))
                .At((index - Multipliers.Length / 2) * SegmentWidth, 2)
                .AddHeading($"×{multiplier}", SegmentWidth, 22 + 2 * multiplier);
        }

        bed.AddIcon(Icons.Triangle, 44, Theme.Brass.Lighter(0.3f)).Named(Needle).At(Anchor.Top, 0, 4).Tilted(180);
        return bed.SceneObject.Add(new ZapCoinBar { Animator = bed.SceneObject.Add(new Animator { Graph = Sweep }) });
    }

    private static Color ColorOf(int multiplier) => multiplier switch
    {
        2 => Theme.Secondary,
        3 => Theme.SeaGreen,
        4 => Theme.Brass,
        _ => Theme.Coral,
    };

    /// <summary>Its first event is at time 0, so the screen never shows an amount left from an earlier fight.</summary>
    private static AnimationClip MakeSweep()
    {
        // One pass takes 7 * 0.15 = 1.05 s and the reach is 7 * 76 / 2 = 266, so the needle goes
        // from -266 to 266 and back in 2.1 s. The easing must stay linear, or the needle would
        // drift out of step with the evenly spaced events.
        var (pass, reach) = (Multipliers.Length * SecondsPerSegment, Multipliers.Length * SegmentWidth / 2);
        var clip = AnimationClip.Loop("Sweep", 2 * pass)
            .MoveX(Needle, (0, -reach), (pass, reach, Ease.Linear), (2 * pass, -reach, Ease.Linear));
        // The reversed half covers the way back: index 7 falls at 1.05 s, just as the needle
        // turns.
        foreach (var (index, multiplier) in Multipliers.Concat(Multipliers.Reverse()).Index())
            clip.Call<ZapCoinBar>(index * SecondsPerSegment, bar => bar.SetPlusCoin(multiplier));
        return clip;
    }
}
