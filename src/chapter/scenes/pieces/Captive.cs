/*
 * While its object is active, this drags a chaser towards that object in each late frame, with its
 * collider off, the music restarted and a cry repeated. Chaser must be set before the component is
 * enabled, because enabling already reads it.
 */
namespace Nubbo.Chapter;

/// <summary>Carries a stopped chaser along with its object, harmless and raging, for as long as that is active.</summary>
internal sealed class Captive : Component
{
    private const float PullSpeed = 9;
    private const float SecondsBetweenCries = 4.5f;

    public TrelleMovement Chaser;

    protected override void WhenEnabled()
    {
        Chaser.SceneObject.Get<Collider>().Enabled = false;
        ChapterSounds.RestartMusic();
        StartRoutine(Rage());
    }

    /// <summary>
    /// The chaser may be gone before its captor, and then there is no collider to switch back on.
    /// </summary>
    protected override void WhenDisabled() => Chaser.IfAlive()?.SceneObject.Get<Collider>().Enabled = true;

    protected override void EveryLateFrame() =>
        Chaser.Transform.Position = Vector3.MoveTowards(Chaser.Transform.Position, Transform.Position, PullSpeed * Time.Delta);

    private IEnumerator<Wait> Rage()
    {
        var voice = Chaser.SceneObject.Get<HeadStart>();
        while (true)
        {
            voice.Figure.Restart(voice.Cry);
            yield return Wait.Seconds(SecondsBetweenCries);
        }
    }
}
