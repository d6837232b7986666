namespace Beeline;

public sealed class ButtonSkipAppear : Nubbo.Framework.DelayedSkip;
