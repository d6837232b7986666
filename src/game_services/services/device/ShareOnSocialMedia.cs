/*
 * Captures the screen, writes it as a PNG to the cache folder and passes the path to the share
 * sheet with the subject and link texts. Share starts this as a routine because the capture has to
 * wait for the frame.
 */
namespace Nubbo.GameServices;

/// <summary>Hands a picture of the screen to the share sheet.</summary>
public sealed class ShareOnSocialMedia : Component
{
    private const string FileName = "sharedImage.png";

    public string SubjectText = "This is my game";
    public string LinkText = "Share your link with your friends";

    public static ShareOnSocialMedia? Instance { get => field.IfAlive(); private set; }

    public void Share() => StartRoutine(TakeScreenShotAndShare());

    protected override void WhenCreated() => Instance = this;

    private IEnumerator<Wait> TakeScreenShotAndShare()
    {
        // Waits until the frame has been drawn, so that the capture shows it complete.
        yield return Wait.EndOfFrame;

        var path = Path.Combine(Application.CacheFolder, FileName);
        // The file must be in place before the share sheet receives its path, which is the same
        // for every share.
        SafeFile.Write(path, Screen.Capture().EncodePng(withAlpha: false));
        Application.Service<IShareSheet>().ShareFile(path, SubjectText, LinkText);
    }
}
