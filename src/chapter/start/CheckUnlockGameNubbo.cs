namespace Nubbo.Chapter;

/// <summary>
/// Until its day has come (UTC), lays the chapter game's button out last and under its lock. The button works all the same.
/// </summary>
public sealed class CheckUnlockGameNubbo : Component
{
    public int DayInput;
    public int MonthInput;
    public int YearInput;
    public Button ButtonGameNubbo;

    /// <summary>In seconds since 1970.</summary>
    public static int CurrentTime() => int.CreateSaturating(Time.WallClock.GetUtcNow().ToUnixTimeSeconds());

    /// <inheritdoc cref="CurrentTime"/>
    public int InputTime() =>
        int.CreateSaturating(new DateTimeOffset(YearInput, MonthInput, DayInput, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds());

    public bool CheckDayToUnlockModes() => CurrentTime() >= InputTime();

    public void SetUpUserMode()
    {
        var isOpen = CheckDayToUnlockModes();
        if (isOpen)
            ButtonGameNubbo.Transform.MoveToFirstSibling();
        else
            ButtonGameNubbo.Transform.MoveToLastSibling();
        MainLoadSceneGame.ShowLockOverlay(ButtonGameNubbo, !isOpen);
    }

    protected override void WhenStarted() => SetUpUserMode();
}
