/*
 * Describes each round as two drawing functions, one for the case that stays after firing and one
 * for the bullet. SpentCase wraps the first in a model scaled to metres, while Round redraws both
 * at each call and stays in millimetres, for a caller to place among other gun shapes.
 */
using Talvore.Kit;
using static Talvore.Content.Gunsmith;

namespace Talvore.Content;

/// <summary>A kind of ammunition, drawn with its base at the origin and pointing along +Z.</summary>
internal sealed class Cartridge(string name, Func<Shape> spent, Func<Shape> tip)
{
    /// <summary>
    /// Keep these above the cartridges: static fields are set from top to bottom, and a shape drawn
    /// earlier would get default colours.
    /// </summary>
    private static readonly Color Brass = Color.Hex(0xA08040), Copper = Color.Hex(0x905838), Hull = Color.Hex(0x74201C);

    public static readonly Cartridge Pistol = Straight("pistol round", radius: 6, length: 23);
    public static readonly Cartridge Magnum = Straight("magnum round", radius: 5.4f, length: 33);
    public static readonly Cartridge Carbine = Necked("carbine round", length: 39);
    public static readonly Cartridge Rifle = Necked("rifle round", length: 57);

    public static readonly Cartridge Shell = new(
        "shotgun shell",
        () => Turned(10, (0, 0), (11.2f, 0), (11.2f, 2), (10.3f, 2), (10.3f, 15)).Tint(Brass) + Primer
            + Turned(10, (10, 15), (10, 60), (8.5f, 62), (0, 61)).Tint(Hull),
        () => Shape.Empty);

    public Model SpentCase { get; } = new Model($"spent {name}").With(Paint, spent).InMetres();

    public Shape Round => spent() + tip();

    private static Shape Primer => Pipe(2.4f, -0.3f, 0.3f, sides: 6).Tint(Color.Grey(0.45f));

    private static Cartridge Straight(string name, float radius, float length) => new(
        name,
        () => Pipe(radius, 0, length, sides: 8).Tint(Brass) + Primer,
        () => Turned(8, (radius - 0.4f, length), (radius - 1.4f, length + 6), (0, length + 10)).Tint(Copper));

    /// <summary>
    /// For length 39 the shoulder narrows from z = 29 to 32, the neck runs to 39 and the bullet
    /// ends at 59.
    /// </summary>
    private static Cartridge Necked(string name, float length) => new(
        name,
        () => Turned(8, (0, 0), (5.8f, 0), (5.3f, length - 10), (4.2f, length - 7), (4.2f, length), (0, length)).Tint(Brass) + Primer,
        () => Turned(8, (3.9f, length), (3, length + 10), (0, length + 20)).Tint(Copper));
}
