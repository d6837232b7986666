using Nubbo.Art;

namespace Nubbo.Playtest;

/// <summary>What all games share, and one of them could leave in a state that harms the next.</summary>
internal static class Leftovers
{
    private static readonly Vector3 Gravity = new(0, -9.81f, 0);

    /// <summary>That tune plays and no other, or none with no tune, and every shared setting is as the open game needs it.</summary>
    public static void ExpectNoLeftovers(this Player player, AudioClip? tune, bool holdsCursor = false)
    {
        player.RunFrames(2);
        var music = Scenes.FindAll<AudioSource>().FindAll(source => source is { Loop: true, IsPlaying: true, SpatialBlend: 0 });
        player.Expect(
            tune is null ? music is [] : music is [{ Mute: false, Volume: > 0 } only] && only.Clip == tune,
            $"{(tune is null ? "no tune" : "only this game's tune")} to be heard, but it comes from [{string.Join(", ", music)}]");
        if (Destination.CardBattle.IsOpen)
            player.ExpectEqual(false, Input.MultiTouch);
        player.ExpectEqual((1, false, 1), (Time.Scale, Audio.IsPaused, Audio.Volume));
        player.ExpectEqual((Gravity, Gravity.XY), (Physics.Gravity, Physics2D.Gravity));
        player.ExpectEqual(holdsCursor, Input.IsCursorCaptured);
        player.Expect(WidgetSounds.AreOn(), "buttons to click");
        player.Expect(Scenes.FindAll<AudioListener>().Count <= 1, "no second listener");
    }
}
