/*
 * Gives the delayed skip a type the result screen looks up.
 */
namespace Nubbo.CardBattle;

public sealed class ButtonSkipAppear : DelayedSkip;
