namespace Nubbo.Desktop;

/// <summary>The surroundings lack something. The message is one line, written for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message);
