namespace Nubbo.CardBattle;

/// <summary>The states that each kind of card asks its animator for.</summary>
internal static class FigureGraphs
{
    private const string Idle = "Idle";
    private const string Walk = "Walk";
    private const string Strike = "Strike";

    /// <summary>Bosses stand, walk and cheer at this share of the others' pace.</summary>
    private const float Heavy = 0.7f;

    public static AnimationGraph Warrior(Attack attack) => Soldier()
        .State(ZapWarrior.MoveState, FigureClips.Walk)
        .State(ZapWarrior.AttackState, attack.Clip);

    public static AnimationGraph Archer(string attackState, Attack attack) => Soldier()
        .State(Walk, FigureClips.Walk)
        .State(attackState, attack.Clip)
        .OnBool(ZapArchery.MoveParameter, true, to: Walk, from: Idle);

    /// <summary>A boss that sets off for its next target still has "Attack" set, so moving comes first.</summary>
    public static AnimationGraph Boss(Attack attack) => AnyCard(Heavy)
        .State(Walk, FigureClips.Walk, Heavy)
        .State(Strike, attack.Clip)
        .State(ZapBoss.DieState, FigureClips.Death, Heavy)
        .State(ZapBoss.WinState, FigureClips.Victory, Heavy)
        .OnBool(ZapBoss.MoveParameter, true, to: Walk, from: Idle)
        .OnBool(ZapBoss.MoveParameter, true, to: Walk, from: Strike)
        .OnBool(ZapBoss.MoveParameter, false, to: Idle, from: Walk)
        .OnBool(ZapBoss.AttackParameter, true, to: Strike, from: Idle)
        .OnBool(ZapBoss.AttackParameter, false, to: Idle, from: Strike);

    private static AnimationGraph Soldier() => AnyCard(pace: 1)
        .State(ZapCard.DeathState, FigureClips.Death)
        .State(ZapCard.VictoryState, FigureClips.Victory);

    private static AnimationGraph AnyCard(float pace) => new AnimationGraph()
        .State(Idle, FigureClips.Idle, pace)
        .State(ZapCard.CarriedState, FigureClips.Dangle)
        .State(ZapCard.LandingState, FigureClips.Land)
        .AtEnd(ZapCard.LandingState, to: Idle);
}
