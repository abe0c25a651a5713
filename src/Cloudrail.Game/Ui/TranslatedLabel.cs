using Cloudrail.Engine;
using Cloudrail.Game.I18n;

namespace Cloudrail.Game.Ui;

/// <summary>A label that shows a table's text in the stored language, looked up once as its screen opens.</summary>
public sealed class TranslatedLabel : Behaviour
{
    /// <summary>The text in every language.</summary>
    public IReadOnlyDictionary<string, string>? table;

    /// <summary>Writes the text into the label on this object.</summary>
    protected override void Start()
    {
        if (table is not null && GetComponent<Text>() is { } label) label.Value = LanguageManager.GetString(table);
    }
}
