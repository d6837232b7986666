/*
 * Sets the screen's orientation from the chosen field when the component starts; a value outside
 * the enum assigns the current orientation back, which changes nothing.
 */
namespace Nubbo.Framework;

public sealed class ScreenOrientationShow : Component
{
    public ScreenOrientationType screenOrientationType;

    public enum ScreenOrientationType
    {
        Portrait,
        Landscape,
    }

    protected override void WhenStarted() => Screen.Orientation = screenOrientationType switch
    {
        ScreenOrientationType.Portrait => ScreenOrientation.Portrait,
        ScreenOrientationType.Landscape => ScreenOrientation.Landscape,
        _ => Screen.Orientation,
    };
}
