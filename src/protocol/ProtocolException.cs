namespace Quarlton.Protocol;

/// <summary>A message that no honest peer would send.</summary>
public sealed class ProtocolException(string message) : Exception(message);
