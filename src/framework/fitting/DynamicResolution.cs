namespace Utils;

/// <summary>Asks for a lower resolution on a large screen, keeping the main camera's aspect.</summary>
public sealed class DynamicResolution : Component
{
    private const float ResolutionOffset = 0.75f;
    private const float HD_ASPECT = 0.5625f;

    public (int X, int Y) _lowResolution = (576, 1024);

    /// <summary>Also the size that the screen is measured against.</summary>
    public (int X, int Y) _everageResolution = (720, 1280);

    protected override void WhenStarted()
    {
        var (width, height) = _everageResolution;
        if (Screen.Width > width && Screen.Height > height)
            SetResolution(0);
        else if (Screen.Width > width * ResolutionOffset || Screen.Height > height * ResolutionOffset)
            SetResolution(1);
    }

    private void SetResolution(int tier)
    {
        var aspect = Camera.Main?.Aspect ?? (float)Screen.Width / Screen.Height;
        Log.Info("Resolution Tier: " + tier);
        var (width, height) = tier == 1 ? _lowResolution : _everageResolution;
        Screen.RequestedMode = aspect >= HD_ASPECT
            ? new((int)(aspect * height), height, IsFullScreen: true)
            : new(width, (int)(width / aspect), IsFullScreen: true);
    }
}
