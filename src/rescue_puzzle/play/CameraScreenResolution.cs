namespace Nubbo.RescuePuzzle;

/// <summary>Makes the main camera show a fixed width of the world on any screen.</summary>
public sealed class CameraScreenResolution : Component
{
    public float sizeInMeters;

    protected override void WhenStarted() => Camera.Main?.OrthographicSize = sizeInMeters * Screen.Height / Screen.Width / 2;
}
