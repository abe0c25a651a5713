namespace Cloudrail.Content.Ui;

/// <summary>What a label is for, which sets its size and weight.</summary>
internal enum TextRole
{
    /// <summary>A screen's or panel's heading, bold.</summary>
    Title,

    /// <summary>Ordinary text and button labels.</summary>
    Body,

    /// <summary>Small print: hints and secondary lines.</summary>
    Small,
}
