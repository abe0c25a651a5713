using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>
/// The road splits: a broad branch that carries on from the middle and swings the long way out to
/// one side, and a beam that runs short and straight along the other edge with the coins on it. A
/// striped pylon stands between them; a car that holds the middle runs off the broad branch's inner
/// edge as it swings away.
/// </summary>
internal static class ForkChunk
{
    public const string Skill = "choose a line: the safe long way round or the short beam with the coins";

    /// <summary>The branches run between these distances along the chunk, metres.</summary>
    public const float SplitAt = 80f, JoinAt = 190f;

    private const float PylonHeight = 8f;

    // The long way's inner edge starts this far past the middle: a car a little off the middle is still on it.
    private const float Inner = 0.9f;
    private static readonly Color Stripe = Color.FromHex("#FFB020"), Dark = Color.FromHex("#1E2633");

    public static Chunk Build(TrackStyle style, DifficultyStep step, int side)
    {
        var line = new CentreLine().Straight(ChunkLength.Metres);
        var chunk = ChunkRoot.Create("Chunk Fork", line);
        var root = chunk.Transform;
        // The short way leaves a clear gap to the long one, wide enough to read from a distance.
        float half = style.Width * 0.5f, safeWidth = half + Inner, riskyWidth = MathF.Max(2.2f, MathF.Min(step.BeamWidth * 0.8f, half - Inner - 1.5f));
        float half2 = (JoinAt - SplitAt - 10f) * 0.5f;
        var risky = new CentreLine(new Vector3(-side * (half - riskyWidth * 0.5f), 0, 0)).Straight(ChunkLength.Metres);
        var safe = new CentreLine(new Vector3(side * (safeWidth * 0.5f - Inner), 0, 0)).Straight(SplitAt)
            .Bend(half2, side * step.Jog * 0.6f, step.Bank).Straight(10f).Bend(half2, -side * step.Jog * 0.6f, step.Bank).Straight(ChunkLength.Metres - JoinAt);
        Road.Lay(root, line, style, 0f, SplitAt, "Approach");
        Road.Lay(root, risky, TrackStyles.BeamOf(style, riskyWidth), SplitAt, JoinAt, "Short way");
        Road.Lay(root, safe, style with { Width = safeWidth, Lanes = 1, KerbWidth = 0.6f }, SplitAt, JoinAt, "Long way");
        Road.Lay(root, line, style, JoinAt, ChunkLength.Metres, "Exit");
        const float pylonAt = SplitAt + 24f;
        Pylon(root, new Vector3((risky.At(pylonAt).X + riskyWidth * 0.5f * side + safe.At(pylonAt).X - safeWidth * 0.5f * side) * 0.5f, 0, pylonAt));
        Coins.Line(root, line, 20f, 5);
        Coins.Line(root, risky, SplitAt + 10f, 12, spacing: 8f);
        new Warnings(line, style.Width, step).Narrowing(SplitAt).Place(root);
        new Warnings(safe, safeWidth, step).Bends().Place(root);
        return chunk;
    }

    // A tall striped pylon where the branches part, solid, so the split reads from far off.
    private static void Pylon(Transform root, Vector3 foot)
    {
        var go = new GameObject("Pylon", root);
        go.Transform.LocalPosition = foot;
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.8f, PylonHeight, 0.8f);
        box.Center = new Vector3(0, PylonHeight * 0.5f - 2f, 0);
        var b = new MeshBuilder();
        for (int k = 0; k < 8; k++)
        {
            b.Paint = k % 2 == 0 ? Stripe : Dark;
            b.Box(new Vector3(0, -2f + (k + 0.5f) * PylonHeight / 8f, 0), new Vector3(0.8f, PylonHeight / 8f, 0.8f));
        }
        Road.Draw(go, b.Build("Fork Pylon"), Road.Paint);
    }
}
