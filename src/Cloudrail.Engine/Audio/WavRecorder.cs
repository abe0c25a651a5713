using System.Buffers.Binary;

namespace Cloudrail.Engine;

/// <summary>
/// Writes the mix to a 16-bit stereo PCM WAV file. The samples stream into "NAME.tmp" beside the
/// file; <see cref="Finish"/> writes the header, flushes and renames it over the file, so the file
/// is either the whole recording or untouched. A write that fails stops the recording and
/// <see cref="Finish"/> reports it.
/// </summary>
public sealed class WavRecorder : IAudioOutput, IDisposable
{
    private const int HeaderBytes = 44;
    private const int BytesPerFrame = 4;
    // The format's sizes are 32-bit: stop well before they would wrap (about 6.7 hours).
    private const long MaxDataBytes = uint.MaxValue - HeaderBytes - 8;

    private readonly FileStream stream;
    private readonly byte[] bytes = new byte[AudioMixer.BlockFrames * BytesPerFrame];
    private IOException? failure;
    private bool finished;

    private WavRecorder(string path, FileStream stream)
    {
        FilePath = path;
        this.stream = stream;
        stream.Write(new byte[HeaderBytes]);
    }

    /// <summary>The file the recording becomes.</summary>
    public string FilePath { get; }

    private string TempPath => FilePath + ".tmp";

    /// <summary>Frames (left and right pairs) recorded so far.</summary>
    public long Frames { get; private set; }

    /// <summary>True once the recording reached the most a WAV file holds and later sound was left out.</summary>
    public bool Full { get; private set; }

    /// <summary>The longest recording a WAV file holds, seconds.</summary>
    public static double LongestSeconds => MaxDataBytes / (double)BytesPerFrame / AudioMixer.SampleRate;

    /// <summary>Null when a recording can be written at the path; otherwise why not, for one line before the run.</summary>
    public static string? PathProblem(string path)
    {
        if (string.IsNullOrWhiteSpace(path)) return "--audio-out names no file.";
        string full = Path.GetFullPath(path);
        foreach (string file in (string[])[full, full + ".tmp"])
            if (FileKind.NotARegularFile(file) is { } kind) return $"the sound file {file} is {kind}, not a regular file.";
        string folder = Path.GetDirectoryName(full)!;
        if (!Directory.Exists(folder)) return $"the sound file's folder {folder} does not exist.";
        try
        {
            new FileStream(full + ".tmp", FileMode.Create, FileAccess.Write).Dispose();
            File.Delete(full + ".tmp");
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"cannot write the sound file {full}: {e.Message}";
        }
    }

    /// <summary>Starts a recording that will become the file at the path.</summary>
    /// <exception cref="IOException">The temporary file cannot be made.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public static WavRecorder Create(string path)
    {
        string full = Path.GetFullPath(path);
        return new WavRecorder(full, new FileStream(full + ".tmp", FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16));
    }

    /// <summary>Appends a block of the mix, rounded to 16 bits.</summary>
    public void Write(ReadOnlySpan<float> stereo)
    {
        if (failure is not null || finished) return;
        int frames = stereo.Length / 2;
        if ((Frames + frames) * BytesPerFrame > MaxDataBytes)
        {
            Full = true;
            return;
        }
        for (int start = 0; start < frames; start += AudioMixer.BlockFrames)
        {
            int count = Math.Min(AudioMixer.BlockFrames, frames - start);
            var chunk = stereo.Slice(start * 2, count * 2);
            for (int i = 0; i < chunk.Length; i++)
                BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * 2), ToPcm(chunk[i]));
            if (!TryAppend(count * BytesPerFrame)) return;
            Frames += count;
        }
    }

    private static short ToPcm(float sample) => (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);

    private bool TryAppend(int count)
    {
        try
        {
            stream.Write(bytes, 0, count);
            return true;
        }
        catch (IOException e)
        {
            failure = e;
            return false;
        }
    }

    /// <summary>Completes the header, flushes to disk and puts the recording in place.</summary>
    /// <exception cref="IOException">A write failed during the run, or the file cannot be put in place.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be replaced.</exception>
    public void Finish()
    {
        if (failure is not null) throw new IOException(failure.Message, failure);
        if (finished) return;
        stream.Position = 0;
        stream.Write(Header(Frames));
        stream.Flush(flushToDisk: true);
        stream.Dispose();
        if (FileKind.NotARegularFile(FilePath) is { } kind) throw new IOException($"it is {kind}, not a regular file.");
        File.Move(TempPath, FilePath, overwrite: true);
        finished = true;
    }

    /// <summary>The canonical 44-byte header of 16-bit stereo PCM at the mixer's rate.</summary>
    public static byte[] Header(long frames)
    {
        uint data = (uint)(frames * BytesPerFrame);
        var h = new byte[HeaderBytes];
        "RIFF"u8.CopyTo(h);
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(4), data + HeaderBytes - 8);
        "WAVEfmt "u8.CopyTo(h.AsSpan(8));
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(16), 16);
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(20), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(22), 2);
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(24), AudioMixer.SampleRate);
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(28), AudioMixer.SampleRate * BytesPerFrame);
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(32), BytesPerFrame);
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(34), 16);
        "data"u8.CopyTo(h.AsSpan(36));
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(40), data);
        return h;
    }

    /// <summary>Closes the file; a recording never finished is deleted, leaving the target untouched.</summary>
    public void Dispose()
    {
        stream.Dispose();
        if (finished) return;
        try
        {
            File.Delete(TempPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing more to do: the target file was never touched.
        }
    }
}
