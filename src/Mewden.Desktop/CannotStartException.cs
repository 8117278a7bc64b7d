namespace Mewden.Desktop;

/// <summary>The machine lacks something that the game needs. The message is one line for the player.</summary>
internal sealed class CannotStartException(string message, Exception? cause = null) : Exception(message, cause);
