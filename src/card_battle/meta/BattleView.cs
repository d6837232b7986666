namespace Nubbo.CardBattle;

/// <summary>A screen of the battle scene. These set themselves up each time they are shown, and need nothing beforehand.</summary>
public abstract class BattleView : ZorView
{
    public override void InitView() { }
}

/// <summary>The battle scene's screen switcher. The controller picks the first screen, so this shows none.</summary>
public sealed class ZapViewManagement : ZorViewManagement
{
    protected override void WhenStarted() { }
}
