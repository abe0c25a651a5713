using Cloudrail.Engine;

namespace Cloudrail.Hardening.Fuzz;

/// <summary>
/// A file of ours read the way a starting game reads it, from a damaged copy of a valid one. The
/// rules: nothing escapes the reader; a file it takes has logged nothing, stays where it was and
/// reads back the same after a save; a file it refuses has logged exactly one error line naming it
/// and is set aside whole, and the game goes on with the backup's values when there is one, else
/// with nothing.
/// </summary>
internal abstract class StoreFileTarget : FuzzTarget
{
    private readonly string folder = Directory.CreateTempSubdirectory("cloudrail-fuzz").FullName;
    private byte[]? valid;
    private string? backupValues;
    private string? noFileValues;

    protected abstract string FileName { get; }

    protected string FilePath => Path.Combine(folder, FileName);

    /// <summary>A valid file, as the game writes one.</summary>
    protected abstract byte[] ValidFile(string path);

    /// <summary>Reads the file as a starting game does and describes every value it holds.</summary>
    protected abstract string Read(GameLog log);

    /// <summary>Saves what was just read and reads it again: null when the values came back the same, else what differs.</summary>
    protected abstract string? RoundTrip();

    public override bool Check(Random random)
    {
        bool withBackup = random.Next(2) == 0;
        return CheckInput(Input(Valid, random), withBackup);
    }

    /// <summary>One input, with or without a valid backup beside it: true when it was read as whole.</summary>
    public bool CheckInput(byte[] input, bool withBackup)
    {
        string expected = withBackup ? BackupValues : NoFileValues;
        Clear();
        if (withBackup) File.WriteAllBytes(FilePath + ".bak", Valid);
        File.WriteAllBytes(FilePath, input);
        var log = new GameLog();
        string values = Read(log);
        var errors = log.Entries.Where(e => e.Level == LogLevel.Error).ToList();
        string[] aside = Directory.GetFiles(folder, FileName + ".damaged-*");
        if (errors.Count == 0) return Took(input, log, aside);
        if (errors.Count > 1) throw Fault(input, $"{errors.Count} error lines: {string.Join(" | ", errors)}");
        if (!errors[0].Message.Contains(FilePath)) throw Fault(input, $"the error line does not name the file: {errors[0].Message}");
        if (File.Exists(FilePath)) throw Fault(input, "the damaged file was left in place");
        if (aside.Length != 1 || !File.ReadAllBytes(aside[0]).AsSpan().SequenceEqual(input)) throw Fault(input, $"the damaged file was not set aside whole ({aside.Length} copies)");
        if (values != expected) throw Fault(input, $"after the damage the values are {values}, not {(withBackup ? "the backup's" : "none")}");
        return false;
    }

    /// <summary>The valid file this target damages.</summary>
    public byte[] Valid => valid ??= MakeValid();

    private string BackupValues => backupValues ??= ReadWhole(Valid);

    private string NoFileValues => noFileValues ??= ReadWhole([]);

    private byte[] MakeValid()
    {
        Clear();
        return ValidFile(FilePath);
    }

    private bool Took(byte[] input, GameLog log, string[] aside)
    {
        if (log.Entries.Count > 0) throw Fault(input, $"a file read as whole logged {string.Join(" | ", log.Entries)}");
        if (aside.Length > 0 || !File.Exists(FilePath) || !File.ReadAllBytes(FilePath).AsSpan().SequenceEqual(input))
            throw Fault(input, "a file read as whole was moved or changed");
        if (RoundTrip() is { } difference) throw Fault(input, $"saved and read again, {difference}");
        return true;
    }

    /// <summary>The values of a file read on its own (an empty one stands for no file at all).</summary>
    private string ReadWhole(byte[] bytes)
    {
        Clear();
        if (bytes.Length > 0) File.WriteAllBytes(FilePath, bytes);
        return Read(new GameLog());
    }

    private void Clear()
    {
        foreach (string file in Directory.GetFiles(folder)) File.Delete(file);
    }

    public override void Dispose() => Directory.Delete(folder, recursive: true);
}
