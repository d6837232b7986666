/*
 * Gives RewardMultiplier a component type for ZapGameWinScene's bar.
 */
namespace Beeline;

public sealed class ZapCoinBar : RewardMultiplier;
