using System.Text.Json;
using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Level;

namespace Cloudrail;

/// <summary>The JSON summary written by --report: scene, frame counts, log, the whole store, labels and frame times.</summary>
public static class RunReport
{
    public static void Write(string path, GameHost host)
    {
        using var stream = File.Create(path);
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        var context = host.Context;
        json.WriteStartObject();
        json.WriteString("scene", context.Scenes.Active.Name);
        json.WriteNumber("frames", context.Clock.FrameCount + 1);
        json.WriteNumber("fixedSteps", context.Clock.FixedStepCount);
        WriteLog(json, context.Log);
        WritePrefs(json, context.Prefs);
        WriteCar(json);
        WriteLevel(json);
        WriteLabels(json);
        WriteFrameTimes(json, host.FrameMilliseconds);
        json.WriteEndObject();
    }

    private static void WriteLog(Utf8JsonWriter json, GameLog log)
    {
        json.WriteStartArray("log");
        foreach (var entry in log.Entries)
        {
            json.WriteStartObject();
            json.WriteString("level", entry.Level == LogLevel.Error ? "error" : "info");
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

    private static void WriteFrameTimes(Utf8JsonWriter json, List<double> milliseconds)
    {
        if (milliseconds.Count == 0) return;
        var sorted = milliseconds.Order().ToArray();
        json.WriteStartObject("frameTime");
        json.WriteNumber("medianMs", Math.Round(sorted[sorted.Length / 2], 3));
        json.WriteNumber("p99Ms", Math.Round(sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * 0.99))], 3));
        json.WriteEndObject();
    }
}
