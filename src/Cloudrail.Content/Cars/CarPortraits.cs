using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Control;

namespace Cloudrail.Content.Cars;

/// <summary>
/// Pictures of the garage's cars rendered from their 3D models, for the garage cards: each car
/// stands in a booth of a studio far below the scene, seen at a three-quarter view from the front,
/// and a camera draws it once into a render texture that a UI image shows as a sprite. The studio
/// brings its own light and clears itself away after the first drawn frame, so it suits a screen
/// without a 3D world of its own.
/// </summary>
internal static class CarPortraits
{
    /// <summary>Default picture size in pixels: twice the size of a garage card's picture, so it scales down smoothly.</summary>
    public const int DefaultWidth = 432, DefaultHeight = 216;

    /// <summary>Where the studio stands, far from anything a scene holds.</summary>
    private static readonly Vector3 StudioOrigin = new(0, -5000, 0);

    /// <summary>Gap between booths, metres: beyond the cameras' far clip, so each shows only its own car.</summary>
    private const float BoothGap = 40;

    /// <summary>
    /// Builds the studio in the scene being built and returns one sprite per garage position, in
    /// garage order. The render textures are kept in the engine's resources and reused on every
    /// later call with the same size, so opening the garage again makes no new textures.
    /// </summary>
    /// <param name="background">What shows around the car; transparent by default, so the card shows through.</param>
    public static Sprite[] Build(int width = DefaultWidth, int height = DefaultHeight, Color? background = null)
    {
        var studio = new GameObject("Car Portraits");
        studio.Transform.Position = StudioOrigin;
        studio.AddComponent<PortraitStudio>();
        AddKeyLight(studio.Transform);
        var sprites = new Sprite[CarCatalog.Cars.Count];
        // The game's own car templates when it has them: building twelve again on every garage visit costs time.
        var cars = Resources.Load<KitSettings>(KitSettings.ResourceName)?.AvailableVehicles;
        for (int i = 0; i < sprites.Length; i++)
        {
            var booth = new GameObject($"Booth {i}", studio.Transform);
            booth.Transform.LocalPosition = new Vector3(i * BoothGap, 0, 0);
            var car = PortraitModel.Place(cars?[i].GameObject ?? CarCatalog.CreateTemplate(i), booth.Transform);
            var texture = Texture(i, width, height);
            PortraitCamera.Aim(booth.Transform, car, texture, background ?? Color.Clear);
            sprites[i] = Sprite.FromRenderTexture($"{CarCatalog.Cars[i].Name} Portrait", texture);
        }
        return sprites;
    }

    private static RenderTexture Texture(int index, int width, int height)
    {
        var resources = EngineContext.Current.Resources;
        string name = $"Car Portrait {index}";
        if (resources.Load<RenderTexture>(name) is { } kept && kept.Width == width && kept.Height == height) return kept;
        var texture = new RenderTexture(name, width, height);
        resources.Add(name, texture);
        return texture;
    }

    /// <summary>A warm key light from above the camera's side, so the car's nose and near flank catch it.</summary>
    private static void AddKeyLight(Transform studio)
    {
        var light = new GameObject("Key Light", studio).AddComponent<Light>();
        light.Transform.Rotation = Rotations.LookRotation(Vector3.Normalize(new Vector3(-0.45f, -0.75f, -0.5f)));
        light.Color = Color.FromHex("#FFF3DD");
        light.Intensity = 1.05f;
        light.Shadows = false;
    }
}
