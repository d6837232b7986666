namespace Utils;

/// <summary>The vibration switch: on until <see cref="LoadSettings"/>, whose default is off.</summary>
public static class VibrateHandler
{
    public const string VIBRATE_SETTINGS_KEY = "vibrate_settings";

    private static State Run => PerRun.Get<State>();

    public static bool IsVibrateAlive() => Run._vibrateAlive;

    public static void LoadSettings() => Run._vibrateAlive = GameSaver.GetBoolean(VIBRATE_SETTINGS_KEY, false);

    public static void SaveSettings() => GameSaver.SetBoolean(VIBRATE_SETTINGS_KEY, Run._vibrateAlive);

    public static void OpenVibrate() => Switch(true);

    public static void StopVibrate() => Switch(false);

    /// <summary>Does nothing: a desktop has nothing to shake.</summary>
    public static void Vibrate() { }

    private static void Switch(bool isOn)
    {
        Run._vibrateAlive = isOn;
        SaveSettings();
    }

    private sealed class State
    {
        public bool _vibrateAlive = true;
    }
}
