namespace Nubbo.Platform;

/// <summary>A slider from 0 to 1 whose handle is as long as the share of a list that is in view.</summary>
public class ScrollBar : Slider
{
    public float HandleSize
    {
        get;
        set
        {
            field = Scalar.Clamp01(value);
            Show();
        }
    }

    private protected override float HandleShare => HandleSize;
}
