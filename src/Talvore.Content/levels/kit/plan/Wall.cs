namespace Talvore.Content;

/// <summary>One side of a space. Places on it are metres from its middle: eastward or northward, whichever way it runs.</summary>
public sealed class Wall
{
    public const float Thickness = 0.3f;

    private readonly List<Opening> openings = [];

    internal Wall(Space space, Vector3 outward) => (Space, Outward) = (space, outward);

    public Space Space { get; }
    public Vector3 Outward { get; }
    public Vector3 Along => Outward.X == 0 ? Vector3.UnitX : Vector3.UnitZ;
    public float Length => Vector3.Dot(Space.Size, Along);
    public IReadOnlyList<Opening> Openings => openings;

    /// <summary>Whether it has a face. In the open air only the front of a building has one.</summary>
    public bool IsBuilt => Space.Style.Enclosure == Enclosure.Indoors || openings.Any(IsDoorOfBuilding);

    /// <summary>Where pictures, windows and furniture are, which stains and scatter keep away from.</summary>
    internal List<Patch> Covered { get; } = [];

    /// <summary>On the wall's face, looking into the space. The height is above the floor there.</summary>
    public Spot At(float at = 0, float height = 0)
    {
        var foot = Point(at, 0);
        return new(Space, foot with { Y = Space.FloorAt(foot) + height }, (-Outward).Heading());
    }

    /// <summary>A framed opening the size of a door.</summary>
    public Opening Doorway(float at = 0, float width = 1.3f, float height = 2.3f, float sill = 0) =>
        Open(OpeningKind.Doorway, at, width, height, sill);

    public Opening Arch(float at = 0, float width = 2.2f, float height = 2.8f, float sill = 0, float depth = Thickness) =>
        Open(OpeningKind.Arch, at, width, height, sill, depth);

    /// <summary>A ragged hole broken through.</summary>
    public Opening Breach(float at = 0, float width = 1.8f, float height = 2.3f, float sill = 0, float depth = Thickness) =>
        Open(OpeningKind.Breach, at, width, height, sill, depth);

    /// <summary>A bare opening: the mouth of a corridor, the start of a trail, the edge of a slab.</summary>
    public Opening Gap(float at = 0, float width = 3, float height = 3, float sill = 0, float depth = Thickness) =>
        Open(OpeningKind.Gap, at, width, height, sill, depth);

    /// <summary>Glazed, with the style's light falling in.</summary>
    public Opening Window(float at = 0, float width = 1.2f, float height = 1.7f, float sill = 0.9f) =>
        Open(OpeningKind.Window, at, width, height, sill);

    /// <summary>Windows spread evenly along the wall.</summary>
    public Opening[] Windows(int count, float width = 1.2f, float height = 1.7f, float sill = 0.9f) =>
        [.. Spread(count).Select(at => Window(at, width, height, sill))];

    /// <summary>So many places, each in the middle of an equal share of the wall.</summary>
    public IEnumerable<float> Spread(int count) => Enumerable.Range(0, count).Select(i => ((i + 0.5f) / count - 0.5f) * Length);

    /// <summary>The world position so far along, so high above the space's lowest floor, and so far out from the face.</summary>
    internal Vector3 Point(float at, float height, float inward = 0) =>
        Space.Origin + Outward * (MathF.Abs(Vector3.Dot(Space.Size, Outward)) / 2 - inward) + Along * at + Vector3.UnitY * height;

    internal Patch HoleOf(Opening opening)
    {
        var foot = opening.Frame.Position - Space.Origin;
        return Patch.Around(Vector3.Dot(foot, Along), foot.Y + opening.Height / 2, opening.Width, opening.Height);
    }

    internal void Pierce(Opening opening)
    {
        openings.Add(opening);
        Covered.Add(HoleOf(opening).Grown(0.2f));
    }

    private static bool IsDoorOfBuilding(Opening opening) =>
        opening.To?.Style.Enclosure == Enclosure.Indoors || opening.From.Style.Enclosure == Enclosure.Indoors;

    private Opening Open(OpeningKind kind, float at, float width, float height, float sill, float depth = Thickness)
    {
        var opening = new Opening(kind, At(at, sill).Turned(180).Ahead(depth / 2), width, height, depth);
        Pierce(opening);
        return opening;
    }
}
