namespace Cloudrail.Game.I18n;

/// <summary>A language's flag: a pattern and its colours ("#RRGGBB") in the order the pattern names them.</summary>
public sealed record Flag(FlagPattern Pattern, params string[] Colours);
