using System.Text;
using System.Text.RegularExpressions;
using System.Text.Unicode;

namespace Cloudrail.Hardening.Fuzz;

/// <summary>
/// Damages a valid file the ways files get damaged, and the ways people and other programs write
/// them wrong: flipped bits, stray bytes, cut ends, lost and doubled stretches, and tokens that
/// readers choke on (huge and non-finite numbers, deep nesting, bad UTF-8, lone surrogates,
/// duplicate keys, comments left open). Seeded, so a case replays.
/// </summary>
internal static partial class Mutator
{
    private static readonly byte[] Interesting = [0x00, 0xFF, 0x7F, 0x80, (byte)'"', (byte)'{', (byte)'}', (byte)'[', (byte)']', (byte)',', (byte)':', (byte)'\\', (byte)'\n', (byte)'/', (byte)'*', (byte)'-', (byte)'e'];

    private static readonly string[] Numbers =
        ["1e999", "-1e999", "NaN", "Infinity", "-Infinity", "99999999999999999999", "2147483648", "-2147483649", "2147483647", "-2147483648", "0.5", "-0", "1e-400", "0x10", "00012", "+1", ".5", "1.", "3.4028236e38"];

    private static readonly string[] Tokens =
        ["null", "true", "false", "\"\"", "\"\\uD800\"", "\"\\uDFFF\\uD800\"", "\"\\u0000\"", "\"\\x41\"", "/*", "//", ",,", ",", "\uFEFF", "{}", "[]", "\"a\":1", "\"COINS\":", "\n", "\t"];

    private static readonly byte[][] BadUtf8 = [[0xC0, 0x80], [0xED, 0xA0, 0x80], [0xF5, 0x80, 0x80, 0x80], [0xFF], [0xC3], [0xE2, 0x82], [0xF0, 0x9F, 0x98]];

    /// <summary>The valid bytes with one to four damages, text-aware ones included.</summary>
    public static byte[] Damage(byte[] valid, Random random)
    {
        var bytes = new List<byte>(valid);
        int damages = random.Next(1, 5);
        for (int i = 0; i < damages; i++) DamageOnce(bytes, random);
        return [.. bytes];
    }

    private static void DamageOnce(List<byte> bytes, Random random)
    {
        int at = random.Next(bytes.Count + 1);
        switch (random.Next(12))
        {
            case 0 when bytes.Count > 0: bytes[at % bytes.Count] ^= (byte)(1 << random.Next(8)); break;
            case 1 when bytes.Count > 0: bytes[at % bytes.Count] = Interesting[random.Next(Interesting.Length)]; break;
            case 2: bytes.RemoveRange(at, bytes.Count - at); break;
            case 3: bytes.InsertRange(at, RandomBytes(random, random.Next(1, 17))); break;
            case 4: bytes.RemoveRange(at, random.Next(Math.Min(32, bytes.Count - at) + 1)); break;
            case 5: Duplicate(bytes, at, random); break;
            case 6: bytes.InsertRange(at, Encoding.UTF8.GetBytes(Numbers[random.Next(Numbers.Length)])); break;
            case 7: bytes.InsertRange(at, Encoding.UTF8.GetBytes(Tokens[random.Next(Tokens.Length)])); break;
            case 8: bytes.InsertRange(at, BadUtf8[random.Next(BadUtf8.Length)]); break;
            case 9: bytes.InsertRange(at, Nesting(random)); break;
            case 10: DuplicateKey(bytes, random); break;
            default: ReplaceNumber(bytes, random); break;
        }
    }

    /// <summary>A stretch copied elsewhere: in a JSON object this often doubles a key.</summary>
    private static void Duplicate(List<byte> bytes, int at, Random random)
    {
        if (bytes.Count == 0) return;
        int from = random.Next(bytes.Count);
        int length = random.Next(1, Math.Min(64, bytes.Count - from) + 1);
        bytes.InsertRange(at, bytes.GetRange(from, length));
    }

    /// <summary>One "name": value pair of a JSON object written twice, the second time with another value.</summary>
    private static void DuplicateKey(List<byte> bytes, Random random)
    {
        byte[] utf8 = [.. bytes];
        // Offsets of decoded text match the bytes only while they are whole UTF-8.
        if (!Utf8.IsValid(utf8)) return;
        string text = Encoding.UTF8.GetString(utf8);
        var pairs = KeyValuePair().Matches(text);
        if (pairs.Count == 0) return;
        var pair = pairs[random.Next(pairs.Count)];
        string copy = $"{pair.Groups[1].Value}: {Numbers[random.Next(Numbers.Length)]}, ";
        bytes.InsertRange(Encoding.UTF8.GetByteCount(text.AsSpan(0, pair.Index)), Encoding.UTF8.GetBytes(copy));
    }

    [GeneratedRegex("(\"[^\"\\\\]*\")\\s*:")]
    private static partial Regex KeyValuePair();

    private static byte[] Nesting(Random random)
    {
        int depth = random.Next(2) == 0 ? random.Next(1, 100) : random.Next(1000, 20000);
        bool array = random.Next(2) == 0;
        var text = new StringBuilder();
        for (int i = 0; i < depth; i++) text.Append(array ? "[" : "{\"a\":");
        if (random.Next(2) == 0)
        {
            text.Append('1');
            for (int i = 0; i < depth; i++) text.Append(array ? ']' : '}');
        }
        return Encoding.UTF8.GetBytes(text.ToString());
    }

    /// <summary>Swaps the digits of one number in the file for a number readers choke on.</summary>
    private static void ReplaceNumber(List<byte> bytes, Random random)
    {
        var digits = new List<int>();
        for (int i = 0; i < bytes.Count; i++)
            if (bytes[i] is >= (byte)'0' and <= (byte)'9' && (i == 0 || bytes[i - 1] is < (byte)'0' or > (byte)'9')) digits.Add(i);
        if (digits.Count == 0) return;
        int start = digits[random.Next(digits.Count)], end = start;
        while (end < bytes.Count && bytes[end] is >= (byte)'0' and <= (byte)'9') end++;
        bytes.RemoveRange(start, end - start);
        bytes.InsertRange(start, Encoding.UTF8.GetBytes(Numbers[random.Next(Numbers.Length)]));
    }

    private static byte[] RandomBytes(Random random, int count)
    {
        var bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }

    /// <summary>The bytes as a short printable line, for a fault's message.</summary>
    public static string Show(byte[] bytes)
    {
        var text = new StringBuilder();
        foreach (byte b in bytes.Take(160))
            text.Append(b is >= 0x20 and < 0x7F && b != '\\' ? (char)b : $"\\x{b:X2}");
        if (bytes.Length > 160) text.Append($"... ({bytes.Length} bytes)");
        return text.ToString();
    }
}
