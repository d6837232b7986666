namespace Nubbo.Platform;

/// <summary>Scales a canvas so that it can be laid out for a screen of another size.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize = new(Screen.LongSide, Screen.ShortSide);

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    public float MatchHeight = 1;

    public float Scale =>
        MathF.Pow(Screen.Width / ReferenceSize.X, 1 - MatchHeight) * MathF.Pow(Screen.Height / ReferenceSize.Y, MatchHeight);
}
