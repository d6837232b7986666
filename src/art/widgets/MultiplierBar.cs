namespace Nubbo.Art;

/// <summary>A row of multipliers under a needle that sweeps to and fro.</summary>
public sealed class MultiplierBar(float secondsPerSegment, params int[] multipliers)
{
    private const string Needle = "Needle";
    private const float SegmentWidth = 76;

    /// <param name="report">Gives the <typeparamref name="T"/> on the bar's object each multiplier as the needle enters it.</param>
    /// <returns>The sweep, on the bar's object. The needle stands still while it is switched off.</returns>
    public Animator AddTo<T>(Component parent, float y, Action<T, int> report) where T : class
    {
        var bed = parent.AddPicture(Skins.Card(Theme.Cream, radius: 20), multipliers.Length * SegmentWidth + 16, 72)
            .Named("Multiplier bar").At(0, y);
        bed.Overhang = Skins.ShadowReach;
        foreach (var (index, multiplier) in multipliers.Index())
        {
            bed.AddPicture(Skins.BarFill(12), SegmentWidth - 4, 52, ColorOf(multiplier))
                .At((index - (multipliers.Length - 1) / 2f) * SegmentWidth, 2)
                .AddHeading($"×{multiplier}", SegmentWidth, 22 + 2 * multiplier);
        }

        bed.AddIcon(Icons.Triangle, 44, Theme.Brass.Lighter(0.3f)).Named(Needle).At(Anchor.Top, 0, 4).Tilted(180);
        return bed.SceneObject.Add(new Animator { Graph = new(MakeSweep(report)) });
    }

    private static Color ColorOf(int multiplier) => multiplier switch
    {
        2 => Theme.Secondary,
        3 => Theme.SeaGreen,
        4 => Theme.Brass,
        _ => Theme.Coral,
    };

    /// <summary>Its first event is at time 0, so a screen never shows an amount left from its last showing.</summary>
    private AnimationClip MakeSweep<T>(Action<T, int> report) where T : class
    {
        var (pass, reach) = (multipliers.Length * secondsPerSegment, multipliers.Length * SegmentWidth / 2);
        var clip = AnimationClip.Loop("Sweep", 2 * pass)
            .MoveX(Needle, (0, -reach), (pass, reach, Ease.Linear), (2 * pass, -reach, Ease.Linear));
        foreach (var (index, multiplier) in multipliers.Concat(multipliers.Reverse()).Index())
            clip.Call<T>(index * secondsPerSegment, receiver => report(receiver, multiplier));
        return clip;
    }
}
