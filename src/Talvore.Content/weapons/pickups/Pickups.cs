using Talvore.Interactable;
using Talvore.Player.Equipment;
using Talvore.Tools;
using static Talvore.Interactable.InteractableType;

namespace Talvore.Content;

/// <summary>
/// Puts things to take on a floor or a table, and adds taking them to the route. A name is needed only for a second one of a kind in
/// the same space.
/// </summary>
public static class Pickups
{
    /// <summary>Far larger than the thing itself, so that it is found with a glance.</summary>
    private const float FocusRadius = 0.3f;

    private static readonly Emitter Glint = new(Sprites.Flash)
    {
        Loops = true, Rate = 0.55f, Life = 0.5f, Box = new(0.1f, 0, 0.06f), Size = 0.1f, Spin = 120, Color = Color.Hex(0xFFF0D0, 0.3f),
        FadeIn = 0.5f,
    };

    /// <summary>It is taken by looking at it from within reach.</summary>
    public static InteractableObject Gun(this Spot spot, EquipmentType gun)
    {
        var pickup = spot.Pickup(Enum.Parse<InteractableType>($"{gun}_Pickup"));
        pickup.IsAutoPickup = true;
        return pickup;
    }

    /// <summary>A box of rounds. Both shotguns take the same.</summary>
    public static InteractableObject Ammunition(this Spot spot, EquipmentType gun, string? name = null) => spot.Pickup(PackOf(gun), name);

    /// <summary>A box that is there again after every restart, for wherever the way on needs a bullet.</summary>
    public static InteractableObject ReturningAmmunition(this Spot spot, EquipmentType gun, string? name = null) =>
        spot.Pickup(PackOf(gun), name ?? $"returning {PackOf(gun)}", returns: true);

    /// <summary>One filling, which is half a box: for the M1911, the AKM or the hunting rifle.</summary>
    public static InteractableObject Magazine(this Spot spot, EquipmentType gun, string? name = null) =>
        spot.Pickup(MagazineOf(gun), name);

    /// <summary>A filling that is there again after every restart: enough to go on with, too little to hoard.</summary>
    public static InteractableObject ReturningMagazine(this Spot spot, EquipmentType gun, string? name = null) =>
        spot.Pickup(MagazineOf(gun), name ?? $"returning {MagazineOf(gun)}", returns: true);

    public static InteractableObject Syringe(this Spot spot, string? name = null) => spot.Pickup(InteractableType.Heal, name);

    /// <summary>A syringe that is there again after every restart, for a fight that whoever comes to it with none cannot win.</summary>
    public static InteractableObject ReturningSyringe(this Spot spot) => spot.Pickup(InteractableType.Heal, "returning syringe", returns: true);

    public static InteractableObject Pickup(this Spot spot, InteractableType type, string? name = null, bool returns = false)
    {
        var thing = spot.Place(name ?? $"{type}", Build(type, returns));
        spot.Level.Route.Add(new(StepKind.Take, spot.WithinReach()) { Target = thing, IsDone = () => !thing.IsActive });
        return thing.Get<InteractableObject>();
    }

    /// <summary>A loose pickup, to put inside something else.</summary>
    public static SceneObject Build(InteractableType type, bool returns = false)
    {
        var thing = new SceneObject($"{type}") { Layer = Layers.Interactable };
        var look = thing.Child("Model");
        PickupModels.All[type].AttachTo(look);
        thing.Emit(new(0, 0.09f, 0), Glint);
        thing.Add(new SphereCollider { IsTrigger = true, Radius = FocusRadius, Center = new(0, 0.05f, 0) });
        thing.Add(new InteractableObject
        {
            InteractableType = type,
            hasOutline = true,
            outline = look.Add(new OutlineHighlight { Enabled = false }),
            singleUse = returns ? null : thing.Add(new SingleUse { isSingleUse = true }),
        });
        return thing;
    }

    private static InteractableType MagazineOf(EquipmentType gun) => Enum.Parse<InteractableType>($"{gun}_Magazine");

    private static InteractableType PackOf(EquipmentType gun) =>
        gun == EquipmentType.Double ? R870_BulletsPack : Enum.Parse<InteractableType>($"{gun}_BulletsPack");

    /// <summary>What lies at table height is taken from the floor in front of it.</summary>
    private static Spot WithinReach(this Spot spot)
    {
        const float TallestFurniture = 1.5f, Step = 1;
        var height = spot.Position.Y - spot.Space.Origin.Y;
        return height is > 0.05f and < TallestFurniture ? spot.Ahead(Step).Up(-height) : spot;
    }
}
