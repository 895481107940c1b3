/*
 * Finds which rooms a view can see by walking from the eye's room through open portals, narrowing
 * the visible rectangle at each. Follow takes the map, and Look must then run for each view before
 * Shows, Through or SeesAny is asked. Rooms are numbered by their place in the map, and that
 * number indexes the arrays and picks the bit in a set. An empty set means "in no room", which is
 * tested against the whole view.
 */
namespace Talvore.Desktop;

/// <summary>Which rooms a view sees into through their portals, and through what part of the picture. Sets of rooms are bits.</summary>
internal sealed class RoomSight
{
    /// <summary>An eye this near to a room or a portal counts as in it.</summary>
    private const float Margin = 0.3f;

    private readonly Dictionary<Room, int> numbers = [];
    private readonly ScreenRect[] rects = new ScreenRect[RoomMap.MostRooms];
    /// <summary>
    /// Entries of rooms outside Seen are left over from earlier views, so read them only through
    /// Seen.
    /// </summary>
    private readonly Frustum[] frustums = new Frustum[RoomMap.MostRooms];
    private List<Portal>[] portalsOf = [];
    private Matrix4x4 worldToClip;
    private Frustum whole;
    private Vector3 eye;

    public RoomMap? Map { get; private set; }
    public UInt128 Seen { get; private set; }

    public void Follow(RoomMap? map)
    {
        if (map == Map) return;
        Map = map;
        numbers.Clear();
        if (map is null) portalsOf = [];
        else Learn(map);
    }

    /// <summary>
    /// A room that the map lacks gives the empty set, and so is not hidden by rooms.
    /// </summary>
    public UInt128 Only(Room room) => numbers.TryGetValue(room, out var number) ? UInt128.One << number : 0;

    /// <summary>
    /// Overlapping rooms 0 and 2 give 1 | 4 = 5. Without a map portalsOf is empty, so Map is not
    /// touched.
    /// </summary>
    public UInt128 Touching(in Bounds bounds)
    {
        UInt128 rooms = 0;
        for (var i = 0; i < portalsOf.Length; i++)
        {
            if (Map!.Rooms[i].Bounds.Overlaps(bounds)) rooms |= UInt128.One << i;
        }

        return rooms;
    }

    public void Look(in View view)
    {
        (worldToClip, whole, eye, Seen) = (view.WorldToClip, view.Frustum, view.Eye.Position, 0);
        Array.Fill(rects, ScreenRect.Empty);
        var around = Touching(new Bounds(eye, eye).Grown(Margin));
        for (var room = 0; room < portalsOf.Length; room++)
        {
            // An eye outside all rooms enters every one with the whole picture, so that portals
            // hide nothing.
            if (around == 0 || (around >> room & 1) != 0) Enter(room, ScreenRect.Whole);
        }

        // Waits until the walk is over, since a room's rectangle may grow several times.
        for (var room = 0; room < portalsOf.Length; room++)
        {
            if (!rects[room].IsEmpty) frustums[room] = new(worldToClip, rects[room]);
        }
    }

    /// <summary>What is in no room is hidden by none.</summary>
    public bool Shows(UInt128 rooms, in Bounds bounds)
    {
        if (rooms == 0) return whole.Touches(bounds);
        // Each step clears the lowest set bit: 1010 becomes 1000, then 0.
        for (var left = rooms & Seen; left != 0; left &= left - 1)
        {
            if (frustums[(int)UInt128.TrailingZeroCount(left)].Touches(bounds)) return true;
        }

        return false;
    }

    /// <summary>The part of the picture in which anything in these rooms can show.</summary>
    public ScreenRect Through(UInt128 rooms)
    {
        var rect = rooms == 0 ? ScreenRect.Whole : ScreenRect.Empty;
        for (var left = rooms & Seen; left != 0; left &= left - 1) rect = rect.Including(rects[(int)UInt128.TrailingZeroCount(left)]);
        return rect;
    }

    public bool SeesAny(UInt128 rooms) => rooms == 0 || (rooms & Seen) != 0;

    private void Learn(RoomMap map)
    {
        foreach (var room in map.Rooms) numbers[room] = numbers.Count;
        portalsOf = [.. map.Rooms.Select(room => map.Portals.Where(portal => portal.First == room || portal.Second == room).ToList())];
    }

    /// <summary>
    /// Goes on only if the room's rectangle grows, which ends the walk round a ring of portals. The
    /// rectangle encloses all ways in: x from -0.5 to -0.2 and from 0.1 to 0.4 become -0.5 to 0.4,
    /// gap included.
    /// </summary>
    private void Enter(int room, ScreenRect through)
    {
        var grown = rects[room].Including(through);
        if (through.IsEmpty || grown == rects[room]) return;
        rects[room] = grown;
        Seen |= UInt128.One << room;
        foreach (var portal in portalsOf[room])
        {
            var beyond = portal.First == Map!.Rooms[room] ? portal.Second : portal.First;
            if (portal.IsOpen && numbers.TryGetValue(beyond, out var next)) Enter(next, Cover(portal.Opening).Within(grown));
        }
    }

    /// <summary>
    /// The part of the picture that a box covers: its corners ahead of the eye, and the points where its edges pass behind.
    /// </summary>
    private ScreenRect Cover(in Bounds box)
    {
        const float justAhead = 0.01f;
        if (box.Grown(Margin).Contains(eye)) return ScreenRect.Whole;
        Span<Vector4> corners = stackalloc Vector4[8];
        for (var i = 0; i < 8; i++)
        {
            // The bits of i choose the corner: 5, or 101, takes the far end in x and z and the
            // near end in y.
            corners[i] = Vector4.Transform(box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2), worldToClip);
        }

        var rect = ScreenRect.Empty;
        for (var i = 0; i < 8; i++)
        {
            var corner = corners[i];
            // Dividing by a W of zero or less would throw the point to infinity or mirror it.
            if (corner.W < justAhead) continue;
            Include(corner);
            for (var axis = 1; axis < 8; axis *= 2)
            {
                // Flipping one bit gives the corner at the other end of an edge.
                var other = corners[i ^ axis];
                // Cuts the edge where W is 0.01: from 1.01 to -0.99 that is halfway.
                if (other.W < justAhead) Include(Vector4.Lerp(corner, other, (corner.W - justAhead) / (corner.W - other.W)));
            }
        }

        return rect;

        void Include(Vector4 clip) => rect = rect.Including(new(clip.AsVector2() / clip.W, clip.AsVector2() / clip.W));
    }
}
