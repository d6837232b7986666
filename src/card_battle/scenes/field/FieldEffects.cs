/*
 * Makes the field's own particle effects from the emitters in Effects: a dust template that plays
 * as soon as a copy is enabled, and one confetti object that is built hidden and waits to be
 * shown.
 */
namespace Nubbo.CardBattle;

internal static class FieldEffects
{
    private const float BlastSeconds = 1.3f;

    public static SceneObject LandingDust() =>
        SceneObject.Template("Landing dust", root => AddBurst(root, Effects.DustPuff(), height: 0.2f, scale: 3));

    /// <summary>A shower over the whole field, and a cannon at each end of it.</summary>
    public static ParticleEmitter AddConfetti()
    {
        var root = new SceneObject("Confetti");
        (root.Transform.Position, root.Transform.LocalScale) = (new(2, 13, 4), new(2.6f));
        foreach (var side in (int[])[-1, 1])
        {
            // The root's scale of 2.6 applies here: an offset of 6 becomes 15.6, so the cannons
            // stand at z -11.6 and 19.6, and at ground height, since 13 - 5 * 2.6 = 0. The minus
            // sign in the direction leans both shots inwards.
            var cannon = root.AddChild("Cannon", new(1.5f, -5, side * 6)).Add(Effects.Confetti());
            cannon.Direction = new(0, 1, -side * 0.6f);
        }

        var shower = Effects.Confetti();
        (shower.Burst, shower.Rate, shower.Area) = (0, 70, new(6, 0, 14));
        (shower.Direction, shower.Speed) = (Vector3.Down, new(0.5f, 2));
        root.Add(new ConfettiBlastRainbowSound { audioSource = root.Add<AudioSource>(), audioClip = Sounds.Sparkle, time = BlastSeconds });
        return root.Add(shower).Hidden();
    }

    private static void AddBurst(SceneObject root, ParticleEmitter emitter, float height, float scale)
    {
        emitter.PlaysWhenEnabled = true;
        root.AddChild("Burst", new(0, height, 0)).Add(emitter).Transform.LocalScale = new(scale);
    }
}
