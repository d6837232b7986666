namespace Nubbo.Chapter;

/// <summary>Turns the body and pitches the head as the look touch moves.</summary>
public sealed class PlayerCamera : PlayerScript
{
    /// <summary>A drag of this many pixels turns the body by <see cref="cameraSensitivity"/> degrees.</summary>
    public const float PixelsPerUnit = 1000;

    /// <summary>Every look touch, the captured mouse too, pitches half as fast as it turns, and dragging up looks up.</summary>
    public const float PitchRate = -0.5f;

    public Transform PlayerHead;
    public float cameraSensitivity;
    public float cameraAngleLimit = 90;

    public void ApplyRotation(float x, float y)
    {
        var head = PlayerHead.LocalEulerAngles;
        var pitch = Scalar.DeltaAngle(0, head.X) + cameraSensitivity * y * Time.Step;
        PlayerHead.LocalEulerAngles = new(Math.Clamp(pitch, -cameraAngleLimit, cameraAngleLimit), head.Y, 0);

        var body = Transform.EulerAngles;
        Transform.EulerAngles = new(body.X, body.Y + cameraSensitivity * x * Time.Step, 0);
    }

    protected override void EveryStep()
    {
        if (InputManager.Instance.CurrentScreenTouch is not { Phase: TouchPhase.Moved } touch)
            return;

        var rate = (touch.CurrentPos - touch.PreviousPos) / Time.Step / PixelsPerUnit;
        ApplyRotation(rate.X, rate.Y * PitchRate);
    }
}
