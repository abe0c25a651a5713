namespace Cloudrail.Hardening.Fuzz;

/// <summary>A reader broke one of its rules on a fuzzed input; the message says which and shows the input.</summary>
internal sealed class FuzzFault(string message) : Exception(message);
