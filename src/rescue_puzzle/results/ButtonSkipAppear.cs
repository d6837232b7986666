/*
 * Gives DelayedSkip a component type that ZapGameWinScene can look up.
 */
namespace Beeline;

public sealed class ButtonSkipAppear : DelayedSkip;
