namespace Talvore.Content;

public enum OpeningKind { Doorway, Arch, Breach, Gap, Window, Shaft }

/// <summary>A way out of a space. Say what it leads <see cref="Into"/>, or leave it to meet the space that lies behind it.</summary>
public sealed class Opening
{
    /// <summary>Metres of level floor at each end of a flight.</summary>
    internal const float Landing = 1.5f;

    private const float StandOff = 1.1f;

    internal Opening(OpeningKind kind, Spot frame, float width, float height, float depth)
    {
        (Kind, Frame, Width, Height, Depth) = (kind, frame, width, height, depth);
        frame.Level.Openings.Add(this);
    }

    public OpeningKind Kind { get; }

    /// <summary>On the sill, halfway through the wall, looking the way onward.</summary>
    public Spot Frame { get; }

    public float Width { get; }
    public float Height { get; }

    /// <summary>The thickness of the wall, or in a void the length of the leap.</summary>
    public float Depth { get; }

    public Space From => Frame.Space;
    public Space? To { get; private set; }

    /// <summary>Where one stands to open a door in it.</summary>
    public Spot Before => Frame.Ahead(-Depth / 2 - StandOff);

    /// <summary>Just through it. Ask once it leads somewhere.</summary>
    public Spot After => Landed(Frame.Ahead(Kind == OpeningKind.Shaft ? 0 : Depth / 2 + StandOff) with { Space = To ?? From });

    public Bounds Bounds => new Bounds(new(-Width / 2, Kind == OpeningKind.Shaft ? -Height : 0, -Depth / 2),
        new(Width / 2, Kind == OpeningKind.Shaft ? 0 : Height, Depth / 2)).Transformed(Frame.Matrix);

    internal Vector3 Onward => Vector3.Round(Frame.Forward) + Vector3.Zero;

    /// <summary>The space beyond.</summary>
    /// <param name="name">Its own within the level.</param>
    /// <param name="size">West to east, floor to ceiling, south to north.</param>
    /// <param name="style">Left out, that of the space before.</param>
    /// <param name="at">Where the opening is on the new space's wall.</param>
    /// <param name="sill">How high the opening is above the new space's floor.</param>
    public Space Into(string name, (float X, float Y, float Z) size, Style? style = null, float at = 0, float sill = 0)
    {
        var extent = new Vector3(size.X, size.Y, size.Z);
        var sideways = Onward.X == 0 ? Vector3.UnitX : Vector3.UnitZ;
        var origin = Frame.Position + Onward * (Depth + MathF.Abs(Vector3.Dot(extent, Onward))) / 2 - sideways * at - Vector3.UnitY * sill;
        return LeadTo(new(From.Level, name, origin, extent, style ?? From.Style, Onward));
    }

    /// <summary>A corridor straight on, or outdoors a trail. With a rise it is a ramp.</summary>
    public Space Corridor(string name, float length, float width = 2.4f, float height = 3, Style? style = null, float rise = 0)
    {
        var tall = height + MathF.Abs(rise);
        var corridor = Into(name, Onward.X == 0 ? (width, tall, length) : (length, tall, width), style, sill: MathF.Max(-rise, 0));
        corridor.Rise = rise;
        return corridor;
    }

    /// <summary>
    /// A stairwell straight on: a landing, a flight up or (with a negative rise) down, a landing. Go on from its <c>Ahead</c>.
    /// </summary>
    public Space Stairwell(string name, float rise, float width = 2, float height = 2.8f, Style? style = null)
    {
        var well = Corridor(name, Flights.RunFor(rise) + 2 * Landing, width, height, style, rise);
        well.HasSteps = true;
        return well;
    }

    /// <summary>The route goes through here next, by a leap or a drop if it must.</summary>
    public Opening Cross()
    {
        var isLeap = From.Style.Enclosure == Enclosure.Void && Depth > Wall.Thickness;
        Before.Visit();
        After.Step(isLeap ? StepKind.JumpTo : After.Position.Y < Frame.Position.Y - WalkMesh.StepHeight ? StepKind.CrossTo : StepKind.GoTo);
        return this;
    }

    internal Space LeadTo(Space space)
    {
        To = space;
        if (Kind != OpeningKind.Shaft) space.Side(-Onward).Pierce(this);
        return space;
    }

    public override string ToString() => $"{Kind} of '{From.Name}' at {Frame.Position - From.Origin:0.#}";

    private Spot Landed(Spot spot) => spot with { Position = spot.Position with { Y = spot.Space.TopUnder(spot.Position) } };
}
