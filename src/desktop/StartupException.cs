namespace Brimlow.Desktop;

/// <summary>The game cannot start here; the message is one sentence for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
