/*
 * Checks named colours on a Material and the way renderers share or own one. Copies of a template
 * draw with the template's shared material until their Material property is read, which gives that
 * renderer its own copy. Changes to the copy must reach neither the shared material nor the other
 * renderer.
 */
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class MaterialTests
{
    [Theory]
    [InlineData("_Color")]
    [InlineData("_EmissionColor")]
    [InlineData("_TintColor")]
    public void Named_colours_read_back_and_the_two_built_in_names_drive_main_and_emission(string name)
    {
        var m = new Material("M");
        var c = new Color(0.1f, 0.2f, 0.3f, 0.4f);
        m.SetColor(name, c);
        Assert.Equal(c, m.GetColor(name));
        // A name other than the two built-in ones must leave the main colour at its white default
        // and the emission at black.
        Assert.Equal(name == "_Color" ? c : Color.White, m.Color);
        Assert.Equal(name == "_EmissionColor" ? c : Color.Black, m.EmissionColor);
        Assert.Equal(Color.Clear, m.GetColor("_Unset"));
    }

    [Fact]
    public void Each_copy_of_a_template_gets_its_own_material_on_first_access_and_the_shared_one_stays()
    {
        var shared = new Material("Paint", new Color(1, 0, 0)) { EmissionColor = new Color(0.5f, 0, 0) };
        var template = GameObject.CreateTemplate("Coin");
        template.AddComponent<MeshRenderer>().SharedMaterial = shared;
        MeshRenderer? a = null, b = null;
        using var engine = new TestEngine(() =>
        {
            a = EngineObject.Instantiate(template).GetComponent<MeshRenderer>();
            b = EngineObject.Instantiate(template).GetComponent<MeshRenderer>();
        });
        engine.Frames(1);

        Assert.Same(shared, a!.SharedMaterial);
        Assert.Same(shared, b!.DrawnMaterial);
        // Reading Material makes the private copy, so the checks on sharing have to come before
        // this line.
        a.Material.SetColor("_EmissionColor", new Color(0, 1, 0));

        Assert.Same(a.Material, a.Material);
        Assert.Same(a.Material, a.DrawnMaterial);
        Assert.Equal(new Color(0.5f, 0, 0), shared.EmissionColor);
        // The copy for b is made here, after a turned green, and still has the 0.5 red: it is
        // taken from the shared material.
        Assert.Equal(new Color(0.5f, 0, 0), b.Material.EmissionColor);
        Assert.NotSame(a.Material, b.Material);
        Assert.Equal(new Color(1, 0, 0), a.Material.Color);
    }
}
