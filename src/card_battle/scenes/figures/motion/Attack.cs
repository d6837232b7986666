namespace Nubbo.CardBattle;

/// <summary>A looping clip, and the number of hits that its events land in each lap.</summary>
internal sealed record Attack(AnimationClip Clip, int Hits, bool ThrowsHands = false);
