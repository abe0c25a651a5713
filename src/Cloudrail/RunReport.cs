using System.Text.Json;
using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Daily;
using Cloudrail.Game.Level;

namespace Cloudrail;

/// <summary>The JSON summary written by --report: scene, frame counts, log, the whole store, the car, the run and its ghost, labels, frame times and the time of each part of a frame.</summary>
internal static class RunReport
{
    /// <summary>Null when a report can be written at the path; otherwise why not, for one line before the run.</summary>
    public static string? PathProblem(string path)
    {
        if (string.IsNullOrWhiteSpace(path)) return "--report names no file.";
        if (FileKind.NotARegularFile(path) is { } kind) return $"the report path {path} is {kind}, not a regular file.";
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!Directory.Exists(folder)) return $"the report's folder {folder} does not exist.";
        bool existed = File.Exists(path);
        try
        {
            // Opening without truncating tells whether the file may be written, and changes nothing.
            new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write).Dispose();
            if (!existed) File.Delete(path);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"cannot write the report {path}: {e.Message}";
        }
    }

    /// <summary>Writes the report; a failure is one error line in the log and false.</summary>
    public static bool TryWrite(string path, GameHost host)
    {
        try
        {
            FileKind.ThrowUnlessRegular(path);
            File.WriteAllBytes(path, Build(host));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            host.Context.Log.Error($"Cannot write the report {path}: {e.Message}");
            return false;
        }
    }

    private static byte[] Build(GameHost host)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            WriteReport(json, host);
        return stream.ToArray();
    }

    private static void WriteReport(Utf8JsonWriter json, GameHost host)
    {
        var context = host.Context;
        json.WriteStartObject();
        json.WriteString("scene", context.Scenes.Active.Name);
        json.WriteNumber("frames", context.Clock.FrameCount + 1);
        json.WriteNumber("fixedSteps", context.Clock.FixedStepCount);
        WriteLog(json, context.Log);
        WritePrefs(json, context.Prefs);
        WriteCar(json);
        WriteLevel(json);
        WriteRun(json, context);
        WriteGhost(json);
        WriteLabels(json);
        WriteFrameTimes(json, host);
        WritePhases(json, host);
        json.WriteEndObject();
    }

    private static void WriteLog(Utf8JsonWriter json, GameLog log)
    {
        json.WriteStartArray("log");
        foreach (var entry in log.Entries)
        {
            json.WriteStartObject();
            json.WriteString("level", entry.Level.ToString().ToLowerInvariant());
            json.WriteString("message", entry.Message);
            json.WriteEndObject();
        }
        json.WriteEndArray();
    }

    /// <summary>The driven car of a level scene; absent where no game controller runs.</summary>
    private static void WriteCar(Utf8JsonWriter json)
    {
        var controller = GameController.Instance;
        if (!controller.Exists() || !controller.PlayerCar.Exists()) return;
        var car = controller.PlayerCar;
        var p = car.Transform.Position;
        json.WriteStartObject("car");
        json.WriteString("name", car.Name);
        json.WriteStartArray("position");
        json.WriteNumberValue(Math.Round(p.X, 3));
        json.WriteNumberValue(Math.Round(p.Y, 3));
        json.WriteNumberValue(Math.Round(p.Z, 3));
        json.WriteEndArray();
        json.WriteNumber("speed", Math.Round(car.CurrentSpeed, 3));
        json.WriteNumber("gear", car.CurrentGear);
        json.WriteNumber("rpm", Math.Round(car.EngineRPM));
        json.WriteEndObject();
    }

    /// <summary>The run's chunks in a level scene: how many are live and the template of every spawn, in order.</summary>
    private static void WriteLevel(Utf8JsonWriter json)
    {
        var generator = EngineObject.FindFirstObjectByType<LevelGenerator>();
        if (generator is null) return;
        json.WriteStartObject("level");
        json.WriteNumber("chunks", generator.gameChunks.Count);
        json.WriteStartArray("spawned");
        foreach (int template in generator.SpawnedTemplates) json.WriteNumberValue(template);
        json.WriteEndArray();
        json.WriteEndObject();
    }

    /// <summary>Which route was driven: the daily one (with its day) or a random one, and the seed of its chunks.</summary>
    private static void WriteRun(Utf8JsonWriter json, EngineContext context)
    {
        var daily = DailyRun.Current;
        json.WriteStartObject("run");
        json.WriteBoolean("daily", daily is not null);
        json.WriteString("date", DailyRoute.Format(daily?.Date ?? context.Platform.UtcToday));
        json.WriteNumber("seed", context.Seed);
        json.WriteEndObject();
    }

    /// <summary>Whether a ghost drives in this scene, and how many steps it recorded.</summary>
    private static void WriteGhost(Utf8JsonWriter json)
    {
        var track = EngineObject.FindFirstObjectByType<GhostPlayer>()?.Track;
        json.WriteStartObject("ghost");
        json.WriteBoolean("active", track is not null);
        json.WriteNumber("frames", track?.Count ?? 0);
        json.WriteEndObject();
    }

    private static void WritePrefs(Utf8JsonWriter json, Preferences prefs)
    {
        json.WriteStartObject("prefs");
        foreach (var (key, value) in prefs.Entries)
        {
            if (value.Text is { } text) json.WriteString(key, text);
            else json.WriteNumber(key, value.Number);
        }
        json.WriteEndObject();
    }

    /// <summary>Every active object that shows a text label, by name, with the text it shows.</summary>
    private static void WriteLabels(Utf8JsonWriter json)
    {
        json.WriteStartObject("labels");
        var written = new HashSet<string>();
        foreach (var label in EngineObject.FindObjectsByType<Text>())
            if (written.Add(label.Name)) json.WriteString(label.Name, label.Value);
        json.WriteEndObject();
    }

    /// <summary>
    /// The work per frame (start to the end of the swap) and, beside it, the interval between frames
    /// (the cap's wait included); then how long after the process started the first frame, and each scene's first frame, was shown.
    /// </summary>
    private static void WriteFrameTimes(Utf8JsonWriter json, GameHost host)
    {
        WriteSample(json, "frameTime", host.FrameWork);
        WriteSample(json, "frameInterval", host.FrameIntervals);
        if (host.FirstFrameDoneUtc is not { } firstFrame) return;
        json.WriteStartObject("startup");
        var processStart = System.Diagnostics.Process.GetCurrentProcess().StartTime.ToUniversalTime();
        WriteMoment(json, firstFrame, processStart);
        json.WriteStartArray("scenes");
        foreach (var (scene, shown) in host.SceneFirstFrames)
        {
            json.WriteStartObject();
            json.WriteString("name", scene);
            WriteMoment(json, shown, processStart);
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteEndObject();
    }

    private static void WriteMoment(Utf8JsonWriter json, DateTime shown, DateTime processStart)
    {
        json.WriteNumber("firstFrameMs", Math.Round((shown - processStart).TotalMilliseconds, 1));
        json.WriteNumber("firstFrameUnixMs", Math.Round((shown - DateTime.UnixEpoch).TotalMilliseconds, 1));
    }

    /// <summary>Each part of the frame, and of the physics step, with its mean and 99th percentile (the percentile's floor is 10 µs).</summary>
    private static void WritePhases(Utf8JsonWriter json, GameHost host)
    {
        json.WriteStartObject("phases");
        WritePhaseTable(json, "frame", host.Phases);
        WritePhaseTable(json, "physicsStep", host.Context.Physics.Phases);
        json.WriteEndObject();
    }

    private static void WritePhaseTable<TPhase>(Utf8JsonWriter json, string name, PhaseTimes<TPhase> phases) where TPhase : struct, Enum
    {
        json.WriteStartObject(name);
        foreach (var phase in PhaseTimes<TPhase>.Phases)
        {
            var sample = phases[phase];
            if (sample.Count == 0) continue;
            json.WriteStartObject(JsonNamingPolicy.CamelCase.ConvertName(phase.ToString()));
            json.WriteNumber("meanMs", Math.Round(sample.MeanMs, 4));
            json.WriteNumber("p99Ms", Math.Round(sample.P99Ms, 4));
            json.WriteEndObject();
        }
        json.WriteEndObject();
    }

    private static void WriteSample(Utf8JsonWriter json, string name, FrameTimeSample sample)
    {
        if (sample.Count == 0) return;
        json.WriteStartObject(name);
        json.WriteNumber("medianMs", Math.Round(sample.MedianMs, 3));
        json.WriteNumber("p99Ms", Math.Round(sample.P99Ms, 3));
        json.WriteEndObject();
    }
}
