using System.Buffers.Binary;
using System.Globalization;
using System.Text;
using Cloudrail.Hardening.Fuzz;

namespace Cloudrail.Tests.Hardening;

/// <summary>
/// The readers of the preferences, the settings, the ghost and scripted input, fed damaged and
/// random inputs: nothing escapes, a refused file is set aside whole with one error line, a bad
/// script line is named. A few thousand cases each here; tools/fuzz.sh runs a hundred thousand.
/// </summary>
public sealed class FuzzTests
{
    [Theory]
    [InlineData("preferences", 600)]
    [InlineData("settings", 600)]
    [InlineData("ghost", 800)]
    [InlineData("input script", 3000)]
    public async Task A_reader_fed_damaged_inputs_keeps_every_rule(string reader, int cases)
    {
        using var target = FuzzTargets.Create(reader);
        var run = new FuzzRun(target);
        var work = Task.Run(() => run.Run(cases, seed: 2027));

        var done = await Task.WhenAny(work, Task.Delay(TimeSpan.FromMinutes(2)));
        Assert.True(done == work, $"the {reader} reader hung at case {run.Current}");
        var result = await work;
        Assert.Empty(result.Faults);
        // Both roads were taken: some inputs read as whole, some refused.
        Assert.InRange(result.Accepted, 1, cases - 1);
    }

    [Theory]
    [InlineData("preferences", "", false)]
    [InlineData("preferences", "{\"COINS\": 1e999}", false)]
    [InlineData("preferences", "{\"COINS\": 2147483648}", false)]
    [InlineData("preferences", "{\"COINS\": NaN}", false)]
    [InlineData("preferences", "{\"COINS\": -Infinity}", false)]
    [InlineData("preferences", "{\"NOTE\": \"\\xC3\\x28\"}", false)]
    [InlineData("preferences", "{\"NOTE\": \"\\uD800\"}", false)]
    [InlineData("preferences", "{\"COINS\": 5} {}", false)]
    [InlineData("preferences", "[1, 2]", false)]
    [InlineData("preferences", "{\"COINS\": 5, /* unclosed", false)]
    [InlineData("preferences", "{\"COINS\": 1, \"COINS\": 2}", true)]
    [InlineData("preferences", "\\xEF\\xBB\\xBF{\"COINS\": 5, } // a note", true)]
    [InlineData("settings", "{\"masterVolume\": 1e999, \"soundMuted\": \"yes\"}", true)]
    [InlineData("settings", "{\"soundMuted\": true, \"soundMuted\": false}", true)]
    [InlineData("settings", "{\"quality\": \"\\xFF\"}", false)]
    [InlineData("settings", "{\"masterVolume\": NaN}", false)]
    [InlineData("settings", "\\xEF\\xBB\\xBF", false)]
    public void Named_damage_is_refused_and_odd_but_sound_files_are_read(string reader, string text, bool read)
    {
        using var target = (StoreFileTarget)FuzzTargets.Create(reader);
        foreach (bool withBackup in (bool[])[false, true])
            Assert.Equal(read, target.CheckInput(Bytes(text), withBackup));
    }

    [Fact]
    public void Nesting_ten_thousand_deep_is_refused_without_a_stack_overflow()
    {
        string deep = string.Concat(Enumerable.Repeat("{\"a\":", 10_000)) + "1" + new string('}', 10_000);
        foreach (string reader in (string[])["preferences", "settings"])
        {
            using var target = (StoreFileTarget)FuzzTargets.Create(reader);
            Assert.False(target.CheckInput(Encoding.UTF8.GetBytes(deep), withBackup: true));
        }
    }

    [Theory]
    [InlineData(32, 30001, false)] // more frames than a ghost holds
    [InlineData(32, 299, false)] // fewer frames than the file carries
    [InlineData(32, -1, false)]
    [InlineData(8, 3652059, false)] // the day after the last one a date can name
    [InlineData(8, -1, false)]
    [InlineData(12, -5, true)] // a negative distance reads as 0
    [InlineData(16, int.MaxValue, true)] // a car the level lacks: the ghost takes another's looks
    public void A_sealed_ghost_with_a_header_field_at_its_edge_is_read_only_when_it_makes_sense(int offset, int value, bool read)
    {
        using var target = (GhostFileTarget)FuzzTargets.Create("ghost");
        byte[] ghost = [.. target.Valid];
        BinaryPrimitives.WriteInt32LittleEndian(ghost.AsSpan(offset), value);
        GhostFileTarget.Seal(ghost);

        Assert.Equal(read, target.CheckInput(ghost, withBackup: true));
    }

    [Fact]
    public void A_sealed_ghost_starting_nowhere_is_refused()
    {
        using var target = (GhostFileTarget)FuzzTargets.Create("ghost");
        foreach (float start in (float[])[float.NaN, float.PositiveInfinity, float.NegativeInfinity])
        {
            byte[] ghost = [.. target.Valid];
            BinaryPrimitives.WriteSingleLittleEndian(ghost.AsSpan(24), start);
            GhostFileTarget.Seal(ghost);
            Assert.False(target.CheckInput(ghost, withBackup: false));
        }
    }

    /// <summary>The text as UTF-8, with \xHH standing for a raw byte.</summary>
    private static byte[] Bytes(string text)
    {
        var bytes = new List<byte>();
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == '\\' && i + 3 < text.Length && text[i + 1] == 'x')
            {
                bytes.Add(byte.Parse(text.AsSpan(i + 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture));
                i += 3;
            }
            else bytes.AddRange(Encoding.UTF8.GetBytes(text[i].ToString()));
        }
        return [.. bytes];
    }
}
