/*
 * Sets up a small yard in the active scene and photographs it, once for each sky and once filled
 * with the shared effects. Yard sets the sky and ambient light and returns the object that holds
 * the plain shapes; AddEffects then hangs emitters, lights, a decal and two treated balls on that
 * object. The sky shots aim the camera by the sky's own light, while the effects shot uses a fixed
 * place and the flashlight.
 */
using Talvore.Main;

namespace Talvore.Workbench;

/// <summary>The skies, and the shared particles and glows in a yard of plain shapes.</summary>
public sealed class EffectShots : IShotSource
{
    private static readonly (string Name, Sky Sky)[] AllSkies =
        [("night", Skies.Night), ("low-moon", Skies.LowMoon), ("void", Skies.Void), ("furnace", Skies.Furnace), ("morning", Skies.Morning)];

    public IEnumerable<Shot> Shots =>
    [
        .. AllSkies.Select(entry => new Shot($"sky-{entry.Name}", studio =>
        {
            Yard(entry.Sky);
            Scene.Active.Container.Resolve<SceneLighting>().EnableMainLighting();
            // The camera backs off 9 along the level direction to the light, turned by 15 degrees,
            // and looks over the middle of the yard. The light's side of the sky is thus ahead but
            // off centre, and the target at height 3 tilts the view up by about 8 degrees.
            var way = entry.Sky.ToLight.Flat().Unit().Rotated(Rotations.Yaw(-15));
            return studio.ViewFrom(Vector3.UnitY * 1.7f - way * 9, Vector3.UnitY * 3);
        })),
        new("effects", studio =>
        {
            AddEffects(Yard(Skies.Night));
            // Gives the emitters a moment to put out particles before the picture.
            studio.Host.Run(0.2f);
            return studio.ViewFrom(new(0, 1.6f, -5), new(0, 1.1f, 0), withFlashlight: true);
        }),
    ];

    /// <summary>
    /// Morning gets the day ambient and the other skies get the night one, so a new daytime sky
    /// needs its own case here.
    /// </summary>
    private static SceneObject Yard(Sky sky)
    {
        Scene.Active.Add(MainEnvironment.Build());
        (Surroundings.Sky, Surroundings.Ambient) = (sky, sky == Skies.Morning ? MainEnvironment.DayAmbient : MainEnvironment.NightAmbient);
        var yard = new SceneObject("Yard");
        new Model("yard")
            .With(Materials.Flagstones, () => Shape.Block(60, 0.2f, 60).Up(-0.2f))
            .With(Materials.WetBrick, () => Shape.Block(7, 3, 0.4f).Move(0, 0, 2.5f))
            .With(Materials.RoughStone, () => Shape.Cylinder(0.35f, 5, 12).Move(5, 0, 0).Ring(6))
            .AttachTo(yard);
        return Scene.Active.Add(yard);
    }

    private static void AddEffects(SceneObject yard)
    {
        var air = new Vector3(8, 3, 6);
        yard.Add(new Atmosphere { FogColor = Color.Hex(0x10151C) });
        yard.Emit(new(-3, 0, 0), Emitters.Fire(1), Emitters.Smoke, Emitters.Embers(Vector3.One));
        yard.Child("Firelight", new(-3, 0.6f, 0)).Add(new Light { Color = Color.Hex(0xFF9A4A), Intensity = 6, Flicker = Flicker.Flame });
        yard.Emit(new(0, 1.5f, 0), Emitters.Dust(air), Emitters.Ash(air / 2));
        yard.Emit(new(2, 0.5f, 0), Emitters.Mist(new(5, 0.5f, 3)));
        yard.Emit(new(1.2f, 1.8f, 0), Emitters.Sparks);
        Lamps.Halo(yard.Emit(new(-0.8f, 1, -3), Emitters.CandleFlame).SceneObject, Color.Hex(0xFFB060), size: 0.5f);
        Lamps.Shaft(yard.Child("Shaft", new(3, 4, 1), new(75, -90, 0)), Color.Hex(0x60C0C0), length: 4, width: 1);
        // The brick wall is 0.4 thick around z = 2.5, so z = 2.3 puts the splash on its near face,
        // towards the camera.
        yard.Child("Blood", new(1.5f, 1.6f, 2.3f)).Add(new Decal(Decals.BloodSplash) { Size = new(1.5f) });

        var ball = new Model("ball").With(Materials.Brass, () => Shape.Sphere(0.4f, 20).Up(0.4f));
        ball.AttachTo(yard.Child("Outlined", new(0.8f, 0, 0))).SceneObject.Add(new OutlineHighlight());
        ball.Swap(Materials.Brass, Materials.Skin).AttachTo(yard.Child("Dissolving", new(-0.6f, 0, 0))).Material.Dissolve = 0.4f;
    }
}
