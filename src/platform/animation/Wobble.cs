/*
 * Moves a property around its rest value along a row of offsets that begins and ends at zero and
 * shrinks in between. Punch and Shake differ in the offsets they hand to Swings, which are fixed
 * from then on, so loops repeat them. Begin settles rival wobbles before Show first reads the rest
 * value.
 */
namespace Nubbo.Platform;

/// <summary>A punch or a shake: swings through a few offsets and comes back to rest. The easing shapes each swing.</summary>
internal sealed class Wobble(Transform target, AnimatedProperty property, Vector3[] offsets, float seconds) : Tween(target, seconds)
{
    private const int FewestSwings = 2;

    private Vector4 _rest;
    private Vector4? _shown;

    private AnimatedProperty Property => property;

    public static Wobble Punch(Transform target, AnimatedProperty property, Vector3 punch, float seconds, int vibrato, float elasticity) =>
        new(target, property, Swings(seconds, vibrato, swing => swing % 2 == 0 ? punch : -punch * elasticity), seconds);

    public static Wobble Shake(Transform target, AnimatedProperty property, Vector3 strength, float seconds, int vibrato, float randomness)
    {
        return new(
            target, property, Swings(seconds, vibrato, swing => strength * new Vector3(Side(swing), Side(swing), Side(swing))), seconds);

        // At randomness 0 this is 1 or -1 by turns; at 0.5, a draw of 0.6 gives 0.4 or -0.4.
        float Side(int swing) => (swing % 2 == 0 ? 1 : -1) * (1 - 2 * randomness * Rng.Value);
    }

    /// <summary>An earlier wobble is settled first, or its offset would be taken for the rest value and stay for good.</summary>
    private protected override void Begin()
    {
        foreach (var tween in Running)
        {
            if (tween != this && tween is Wobble { _shown: not null } other && other.Target == Target && other.Property == property)
                other.Complete();
        }
    }

    private protected override void Show(float progress, int loop)
    {
        var transform = (Transform)Target!;
        // A value other than the one last shown means that something else has changed the
        // property, so it becomes the new rest.
        if (property.Read(transform) is { } now && now != _shown)
            _rest = now;

        var place = progress * (offsets.Length - 1);
        // The cap matters at progress 1: with seven offsets, place is 6 and swing stays 5, so that
        // swing + 1 is still in range.
        var swing = Math.Min((int)place, offsets.Length - 2);
        var offset = Vector3.Lerp(offsets[swing], offsets[swing + 1], Ease.At(place - swing));
        if (property == AnimatedProperty.Scale)
            property.Write(transform, _rest + new Vector4(offset, 0));
        else
            property.Write(transform, property.Resolve(new(offset, 0), _rest));
        _shown = property.Read(transform);
    }

    private static Vector3[] Swings(float seconds, int perSecond, Func<int, Vector3> offsetOf)
    {
        var count = Math.Max((int)(perSecond * seconds), FewestSwings);
        // At vibrato 10 over 0.5 s, five swings are scaled by 1, 0.8, 0.6, 0.4 and 0.2.
        return [Vector3.Zero, .. Enumerable.Range(0, count).Select(swing => offsetOf(swing) * (1 - (float)swing / count)), Vector3.Zero];
    }
}
