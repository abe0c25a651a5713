using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content.Chunks;

/// <summary>
/// What a chunk shows the driver before it bites: chevrons on the outside of bends, stripes and a
/// sign with the speed before a gap, markers where the road narrows, a dark band under each
/// hammer and sweeper. Each stands a lead ahead of what it announces: the chunk's expected speed
/// times a novice's time to read and answer. Drawn only, one mesh a chunk, beside or on the road.
/// </summary>
internal sealed class Warnings
{
    /// <summary>Seconds of driving at the chunk's speed between a warning and what it announces.</summary>
    public const float LeadSeconds = 1.5f;

    private static readonly Color Red = Color.FromHex("#E0433A");
    private static readonly Color White = Color.FromHex("#F4F4F4");
    private static readonly Color Amber = Color.FromHex("#FFB020");
    private static readonly Color Ink = Color.FromHex("#1E2633");
    private static readonly Color PostPaint = Color.FromHex("#C9D3E0");
    private static readonly Color Shadow = Color.FromHex("#20242C");

    private const float BoardWidth = 1.5f, BoardHeight = 1.1f, BoardAt = 2.1f;
    private readonly MeshBuilder b = new();
    private readonly CentreLine line;
    private readonly float half;

    public Warnings(CentreLine line, float roadWidth, DifficultyStep step)
    {
        this.line = line;
        half = roadWidth * 0.5f;
        Lead = MathF.Max(30f, step.Speed * LeadSeconds);
    }

    /// <summary>Metres between a warning and what it announces.</summary>
    public float Lead { get; }

    /// <summary>Chevrons on the outside of every bend of the line, pointing the way it turns.</summary>
    public Warnings Bends()
    {
        foreach (var bend in line.Bends) Chevrons(bend);
        return this;
    }

    /// <summary>Stripes across the road just before a kicker or an edge, and a sign a lead before it with the speed the gap needs (m/s; none for 0).</summary>
    public Warnings Gap(float kickerZ, float speed)
    {
        for (int i = 0; i < 5; i++)
        {
            var frame = line.FrameAt(kickerZ - 12f + i * 2f);
            b.Paint = i % 2 == 0 ? Amber : Ink;
            b.Box(frame.At(0, 0.006f), new Vector3(half * 2f - 0.4f, 0.012f, 1f));
        }
        if (speed <= 0f) return this;
        var at = Board(kickerZ - Lead, 1, Amber);
        Number(at, (int)MathF.Round(speed * 3.6f / 5f) * 5);
        return this;
    }

    /// <summary>Striped markers on both edges where the road narrows, and a sign a lead before, its arrows closing in.</summary>
    public Warnings Narrowing(float atZ)
    {
        foreach (int side in (int[])[-1, 1])
            for (int k = 0; k < 3; k++)
                Marker(line.FrameAt(atZ - 6f * k).At(side * (half + 0.5f)));
        var at = Board(atZ - Lead, 1, Amber);
        foreach (int side in (int[])[-1, 1])
            Bar(at + new Vector3(side * 0.35f, 0, 0), 0.12f, 0.8f, side * 25f);
        return this;
    }

    /// <summary>A dark band across the road where a hammer or sweeper passes, with amber edges, and a sign a lead before.</summary>
    public Warnings Hazard(float atZ, float depth = 2.4f)
    {
        var frame = line.FrameAt(atZ);
        b.Paint = Shadow;
        b.Box(frame.At(0, 0.006f), new Vector3(half * 2f - 0.2f, 0.012f, depth));
        b.Paint = Amber;
        foreach (int side in (int[])[-1, 1])
            b.Box(frame.At(0, 0.007f) + new Vector3(0, 0, side * (depth * 0.5f + 0.2f)), new Vector3(half * 2f - 0.2f, 0.012f, 0.35f));
        var at = Board(atZ - Lead, -1, Amber);
        Bar(at + new Vector3(0, 0.12f, 0), 0.16f, 0.55f, 0f);
        Bar(at + new Vector3(0, -0.3f, 0), 0.16f, 0.16f, 0f);
        return this;
    }

    /// <summary>A sign a lead before a crest, its arrow showing which way the road goes beyond.</summary>
    public Warnings Crest(float crestZ, float sideways)
    {
        var at = Board(crestZ - Lead, 1, Amber);
        Bar(at + new Vector3(0, -0.25f, 0), 0.9f, 0.12f, 0f);
        Arrow(at + new Vector3(0, 0.1f, 0), MathF.Sign(sideways));
        return this;
    }

    /// <summary>The warnings as one drawn mesh under the chunk.</summary>
    public void Place(Transform chunk)
    {
        if (b.VertexCount == 0) return;
        var go = new GameObject("Warnings", chunk);
        Road.Draw(go, b.Build(chunk.Name + " Warnings"), Road.Paint).CastShadows = false;
    }

    // A red board with a white chevron every few metres on the outside of each half of an S.
    private void Chevrons(LineBend bend)
    {
        int turn = MathF.Sign(bend.Sideways);
        ChevronRow(bend.FromZ - Lead * 0.6f, bend.FromZ + bend.Length * 0.3f, -turn, turn);
        ChevronRow(bend.FromZ + bend.Length * 0.45f, bend.FromZ + bend.Length * 0.8f, turn, -turn);
    }

    private void ChevronRow(float fromZ, float toZ, int side, int pointing)
    {
        float step = MathF.Max(8f, (toZ - fromZ) / 4f);
        for (float z = MathF.Max(4f, fromZ); z <= toZ && z < line.Length - 4f; z += step)
            Arrow(Board(z, side, Red), pointing, White);
    }

    // A board on a post beside the road at a distance along it, on the left (-1) or right (1); the board's face middle.
    private Vector3 Board(float z, int side, Color paint)
    {
        var foot = line.FrameAt(MathF.Max(2f, z)).At(side * (half + 1.3f));
        b.Paint = PostPaint;
        b.Box(foot + new Vector3(0, BoardAt * 0.5f, 0.05f), new Vector3(0.12f, BoardAt, 0.12f));
        b.Paint = paint;
        var face = foot + new Vector3(0, BoardAt + BoardHeight * 0.3f, 0);
        b.Box(face, new Vector3(BoardWidth, BoardHeight, 0.08f));
        b.Paint = Ink;
        return face - new Vector3(0, 0, 0.06f);
    }

    private void Arrow(Vector3 at, int pointing, Color? paint = null)
    {
        b.Paint = paint ?? Ink;
        foreach (int half in (int[])[-1, 1])
            Bar(at + new Vector3(0, half * 0.17f, 0), 0.16f, 0.5f, pointing * half * 50f);
    }

    private void Bar(Vector3 centre, float width, float height, float degrees) =>
        b.Box(centre, new Vector3(width, height, 0.03f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f));

    private void Marker(Vector3 foot)
    {
        for (int k = 0; k < 4; k++)
        {
            b.Paint = k % 2 == 0 ? Red : White;
            b.Box(foot + new Vector3(0, 0.2f + k * 0.35f, 0), new Vector3(0.3f, 0.35f, 0.3f));
        }
    }

    // Seven-segment digits, as a sign by the road shows them.
    private static readonly int[] Segments = [0b0111111, 0b0000110, 0b1011011, 0b1001111, 0b1100110, 0b1101101, 0b1111101, 0b0000111, 0b1111111, 0b1101111];

    private void Number(Vector3 at, int value)
    {
        string digits = Math.Clamp(value, 0, 999).ToString(System.Globalization.CultureInfo.InvariantCulture);
        const float h = 0.7f, w = 0.36f, t = 0.09f, gap = 0.12f;
        float x0 = -(digits.Length * (w + gap) - gap) * 0.5f + w * 0.5f;
        b.Paint = Ink;
        for (int i = 0; i < digits.Length; i++)
        {
            int mask = Segments[digits[i] - '0'];
            var c = at + new Vector3(x0 + i * (w + gap), 0, 0);
            (Vector3 Offset, Vector3 Size)[] parts =
            [
                (new(0, h * 0.5f, 0), new(w, t, 0.03f)), (new(w * 0.5f, h * 0.25f, 0), new(t, h * 0.5f, 0.03f)),
                (new(w * 0.5f, -h * 0.25f, 0), new(t, h * 0.5f, 0.03f)), (new(0, -h * 0.5f, 0), new(w, t, 0.03f)),
                (new(-w * 0.5f, -h * 0.25f, 0), new(t, h * 0.5f, 0.03f)), (new(-w * 0.5f, h * 0.25f, 0), new(t, h * 0.5f, 0.03f)),
                (new(0, 0, 0), new(w, t, 0.03f)),
            ];
            for (int s = 0; s < 7; s++)
                if ((mask & (1 << s)) != 0) b.Box(c + parts[s].Offset, parts[s].Size);
        }
    }
}
