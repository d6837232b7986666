/*
 * Show places a scaled clone of the card under newCharacter, then starts a routine that waits
 * three seconds, opens the ZapNewCard popup and hides this screen. The popup reads its own
 * CardName, which is not passed on from here and must be set separately.
 */
namespace Nubbo.CardBattle;

/// <summary>Gives a new card's figure the stage for a moment, and then shows the new-card popup.</summary>
public sealed class ZapNewCharacterScene : BattleView
{
    public const float FigureScale = 3;

    public static readonly Layer FigureLayer = Layer.Named("NewCharacter");

    private const float StageSeconds = 3;

    public ZapCardInfoSystem ZapCardInfoSystem;

    /// <summary>The parent of the figure.</summary>
    internal Transform newCharacter;

    /// <summary>Set before the screen is shown.</summary>
    public string? CardName { get; set; }

    public override void Show()
    {
        SetNewCardCharacter();
        base.Show();
        StartRoutine(ShowNewCard());
    }

    public void SetNewCardCharacter()
    {
        // Figures of earlier showings are removed first, inactive ones too, so that only one
        // stands on the stage.
        foreach (var earlier in newCharacter.SceneObject.FindAllInChildren<ZapCard>(includeInactive: true))
            earlier.SceneObject.Destroy();
        // Without a template the stage stays empty, but Show still goes on to the popup.
        if (ZapCardInfoSystem.LoadTemplate(CardName)?.Clone(newCharacter) is not { } card)
            return;

        card.SceneObject.Layer = FigureLayer;
        // A layer belongs to a single object and is not inherited, so each skinned mesh needs it
        // as well as the root.
        foreach (var skin in card.SceneObject.FindAllInChildren<SkinnedMeshRenderer>(includeInactive: true))
            skin.SceneObject.Layer = FigureLayer;
        (card.Transform.LocalScale, card.Transform.LocalEulerAngles) = (new(FigureScale), new(0, 180, 0));
        SceneObject.FindInChildren<Camera>(includeInactive: true)?.Enabled = true;
    }

    public IEnumerator<Wait> ShowNewCard()
    {
        yield return Wait.Seconds(StageSeconds);
        ZorViewManagement.RequireView<ZapNewCard>().Show();
        Hide();
    }
}
