namespace Nubbo.CardBattle;

public sealed class ZapRotate : Component
{
    /// <summary>Degrees per second about the object's own axes.</summary>
    public Vector3 RotateSpeed;

    protected override void EveryFrame() => Transform.LocalRotation *= Quaternion.Euler(RotateSpeed * Time.Delta);
}
