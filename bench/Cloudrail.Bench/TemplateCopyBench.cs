/*
 * Measures cloning a template tree together with removing the clone. Setup builds the tree once in
 * a context it makes current, Copy instantiates and destroys it per operation, and Cleanup
 * disposes the context.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Cloudrail.Engine;

namespace Cloudrail.Bench;

/// <summary>Copying a chunk-sized template: 200 objects with a behaviour each, cross references and a list.</summary>
[MemoryDiagnoser]
public class TemplateCopyBench
{
    private sealed class Piece : Behaviour
    {
        public float Value = 1;
        public Piece? Next;
        public List<Vector3> Points = [Vector3.One, Vector3.UnitY];
    }

    private EngineContext context = null!;
    private GameObject template = null!;

    [GlobalSetup]
    public void Setup()
    {
        context = new EngineContext();
        context.MakeCurrent();
        template = GameObject.CreateTemplate("Chunk");
        Piece? previous = null;
        // The root and 199 children make 200 objects. Each piece's Next points to the following
        // sibling, and the last stays null.
        for (int i = 0; i < 199; i++)
        {
            var piece = new GameObject("P" + i, template.Transform).AddComponent<Piece>();
            piece.Transform.LocalPosition = new Vector3(i, 0, 0);
            if (previous is not null) previous.Next = piece;
            previous = piece;
        }
    }

    [Benchmark]
    public GameObject Copy()
    {
        var copy = EngineObject.Instantiate(template);
        // Destroying and flushing count towards the measurement; without them, copies would pile
        // up in the context from one operation to the next.
        context.Objects.Destroy(copy);
        context.Objects.FlushDestroyed();
        return copy;
    }

    [GlobalCleanup]
    public void Cleanup() => context.Dispose();
}
