using System.Globalization;

namespace Cloudrail.Engine;

/// <summary>One stored preference: a 32-bit integer or a text string.</summary>
public readonly record struct PrefValue
{
    private PrefValue(int number, string? text)
    {
        Number = number;
        Text = text;
    }

    /// <summary>The integer; 0 when the value is text.</summary>
    public int Number { get; }

    /// <summary>The text; null when the value is an integer.</summary>
    public string? Text { get; }

    public bool IsText => Text is not null;

    public static PrefValue Of(int number) => new(number, null);

    public static PrefValue Of(string text) => new(0, text ?? throw new ArgumentNullException(nameof(text)));

    public static implicit operator PrefValue(int number) => Of(number);

    public static implicit operator PrefValue(string text) => Of(text);

    public override string ToString() => Text ?? Number.ToString(CultureInfo.InvariantCulture);
}
