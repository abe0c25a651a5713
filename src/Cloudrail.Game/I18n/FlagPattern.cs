namespace Cloudrail.Game.I18n;

/// <summary>How a <see cref="Flag"/> lays out its colours.</summary>
public enum FlagPattern
{
    /// <summary>Three equal bands, left to right.</summary>
    VerticalBands,

    /// <summary>Three equal bands, top to bottom.</summary>
    HorizontalBands,

    /// <summary>The field, the white saltire and cross, the red saltire and cross.</summary>
    Union,

    /// <summary>The field above and below, a middle band of half the height.</summary>
    WideMiddleBand,

    /// <summary>A band at the hoist, the field, a ring and a shield on the line between them.</summary>
    HoistBand,
}
