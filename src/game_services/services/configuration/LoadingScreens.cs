/*
 * Runs progress bars that follow a timer and random steps rather than any real work. Fill raises a
 * target in steps, EveryFrame eases the shown value towards it, and WhenFull lets the subclass
 * decide what a full bar leads to. LoadFirebase goes on to the battle scene, while
 * LoadFirebaseProcessing hides its overlay. Both record completion under the same preference key,
 * so either one finishing keeps the overlay hidden when it is next created. An error freezes the
 * bar until a tap restarts it through LoadData.
 */
using System.Globalization;

namespace Nubbo.GameServices;

/// <summary>A bar that fills in random steps while the game makes a show of loading its configuration.</summary>
public abstract class ConfigurationBar : Component
{
    protected const string LoadedKey = "cauhinhdata";

    private const int Steps = 15;
    private const float FollowRate = 3;
    private const float NearlyFull = 0.01f;

    public Image? processImage;
    public Label? percent;

    private float _percent;
    private bool isError;
    /// <summary>
    /// The eased value on screen; it trails _percent, the target that Fill raises.
    /// </summary>
    private float tempPercent;
    /// <summary>
    /// The last percentage handled, kept so that the label is rewritten only when the rounded
    /// figure changes. Null matches no figure, so after Restart the label is written again and an
    /// error text gives way to "0%".
    /// </summary>
    private double? _shownPercent;

    /// <summary>Starts again from nothing.</summary>
    public abstract void LoadData();

    public void RetryAfterError()
    {
        if (isError)
            LoadData();
    }

    public virtual void ShowError()
    {
        isError = true;
        StopAllRoutines();
    }

    protected abstract void WhenFull();

    /// <summary>
    /// The old routine is stopped before a new one starts; two running together would both add to
    /// _percent and push it past 1.
    /// </summary>
    protected void Restart()
    {
        (tempPercent, _percent, _shownPercent, isError) = (0, 0, null, false);
        StopAllRoutines();
        StartRoutine(Fill());
    }

    protected override void EveryFrame()
    {
        if (isError)
        {
            percent.IfAlive()?.Text = Words.Translate("Error! Tap to try again");
            return;
        }

        // Closes a share of the remaining gap: with a frame of 0.02 s the share is 0.06, so a gap
        // of 0.5 shrinks to 0.47. The clamp keeps a very long frame from overshooting the target.
        tempPercent = float.Lerp(tempPercent, _percent, Scalar.Clamp01(Time.Delta * FollowRate));
        processImage.IfAlive()?.FillAmount = tempPercent;
        var rounded = Math.Round(tempPercent * 100.0, 1, MidpointRounding.ToEven);
        if (rounded != _shownPercent)
            percent.IfAlive()?.Text = rounded.ToString(CultureInfo.CurrentCulture) + "%";
        _shownPercent = rounded;

        // Easing only creeps towards 1, so about 0.99 counts as full. The test holds on later
        // frames too, so WhenFull must bear repeated calls or deactivate the object.
        if (tempPercent + NearlyFull >= 1)
            WhenFull();
    }

    private IEnumerator<Wait> Fill()
    {
        yield return Wait.NextFrame;
        for (var step = 0; step < Steps; step++)
        {
            // Waits some tenths of a second before each step; 15 steps of 1/15 bring the target to
            // about 1.
            yield return Wait.Seconds(Rng.Range(1, 10) / 10f);
            _percent += 1f / Steps;
        }
    }
}

/// <summary>The loading screen that leads into the card battle. Its object outlives the scene.</summary>
public sealed class LoadFirebase : ConfigurationBar
{
    private const string NextScene = "GamePlay";

    // For the scene's own use: the loader reads neither.
    public bool hasLoadBefor;
    public SceneObject? panelDownload;

    /// <summary>
    /// Set once and never cleared. This object survives the scene change and its bar stays full, so
    /// without the flag each later frame would load the next scene again.
    /// </summary>
    private bool _hasLeft;

    public static LoadFirebase? use { get => field.IfAlive(); private set; }

    public Signal loadFail { get; } = new();

    public int TurnOnAdsVar { get; private set; }
    public int modegameVar { get; private set; }
    public int percentAdsVar { get; private set; }

    public override void LoadData()
    {
        LoadConfig();
        Restart();
    }

    public void LoadConfig() => Log.Info("LoadConfig");

    public override void ShowError()
    {
        base.ShowError();
        loadFail.Raise();
    }

    /// <summary>A completion handler for <see cref="FirebaseRemoteConfig.fetch"/>. The screen itself fetches nothing.</summary>
    public void OnFetchEnded(bool succeeded)
    {
        Preferences.SetInt("modegame", 1);
        if (!succeeded)
            ShowError();

        // Copied after a failed fetch as well, since ShowError does not end the method.
        var remote = FirebaseRemoteConfig.Instance;
        (TurnOnAdsVar, modegameVar, percentAdsVar) = (remote.ConfigAds, remote.ConfigMode, remote.ConfigPercent);
    }

    /// <summary>
    /// This and the two methods below read stored preferences, not the properties that OnFetchEnded
    /// fills.
    /// </summary>
    public bool TurnOnAds() => Preferences.GetInt("TurnOnAds") == 1;

    public int modeGame() => Preferences.GetInt("modegame");

    public int percentAds() => Preferences.GetInt("percentAds", 30);

    protected override void WhenCreated()
    {
        use = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void WhenStarted() => LoadData();

    protected override void WhenFull()
    {
        if (_hasLeft)
            return;

        _hasLeft = true;
        Preferences.SetInt(LoadedKey, 1);
        Scenes.Load(NextScene);
    }
}

/// <summary>An overlay that runs the bar once per installation and then hides itself.</summary>
public sealed class LoadFirebaseProcessing : ConfigurationBar
{
    public static LoadFirebaseProcessing? use { get => field.IfAlive(); private set; }

    public override void LoadData()
    {
        LoadFirebase.use?.LoadConfig();
        Restart();
    }

    protected override void WhenCreated()
    {
        use = this;
        // Deactivated on creation if an earlier run, or the main loader, has already recorded a
        // full bar.
        if (Preferences.GetInt(LoadedKey) == 1)
            SceneObject.SetActive(false);
    }

    protected override void WhenStarted() => Restart();

    protected override void WhenFull()
    {
        Preferences.SetInt(LoadedKey, 1);
        SceneObject.SetActive(false);
    }
}
