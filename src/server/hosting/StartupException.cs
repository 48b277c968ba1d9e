namespace Quarlton.Server;

/// <summary>A reason not to start that the user can mend. The message is one plain sentence, meant to be printed as it is.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
