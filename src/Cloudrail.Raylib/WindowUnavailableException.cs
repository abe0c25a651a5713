namespace Cloudrail.Raylib;

/// <summary>The display answered, but the window still could not open there; the message says where.</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
