namespace Cloudrail.Content.Cars;

/// <summary>Parts a car body may add to its basic outline.</summary>
[Flags]
internal enum BodyExtras
{
    None = 0,

    /// <summary>A lip on the tail.</summary>
    Spoiler = 1 << 0,

    /// <summary>A tall wing on struts over the tail.</summary>
    Wing = 1 << 1,

    /// <summary>An open load bed behind the cabin, with low walls and a tailgate.</summary>
    Bed = 1 << 2,

    /// <summary>A tall box behind the cabin, in the accent colour.</summary>
    CargoBox = 1 << 3,

    /// <summary>Black wheel-arch flares over every wheel.</summary>
    Flares = 1 << 4,

    /// <summary>An air scoop on the roof.</summary>
    RoofScoop = 1 << 5,

    /// <summary>An air scoop on the bonnet.</summary>
    BonnetScoop = 1 << 6,

    /// <summary>Four lamps on a panel in front of the nose.</summary>
    LightPod = 1 << 7,

    /// <summary>A bar of lamps along the front of the roof.</summary>
    LightBar = 1 << 8,

    /// <summary>Two stripes over bonnet, roof and tail in the accent colour.</summary>
    Stripes = 1 << 9,

    /// <summary>No closed cabin: a seat under a roll cage of bars.</summary>
    OpenCage = 1 << 10,

    /// <summary>Dark air intakes in the flanks ahead of the rear wheels.</summary>
    SideIntakes = 1 << 11,

    /// <summary>A guard of bars in front of the nose.</summary>
    BullBar = 1 << 12,
}
