/*
 * Carries share and vibrate requests from game code to the platform. Callers go through Native,
 * which holds no state and hands both calls to the AndroidNative singleton, where they become
 * reflective calls on Android's Java classes. The other implementations of the interface open no
 * sheet and move no motor.
 */
namespace Lumo;

public interface INative
{
    /// <summary>Opens the system's share sheet, titled with the subject.</summary>
    void Share(string shareText, string shareSubject);

    /// <param name="duration">In milliseconds.</param>
    void Vibrate(long duration);
}

/// <summary>The bridge for callers to use.</summary>
public sealed class Native : Scripton<Native>, INative
{
    public void Share(string shareText, string shareSubject) => AndroidNative.instance.Share(shareText, shareSubject);

    public void Vibrate(long duration) => AndroidNative.instance.Vibrate(duration);
}

public sealed class AndroidNative : Scripton<AndroidNative>, INative
{
    private const string Intent = "android.content.Intent";

    /// <summary>
    /// Looked up again at each use, so nothing is held between calls.
    /// </summary>
    private static IAndroidInterop Android => Application.Service<IAndroidInterop>();

    public void Share(string shareText, string shareSubject)
    {
        var intent = Android.Construct(Intent);
        Android.Call(intent, "setAction", Android.GetStatic(Intent, "ACTION_SEND"));
        Android.Call(intent, "setType", "text/plain");
        Android.Call(intent, "putExtra", Android.GetStatic(Intent, "EXTRA_TEXT"), shareText);
        var activity = Android.GetCurrentActivity();
        // The subject goes only here, as the chooser's title; the intent itself carries just the
        // text, so the receiving app does not get the subject.
        var chooser = Android.CallStatic(Intent, "createChooser", intent, shareSubject);
        Android.Call(activity, "startActivity", chooser);
    }

    public void Vibrate(long duration)
    {
        // "vibrator" is the name Android registers its vibration service under; the app needs the
        // VIBRATE permission for the next call.
        var vibrator = Android.Call(Android.GetCurrentActivity(), "getSystemService", "vibrator");
        Android.Call(vibrator, "vibrate", duration);
    }
}

public sealed class iOSNative : Scripton<iOSNative>, INative
{
    public void Share(string shareText, string shareSubject) => Log.Info("IOS SHARE");

    /// <summary>
    /// Does nothing and, unlike Share, logs nothing.
    /// </summary>
    public void Vibrate(long duration) { }
}

public sealed class EditorNative : Scripton<EditorNative>, INative
{
    public void Share(string shareText, string shareSubject) =>
        Log.Info($"Dummy share called.\n Text: {shareText}, Subject: {shareSubject}");

    public void Vibrate(long duration) => Log.Info("Dummy vibrate called.");
}
