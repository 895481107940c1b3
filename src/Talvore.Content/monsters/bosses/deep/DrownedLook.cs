using Talvore.Kit;

namespace Talvore.Content;

/// <summary>
/// How the giant shows what is left of him: a burning spear for each life, and a heart that reddens as the present one runs out.
/// </summary>
internal sealed class DrownedLook
{
    private const float Length = 1.25f, HeartIntensity = 3;

    private static readonly Color Whole = Color.Hex(DrownedGiant.Glow), Failing = Color.Hex(0xFF3018);
    private static readonly Material HotIron = Materials.Embers.Enlarged(0.5f).Changed(iron => iron.EmissionStrength *= 4);

    /// <summary>Each goes in at the front, at a point of the chest bone, and comes out behind with this slant.</summary>
    private static readonly (Vector3 Through, Vector3 Slant)[] Thrusts =
    [
        (new(0.02f, 0.28f, -0.12f), new(0.05f, 1, -0.45f)),
        (new(-0.15f, 0.24f, 0), new(-0.45f, 0.85f, -0.55f)), (new(0.17f, 0.24f, 0), new(0.4f, 0.9f, -0.6f)),
        (new(-0.12f, 0.05f, 0), new(-0.8f, 0.6f, -0.55f)), (new(0.13f, -0.02f, 0), new(0.8f, 0.7f, -0.5f)),
    ];

    private static readonly Model Shaft = new Model("spear")
        .With(Materials.Iron, () => Shape.Cylinder(0.017f, Length, sides: 5).Up(-Length * 0.42f));
    private static readonly Model Spear = Shaft.With(HotIron, () => Gallows.Barb(0.3f).Up(Length * 0.56f));

    private readonly MonsterRig rig;
    private readonly Light heart;
    private readonly SceneObject[] spears;

    private DrownedLook(MonsterRig rig)
    {
        this.rig = rig;
        var chest = rig.Bone(Bones.Chest).SceneObject;
        heart = chest.Child("heart", new(0, 0, 0.7f)).Add(new Light
        {
            Color = Whole, Intensity = HeartIntensity, Range = 9, Flicker = Flicker.Pulse,
        });
        chest.Emit(Vector3.Zero, Splashes.Dripping(new(0.9f, 0.4f, 0.3f)));
        spears = [.. Thrusts.Select(thrust => chest.Child("spear"))];
        foreach (var (spear, (through, slant)) in spears.Zip(Thrusts))
        {
            spear.Transform.PlaceLocally(through, Rotations.Between(Vector3.UnitY, slant));
            Spear.AttachTo(spear);
        }
    }

    public static DrownedLook AddTo(MonsterRig rig) => new(rig);

    /// <param name="share">Of the present life.</param>
    /// <param name="brightness">From 1, down to 0 when he is dead.</param>
    public void ShowHealth(float share, float brightness = 1)
    {
        var color = Color.Lerp(Failing, Whole, Maths.Smooth(0.15f, 0.9f, share));
        (heart.Color, heart.Intensity, rig.Skin.Material.Emission) = (color, HeartIntensity * brightness, color * brightness);
    }

    public void ShowLives(int lives)
    {
        foreach (var (index, spear) in spears.Index()) spear.SetActive(index < lives);
    }
}
