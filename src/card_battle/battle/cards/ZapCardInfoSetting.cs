namespace Nubbo.CardBattle;

/// <summary>How a card stands in the card viewer.</summary>
public sealed class ZapCardInfoSetting : Component
{
    public Vector3 Position;
    public Vector3 Rotation;
    public Vector3 Scale = Vector3.One;

    public void SettingCard()
    {
        Transform.LocalPosition = Position;
        Transform.LocalEulerAngles = Rotation;
        Transform.LocalScale = Scale;
    }
}
