namespace Nubbo.Chapter;

/// <summary>A bridge that turns about the vertical between two limits, in degrees.</summary>
public sealed class BridgeRotateTransform : Component
{
    public Transform RotateTransform;
    public float maxCurrentAngle = 180;
    public float minCurrentAngle;

    /// <summary>Changes only at the end of a turn.</summary>
    public float currentAngle { get; private set; }

    /// <summary>A turn that would pass a limit is refused in silence.</summary>
    public void SetRotation(float angle, float time) => StartRoutine(EnumPlusRotation(angle, time));

    public IEnumerator<Wait> EnumPlusRotation(float angle, float time)
    {
        var target = currentAngle + angle;
        if (target > maxCurrentAngle || target < minCurrentAngle)
            yield break;

        ChapterSounds.Play(ChapterSounds.RotateBridge);
        for (var elapsed = 0f; elapsed < time;)
        {
            elapsed += Time.Delta;
            TurnTo(Scalar.Blend(currentAngle, target, elapsed / time));
            yield return Wait.NextFrame;
        }

        TurnTo(currentAngle = target);
    }

    // Rounded, or the error of reading an angle back from a rotation could put a turn just past a limit.
    protected override void WhenStarted() => currentAngle = MathF.Round(RotateTransform.LocalEulerAngles.Y, 2);

    private void TurnTo(float angle) => RotateTransform.LocalEulerAngles = new(0, angle, 0);
}
