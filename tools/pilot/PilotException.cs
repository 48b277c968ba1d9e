namespace Quarlton.Piloting;

/// <summary>The game did not do what the pilot expected of it.</summary>
public sealed class PilotException(string message, Exception? cause = null) : Exception(message, cause);
