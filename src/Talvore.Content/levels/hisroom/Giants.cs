using static Talvore.Content.Props;

namespace Talvore.Content;

/// <summary>The things of the house as a small child meets them.</summary>
internal static class Giants
{
    private const float DoorWidth = 1.3f, DoorHeight = 2.3f;

    /// <summary>Only its legs and its top are in the way.</summary>
    public static readonly Prop Table = OnLegs(DiningTable, leg: 0.1f, legsAt: (1.18f, 0.455f), underside: 0.64f, top: 0.78f);

    /// <inheritdoc cref="Table"/>
    public static readonly Prop Worktable = OnLegs(KitchenTable, leg: 0.07f, legsAt: (0.6f, 0.325f), underside: 0.64f, top: 0.78f);

    /// <summary>Large enough to walk under only at five times its size.</summary>
    public static readonly Prop Chair = OnLegs(DiningChair, leg: 0.05f, legsAt: (0.19f, 0.2f), underside: 0.39f, top: 0.48f);

    /// <summary>Enlarged, a candle would be taken for a fire and given a live light.</summary>
    public static readonly Prop Candle = Candlestick.Flickering(Flicker.None);

    private static readonly Prop DoorLeaf = new Prop(Doors.Leaf(DoorKind.Panelled, DoorWidth, DoorHeight),
        new(DoorWidth, DoorHeight, 0.06f))
        .Solid(DoorWidth, DoorHeight, 0.06f, x: DoorWidth / 2);

    /// <summary>A doorway so many times the usual size.</summary>
    public static Opening GreatDoorway(this Wall wall, float scale, float at = 0) =>
        wall.Doorway(at, DoorWidth * scale, DoorHeight * scale);

    /// <summary>Its door stands open, since the handle is out of reach. Ask once the opening leads somewhere.</summary>
    public static void Ajar(this Opening opening, float degrees = 70) =>
        (opening.Frame with { Space = opening.To! }).Moved(-opening.Width / 2, 0, opening.Depth).Turned(-degrees)
            .Put(DoorLeaf.Scaled(opening.Width / DoorWidth));

    /// <summary>As large as the space is built for. Clutter has grown into something to walk round.</summary>
    public static Prop Grown(this Prop prop, Space space)
    {
        const float StepOver = 0.4f;
        var isObstacle = prop is { Standing: Standing.Floor, Colliders: [] } && prop.Size.Y * space.Style.Scale > StepOver;
        return (isObstacle ? prop.Solid() : prop).Scaled(space.Style.Scale);
    }

    private static Prop OnLegs(Prop prop, float leg, (float X, float Z) legsAt, float underside, float top) => prop with
    {
        Colliders =
        [
            new(new(-prop.Size.X / 2, underside, -prop.Size.Z / 2), new(prop.Size.X / 2, top, prop.Size.Z / 2)),
            .. from x in new[] { -legsAt.X, legsAt.X }
               from z in new[] { -legsAt.Z, legsAt.Z }
               select Bounds.Around(new(x, underside / 2, z), new(leg, underside, leg)),
        ],
    };
}
