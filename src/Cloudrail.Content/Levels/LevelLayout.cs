using System.Numerics;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Levels;

/// <summary>What sets one level scene apart: its name, its title, its chunks and where its run starts.</summary>
/// <param name="FirstChunk">The chunk the scene starts with, built as a template and copied into the scene.</param>
/// <param name="FirstChunkRoot">Where that chunk's root lies in the world.</param>
/// <param name="Templates">The chunk templates the generator chooses from.</param>
/// <param name="Start">Where the driven car starts: on the road, facing +z.</param>
/// <param name="Furnish">Puts in what stands beside the first chunk rather than in it (the training zone's trailer), given that chunk's root.</param>
/// <param name="Light">The scene's sky and sun; midday when not given.</param>
internal sealed record LevelLayout(string Name, IReadOnlyDictionary<string, string> Title, Func<Chunk> FirstChunk, Vector3 FirstChunkRoot, Func<Chunk>[] Templates, Vector3 Start,
    Action<Vector3>? Furnish = null, SkyLight? Light = null);
