using System.Diagnostics;
using Cloudrail.Engine;

// Saves a preferences file over and over until it is killed, or SAVES times: every key is set to
// the same generation number, then the store is saved and the generation goes up. A test kills it
// at random moments and checks that the file always loads whole, with one generation in all keys.
// Usage: Cloudrail.PrefsCrashProbe FILE [KEYS [SAVES]]

if (args.Length is < 1 or > 3 || !args[1..].All(a => int.TryParse(a, out int n) && n > 0))
{
    Console.Error.WriteLine("usage: Cloudrail.PrefsCrashProbe FILE [KEYS [SAVES]]");
    return 2;
}

int keyCount = args.Length >= 2 ? int.Parse(args[1]) : 20;
int saves = args.Length == 3 ? int.Parse(args[2]) : int.MaxValue;
var keys = new string[keyCount];
for (int i = 0; i < keyCount; i++) keys[i] = $"K{i}";

using var log = new GameLog { ToConsole = true };
var prefs = new Preferences(new JsonFilePrefsStorage(args[0]), log);
int generation = prefs.GetInt(keys[0]) + 1;
if (log.Entries.Count > 0) return 3;

// A probe left behind by a crashed test stops by itself.
var lifetime = Stopwatch.StartNew();
bool announced = false;
for (int save = 0; save < saves && lifetime.Elapsed < TimeSpan.FromSeconds(30); save++)
{
    foreach (string key in keys) prefs.SetInt(key, generation);
    if (!prefs.Save()) return 1;
    if (!announced)
    {
        Console.WriteLine($"saving from generation {generation}");
        announced = true;
    }
    generation++;
}
return 0;
