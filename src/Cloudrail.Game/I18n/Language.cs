namespace Cloudrail.Game.I18n;

/// <summary>One language of the interface: its code in the store, its name in its own words, its flag, and its place in the row of flags.</summary>
public sealed record Language(string Code, string NativeName, Flag Flag, int Position);
