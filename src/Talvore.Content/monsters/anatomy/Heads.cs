using Talvore.Kit;

namespace Talvore.Content;

/// <summary>The parts of a head, added in the frame of the head bone: <c>s.On("head", size)</c>. Size 1 is a man's.</summary>
public static class Heads
{
    /// <summary>Cranium, brow, cheekbones and upper jaw, with a pit for a nose.</summary>
    /// <param name="dome">How far the cranium is drawn out backward.</param>
    public static void Skull(this Sculpt s, float dome = 0)
    {
        s.Follow("head").Focus((0, 1, 7), 13);
        s.Egg((0, 9.5f + dome * 0.4f, 0.5f - dome * 0.7f), (7, 7.8f, 9.3f + dome), pitch: dome * 4).Blend(1.5f);
        s.Egg((0, 2.8f, 6), (4.6f, 5, 4.8f));
        s.Mirrored(() =>
        {
            s.Ridge((0.6f, 8, 9.4f, 1.1f), (3.4f, 9.4f, 8.8f, 1.2f), (6, 8.4f, 6, 1)).Blend(1.4f);
            s.Ridge((3.4f, 3.6f, 8.6f, 1), (5.8f, 4.2f, 6.4f, 1.4f), (6.4f, 4.6f, 1.5f, 0.8f)).Blend(1);
            s.Egg((8.4f, 8.5f, 3.5f), (2, 2.8f, 3.2f)).Cut(1.5f);
            s.Egg((0.65f, 3.3f, 10.6f), (0.7f, 1.5f, 1.6f), roll: 14).Cut(0.4f).Paint(Tissues.Hollow, spread: 0.5f);
        });
    }

    /// <summary>Empty eye sockets. Shallow ones look grown over.</summary>
    public static void Sockets(this Sculpt s, Dye dye, float depth = 1) => s.Follow("head").Mirrored(() =>
    {
        s.Ball((3.2f, 6, 9), 2).Stain(Tissues.Bruise, spread: 2);
        s.Egg((3.1f, 6.4f, 11 - 2 * depth), (2.3f, 1.9f, 2.6f), roll: 18).Cut(0.9f).Paint(dye, spread: 0.7f);
    });

    /// <summary>Pinpricks of the figure's glow, deep in black sockets.</summary>
    public static void Eyes(this Sculpt s, float radius = 0.6f)
    {
        s.Sockets(Tissues.Hollow);
        s.Mirrored(() => s.Ball((3, 6.3f, 6.8f), 1.5f).Blend(0.3f));
        s.Mirrored(() => s.Limb((3, 6.3f, 6, radius), (3, 6.3f, 10, radius)).Stain(Tissues.Light, spread: 0.3f));
    }

    /// <summary>A lower jaw that hangs open by <paramref name="gape"/>, with stretched cheeks, a gullet and both rows of teeth.</summary>
    public static void Maw(this Sculpt s, float gape, float width = 3.4f, float fangs = 2, int teeth = 9)
    {
        var chin = -2 - gape;
        s.Follow("jaw").Mirrored(() =>
        {
            s.Ridge((5, 2, 1, 1.3f), (width + 1.4f, chin * 0.6f, 2.5f, 1.4f), (width, chin - 0.6f, 6.5f, 1.4f), (0, chin - 1.6f, 9, 1.6f))
                .Blend(1.2f);
            s.Limb((width + 1, 2, 6, 1.1f), (width + 0.7f, chin * 0.5f, 5.6f, 1), (width, chin, 6.5f, 1.1f)).Blend(1.8f);
        });
        s.Egg((0, chin * 0.45f, 3.4f), (width + 1.7f, -chin * 0.55f + 2.5f, 4.2f)).Blend(1.5f);
        s.Limb((0, -1, 8, width), (0, chin - 1, 8, width)).Stain(Tissues.Blood, spread: 1.6f);
        s.Egg((0, -1 - gape / 2, 7.5f), (width, gape / 2 + 1, 6)).Cut(0.7f).Paint(Tissues.Gullet, spread: 0.7f);
        s.Teeth((0, chin - 0.6f, 5.6f), width * 0.92f, fangs * 0.9f, teeth - 2);
        s.Follow("head").Teeth((0, 0.2f, 6.4f), width * 1.05f, -fangs * 1.15f, teeth);
    }

    /// <summary>An uneven half ring of teeth round a point, open to the back. A negative length points them down.</summary>
    public static void Teeth(this Sculpt s, Xyz middle, float radius, float length, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var outward = Vector3.UnitZ.Rotated(Rotations.Yaw(float.Lerp(-85, 85, i / (count - 1f))));
            var root = middle + outward * new Vector3(radius, 0, 3.7f);
            var tip = root + (s.Dice.Spread(0.3f), length * s.Dice.Range(0.8f, 1.6f), s.Dice.Spread(0.4f) + 0.3f);
            s.Spike(Tissues.Horn, Tissues.Tartar, Tissues.Ivory, sides: 3, (root, radius * 1.9f / count), (tip, 0));
        }
    }
}
