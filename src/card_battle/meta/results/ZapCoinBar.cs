/*
 * The reward multiplier under the result screens' own type, otherwise unchanged.
 */
namespace Nubbo.CardBattle;

public sealed class ZapCoinBar : RewardMultiplier;
