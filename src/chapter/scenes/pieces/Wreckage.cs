/*
 * Runs one routine from the moment the component starts: it plays the breaking effects, throws the
 * bodies in Boards, waits, and then shrinks them away. Boards has to be filled before the start,
 * and its bodies must still exist when the wait is over, as the list is walked a second time.
 */
namespace Nubbo.Chapter;

/// <summary>Flings a broken barrier's boards about in a cloud of dust, and then clears them away so that they trip nobody up.</summary>
internal sealed class Wreckage : Component
{
    private const float SecondsOnTheFloor = 2.5f;
    private const float VanishSeconds = 0.4f;
    private const float Speed = 3.2f;
    private const float Tumble = 420;

    public List<Body> Boards = [];

    protected override void WhenStarted() => StartRoutine(Scatter());

    private IEnumerator<Wait> Scatter()
    {
        ChapterSounds.Play(ChapterSounds.MaceHit);
        Effects.DustPuff().PlayAt(Transform.Position, scale: 2.4f);
        Effects.Sparks().PlayAt(Transform.Position);
        foreach (var board in Boards)
        {
            var outward = board.Transform.Position - Transform.Position;
            board.Velocity = (Transform.Forward * Rng.Range(0.5f, 1) + outward * 0.6f + Vector3.Up * 0.5f) * Speed;
            // The axis is square to both the way out and the way forward. A board further off
            // centre spins faster, and one right at the centre not at all.
            board.AngularVelocity = Vector3.Cross(outward, Transform.Forward) * Tumble;
        }

        yield return Wait.Seconds(SecondsOnTheFloor);
        foreach (var board in Boards)
        {
            // Out of the physics first, so that a board neither falls through the floor without
            // its collider nor is pushed while it shrinks.
            board.IsKinematic = true;
            board.SceneObject.Get<Collider>().Enabled = false;
            board.Transform.TweenScale(0, VanishSeconds).Then(() => board.SceneObject.SetActive(false));
        }
    }
}
