/*
 * Checks the choice of language and the texts themselves. The behaviour tests set a code through
 * LanguageManager and read back a string or flag position, with English as the answer to an
 * unknown code. The data tests work on tables that Tables finds by reflection, so a new
 * translation held in a static readonly field is checked without being listed here.
 */
using System.Reflection;
using System.Text;
using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Level;
using Cloudrail.Raylib;
using Cloudrail.Tests.Engine;
using Cloudrail.Tests.Game.Progress;
using static Cloudrail.Game.I18n.TextTranslations;

namespace Cloudrail.Tests.Game.I18n;

public class LanguageManagerTests
{
    /// <summary>
    /// The order matters: every table's keys are compared with this sequence, not just with its
    /// contents.
    /// </summary>
    private static readonly string[] Codes = [.. Languages.All.Select(language => language.Code)];

    /// <summary>Every text of the game and its scenes, the side tables' (by key) included.</summary>
    public static TheoryData<string, IReadOnlyDictionary<string, string>> Tables()
    {
        var data = new TheoryData<string, IReadOnlyDictionary<string, string>>();
        // Looks through two assemblies, as texts live both in the game's code and in its content.
        foreach (var type in new[] { typeof(TextTranslations).Assembly, typeof(Cloudrail.Content.GameContent).Assembly }.SelectMany(assembly => assembly.GetTypes()))
        {
            // A static field of an open generic type has no single value, and reading it would
            // throw.
            if (type.ContainsGenericParameters) continue;
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            {
                // Only readonly fields count, so a table in a plain static field would go
                // unchecked.
                if (!field.IsInitOnly) continue;
                string name = type.Name + "." + field.Name;
                // A table held directly is named Type.Field. One inside a keyed collection gets
                // its key too, as Type.Field[key], so a failure points at the exact text.
                if (field.GetValue(null) is Translation table) data.Add(name, table);
                else if (field.GetValue(null) is IEnumerable<KeyValuePair<string, IReadOnlyDictionary<string, string>>> tables)
                    foreach (var (key, text) in tables.Where(pair => pair.Value is Translation)) data.Add($"{name}[{key}]", text);
            }
        }
        return data;
    }

    [Fact]
    public void A_fresh_store_speaks_English()
    {
        using var engine = StoreScene.WithManagers();
        Assert.Equal("EN", LanguageManager.GetLanguage());
        Assert.Equal(0, LanguageManager.GetLanguagePosition());
        Assert.Equal("Garage", LanguageManager.GetString(MenuGarage));
    }

    [Fact]
    public void A_language_already_chosen_is_kept_at_start()
    {
        using var engine = StoreScene.WithManagers(prefs: new MemoryPrefsStorage(new KeyValuePair<string, PrefValue>(LanguageManager.LANGUAGE, "RU")));
        Assert.Equal("Гараж", LanguageManager.GetString(MenuGarage));
    }

    /// <summary>
    /// EN to DE follow the flags from 0 to 6. NL and the empty code have no flag and share position
    /// 0 with English.
    /// </summary>
    [Theory]
    [InlineData("EN", 0)]
    [InlineData("IT", 1)]
    [InlineData("FR", 2)]
    [InlineData("ES", 3)]
    [InlineData("PT", 4)]
    [InlineData("RU", 5)]
    [InlineData("DE", 6)]
    [InlineData("NL", 0)]
    [InlineData("", 0)]
    public void The_flag_position_follows_the_row_of_flags(string code, int position)
    {
        using var engine = new TestEngine();
        LanguageManager.SetLanguage(code);
        Assert.Equal(position, LanguageManager.GetLanguagePosition());
    }

    [Theory]
    [InlineData("FR", "Tomber 3 fois")]
    [InlineData("DE", "3 mal fallen")]
    [InlineData("EN", "Fall 3 times")]
    public void A_task_text_carries_its_number(string code, string text)
    {
        using var engine = new TestEngine();
        LanguageManager.SetLanguage(code);
        // The number is put into the translated pattern, and its place differs by language: second
        // word in French, first in German.
        Assert.Equal(text, LanguageManager.GetString(task4, 3));
    }

    [Fact]
    public void Task_six_is_empty_in_every_language()
    {
        using var engine = new TestEngine();
        foreach (var code in Codes)
        {
            LanguageManager.SetLanguage(code);
            Assert.Equal("", LanguageManager.GetString(task6));
        }
    }

    /// <summary>
    /// The lower-case "de" is here because codes are matched by case: it reads English, not German.
    /// </summary>
    [Theory]
    [InlineData("NL")]
    [InlineData("de")]
    [InlineData("")]
    public void A_code_no_table_knows_reads_English(string code)
    {
        using var engine = new TestEngine();
        LanguageManager.SetLanguage(code);
        Assert.Equal("Sky runner", LanguageManager.GetString(MenuParkour2));
        Assert.Equal("Drive 100 meters", LanguageManager.GetString(task1, 100));
    }

    [Fact]
    public void A_chosen_language_is_saved_and_read_at_once()
    {
        var storage = new MemoryPrefsStorage();
        using var engine = new TestEngine(prefs: storage);
        LanguageManager.SetLanguage(DE);
        // No frame runs between the choice and these checks, so both the saving and the switch
        // must happen within SetLanguage.
        Assert.Equal("DE", storage.Saved(LanguageManager.LANGUAGE)?.Text);
        Assert.Equal(6, LanguageManager.GetLanguagePosition());
        Assert.Equal("Himmelsläufer", LanguageManager.GetString(MenuParkour2));
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_text_speaks_every_language_in_letters_the_font_has(string name, IReadOnlyDictionary<string, string> table)
    {
        // Fails on a missing or extra language and also on the right ones in another order.
        Assert.True(Codes.SequenceEqual(table.Keys), $"{name} holds {string.Join(", ", table.Keys)}, not every language in order");
        var glyphs = new HashSet<int>(FontCharset.Codepoints);
        var missing = new StringBuilder();
        foreach (var text in table.Values)
            foreach (var rune in text.EnumerateRunes())
                if (!glyphs.Contains(rune.Value)) missing.Append(rune.ToString());
        Assert.True(missing.Length == 0, $"{name}: no glyph for \"{missing}\"");
    }

    [Fact]
    public void The_row_of_flags_holds_every_language_once()
    {
        // Positions must run 0, 1, 2 and so on without a gap or repeat, as each is also the index
        // in the row.
        Assert.Equal(Enumerable.Range(0, Languages.All.Count), Languages.InFlagOrder.Select(language => language.Position));
        Assert.Equal(Languages.All.Count, Codes.Distinct(StringComparer.Ordinal).Count());
    }
}
