using Cloudrail.Content.Cars;
using Cloudrail.Engine;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Content.Cars;

/// <summary>The cars' looks: small enough for twelve in a scene, and the garage portraits drawn from them.</summary>
public class CarLooksTests
{
    public static TheoryData<int> Cars => [.. Enumerable.Range(0, CarCatalog.Cars.Count)];

    [Theory]
    [MemberData(nameof(Cars))]
    public void ACarStaysLowPolyInAFewDraws(int car)
    {
        using var engine = new TestEngine();
        engine.Frames(1);
        var renderers = CarCatalog.CreateTemplate(car).GetComponentsInChildren<MeshRenderer>();
        int triangles = renderers.Sum(r => r.Mesh!.Indices.Length / 3);
        Assert.InRange(triangles, 300, 2200);
        Assert.InRange(renderers.Count, 1, 16);
    }

    [Fact]
    public void PortraitsAreDrawnOnceFromStillCopiesAndReuseTheirTexturesNextTime()
    {
        Sprite[] first = [];
        using var engine = new TestEngine(() => first = CarPortraits.Build());
        engine.Frames(1);
        var studio = GameObject.Find("Car Portraits")!;
        Assert.Equal(CarCatalog.Cars.Count, first.Length);
        Assert.All(first, s => Assert.Equal((CarPortraits.DefaultWidth, CarPortraits.DefaultHeight), (s.RenderTexture!.Width, s.RenderTexture.Height)));
        var cameras = studio.GetComponentsInChildren<Camera>();
        Assert.Equal(first.Select(s => s.RenderTexture), cameras.Select(c => c.TargetTexture));
        // Looks only: nothing in the studio drives, collides or makes a sound.
        Assert.DoesNotContain(studio.GetComponentsInChildren<Behaviour>(), b => b is not (Camera or Light or MeshRenderer or PortraitStudio));
        Assert.Empty(studio.GetComponentsInChildren<Collider>());
        Assert.Null(engine.Context.Rendering.ActiveCamera);

        engine.Frames(1);
        Assert.True(studio.IsDestroyed || !studio.ActiveInHierarchy);
        Assert.Empty(engine.Context.Rendering.Cameras);

        var again = CarPortraits.Build();
        Assert.Equal(first.Select(s => s.RenderTexture), again.Select(s => s.RenderTexture));
    }
}
