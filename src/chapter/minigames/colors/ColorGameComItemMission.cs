namespace Nubbo.Chapter;

/// <summary>Colour memory: each step shows a new sequence, one colour longer than the last, to be repeated on the pads.</summary>
public sealed class ColorGameComItemMission : DoorGame
{
    public const int Steps = 4;

    private const float SecondsBeforeStep = 1;
    private const float SecondsOfStart = 1;
    private const float SecondsOfLevel = 0.25f;
    private const float SecondsPerColor = 1;

    public ColorGameUI ColorGameUI;
    public ColorGameCompuerMission ColorGameCompuerMission;

    /// <summary>The colour ids of this step's sequence.</summary>
    public List<int> IDCheck { get; private set; } = [];

    /// <summary>The colour ids pressed so far in this step.</summary>
    public List<int> idCheckTemp { get; private set; } = [];

    protected override Mission Mission => ColorGameCompuerMission;

    public override void LockItemMission()
    {
        StopShowing();
        ColorGameUI.ShowText("");
        idCheckTemp = [];
        base.LockItemMission();
    }

    public override void SetUpGameStep()
    {
        // A quick player passes a step while it is still being shown, and must not be shown a stray colour of the next.
        StopShowing();
        IDCheck = [.. Enumerable.Range(0, GameStep + 1).Select(_ => Rng.Range(0, GameColors.All.Count))];
        StartRoutine(ShowSequence());
    }

    /// <summary>A press counts from the moment the start pad has been stepped on, even before its colour has been shown.</summary>
    public void AddIDToCheck(int id)
    {
        if (colorGameStartPosItemMission.isTouch)
            return;

        idCheckTemp.Add(id);
        CheckID();
    }

    public void CheckID()
    {
        if (!idCheckTemp.SequenceEqual(IDCheck.Take(idCheckTemp.Count)))
        {
            idCheckTemp = [];
            GameFail();
        }
        else if (idCheckTemp.Count == IDCheck.Count)
        {
            idCheckTemp = [];
            PassStep();
        }
    }

    public override void GameFail()
    {
        ColorGameUI.ShowText(ZorLocalizationSystem.GetText("WRONG!!!"));
        base.GameFail();
    }

    public static void PlayColorSound(int id)
    {
        if (GameColors.Has(id))
            ChapterSounds.Play(GameColors.All[id].Sound);
    }

    private void PassStep()
    {
        Log.Info($"Pass gameStep: {GameStep}");
        if (++GameStep >= Steps)
        {
            GameWin();
            return;
        }

        ChapterSounds.Play(ChapterSounds.Ting);
        ColorGameUI.ShowText($"{ZorLocalizationSystem.GetText("LEVEL")}: {GameStep}");
        SetUpGameStep();
    }

    private IEnumerator<Wait> ShowSequence()
    {
        yield return Wait.Seconds(SecondsBeforeStep);
        if (GameStep == 0)
        {
            ChapterSounds.Play(ChapterSounds.Start);
            ColorGameUI.ShowText(ZorLocalizationSystem.GetText("START"));
        }

        yield return Wait.Seconds(GameStep == 0 ? SecondsOfStart : SecondsOfLevel);
        foreach (var id in IDCheck)
        {
            ColorGameUI.UpdateColorText(id);
            ColorGameUI.ShowBannerColor(id);
            PlayColorSound(id);
            yield return Wait.Seconds(SecondsPerColor);
            ColorGameUI.ShowText("");
            ColorGameUI.ResetBannerColor();
        }
    }

    private void StopShowing()
    {
        StopAllRoutines();
        ColorGameUI.ResetBannerColor();
    }
}
