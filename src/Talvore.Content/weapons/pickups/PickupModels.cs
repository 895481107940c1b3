/*
 * Builds the model of each thing that can be picked up, once, when the class is first used. Guns
 * and the syringe reuse the merged model of the held item, magazines come from the gun classes,
 * and cartons are made here from a size, a colour and a cartridge. Pickups looks the models up by
 * type when it builds a scene object.
 */
using Talvore.Interactable;
using Talvore.Kit;
using Talvore.Player.Equipment;
using static Talvore.Content.Gunsmith;
using static Talvore.Interactable.InteractableType;

namespace Talvore.Content;

/// <summary>Things to take, as they lie on the origin. The small ones are larger than life, or nobody would find them.</summary>
public static class PickupModels
{
    private const float Enlarged = 1.35f;

    /// <summary>
    /// A type without an entry here makes Pickups.Build throw. Units differ between rows: a held
    /// item's Whole is already in metres, so its offsets are too, while the magazines are moved in
    /// millimetres before OnItsSide converts them. The long guns are left at their true size.
    /// </summary>
    public static readonly IReadOnlyDictionary<InteractableType, Model> All = new Dictionary<InteractableType, Model>
    {
        [M1911_Pickup] = Gun(EquipmentType.M1911, middle: 0.02f, halfWidth: 0.016f).Scale(Enlarged),
        [Revolver_Pickup] = Gun(EquipmentType.Revolver, middle: 0.05f, halfWidth: 0.02f).Scale(Enlarged),
        [R870_Pickup] = Gun(EquipmentType.R870, middle: 0.13f, halfWidth: 0.024f),
        [AKM_Pickup] = Gun(EquipmentType.AKM, middle: 0.14f, halfWidth: 0.024f),
        [HuntingRifle_Pickup] = Gun(EquipmentType.HuntingRifle, middle: 0.17f, halfWidth: 0.024f),
        [Double_Pickup] = Gun(EquipmentType.Double, middle: 0.1f, halfWidth: 0.027f),
        [InteractableType.Heal] = (HeldItems.Of(EquipmentType.Heal).Whole.Move(0, 0.022f, -0.055f).Turn(yaw: 90) + Tin.InMetres())
            .Scale(Enlarged),
        [M1911_Magazine] = OnItsSide(Pistol.MagazineModel.Move(8, 70, 45)),
        [AKM_Magazine] = OnItsSide(AssaultRifle.MagazineModel.Move(14, 110, -130)),
        [HuntingRifle_Magazine] = OnItsSide(HuntingRifle.ChargerModel.Move(7, -45, -80)),
        [M1911_BulletsPack] = Carton(Cartridge.Pistol, "45 AUTO", 0x3C5C7C, size: new(110, 42, 70), length: 33),
        [Revolver_BulletsPack] = Carton(Cartridge.Magnum, "357 MAG", 0xB08A30, size: new(100, 50, 62), length: 43),
        [R870_BulletsPack] = Carton(Cartridge.Shell, "12 GA", 0x9A2C24, size: new(120, 70, 86), length: 62),
        [AKM_BulletsPack] = Carton(Cartridge.Carbine, "7.62", 0x56603A, size: new(170, 68, 96), length: 59),
        [HuntingRifle_BulletsPack] = Carton(Cartridge.Rifle, "8 x 57", 0xA05A28, size: new(130, 82, 56), length: 77),
    };

    /// <summary>An enamelled dish, with a red cross in it.</summary>
    private static Model Tin => new Model("dish")
        .With(Materials.Enamel, () => Shape.Lathe(12, (0, 0), (40, 0), (52, 16), (55, 17), (50, 18), (39, 3), (0, 3)).Scale(2.5f, 1, 1.3f)
            .Shade(0.6f))
        .With(Paint, () => (Shape.Block(46, 1, 14) + Shape.Block(14, 1.2f, 46)).Move(-52, 3, 0).Tint(Color.Hex(0xA82420)));

    /// <summary>
    /// The roll turns X into height, so the move by halfWidth beforehand is what lifts the gun onto
    /// the floor: with 0.016, a side at -0.016 ends at 0 and the other at 0.032. Moving back by
    /// middle puts that point of its length over the origin, so the yaw turns the gun about it.
    /// </summary>
    private static Model Gun(EquipmentType type, float middle, float halfWidth) =>
        HeldItems.Of(type).Whole.Move(halfWidth, 0.04f, -middle).Turn(roll: 90).Turn(yaw: -90);

    /// <summary>
    /// The first number of each magazine's Move becomes its height here, because the roll comes
    /// after it.
    /// </summary>
    private static Model OnItsSide(Model drawn) => drawn.Turn(roll: 90).InMetres().Scale(Enlarged);

    /// <summary>A labelled box, with a few of its rounds standing and lying beside it.</summary>
    private static Model Carton(Cartridge cartridge, string calibre, int color, Vector3 size, float length)
    {
        var label = new Material($"{calibre} label")
        {
            Albedo = Label(calibre, Color.Hex(color)), Color = Color.Hex(0xB8B4AC),
            Gloss = 0.1f
        };
        // Lifts the lying round so that it rests on the floor instead of sinking halfway into it.
        var radius = cartridge == Cartridge.Shell ? 11 : 6;
        // All is laid out in millimetres and converted at the end. The lying round is first drawn
        // back by half its length, 16.5 for a length of 33, so that the yaw turns it about its
        // middle and not its end.
        return new Model($"box of {calibre}")
            .With(Materials.Cardboard, () => Shape.Block(size.X, size.Y, size.Z, bevel: 2).Shade(0.75f))
            .With(label, () => Shape.Picture(size.X - 8, size.Z - 8).Turn(pitch: -90).Up(size.Y + 0.4f)
                .MapUv(uv => uv / Millimetres.ToMetres)
                + Shape.Picture(size.X - 8, size.Y - 8).Move(0, size.Y / 2, size.Z / 2 + 0.4f).MapUv(uv => uv / Millimetres.ToMetres)
                    .Ring(2))
            .With(Paint, () => cartridge.Round.Turn(pitch: -90).Move(size.X / 2 + 22, 0, -12).Repeat(2, new(9, 0, 28))
                + cartridge.Round.Move(0, radius, -length / 2).Turn(yaw: 65).Move(10, 0, size.Z / 2 + 30))
            .InMetres().Scale(Enlarged);
    }

    /// <summary>
    /// The bars mirror each other: the upper one starts 6 below the top, and the lower one ends at
    /// 58, which is 6 above the bottom of 64. Clear has to come first, as it wipes the canvas.
    /// </summary>
    private static Texture Label(string calibre, Color color) => Pictures.Paint($"{calibre} label", 128, 64, canvas =>
    {
        using var ink = new SkiaSharp.SKPaint { Color = Color.Hex(0xD8CCA8).ToSkia(), IsAntialias = true };
        canvas.Clear(color.ToSkia());
        canvas.DrawRect(0, 6, 128, 5, ink);
        canvas.DrawRect(0, 53, 128, 5, ink);
        new TextLayout().Set(calibre, new(Size: 25) { Weight = TextWeight.Bold }, new(128, 64)).Paint(canvas, default, Color.Hex(0xD8CCA8));
    });
}
