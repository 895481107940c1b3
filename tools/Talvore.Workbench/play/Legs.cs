/*
 * Moves the player towards a place one frame at a time, so callers repeat WalkTo or GoStraightTo
 * until the answer is no longer UnderWay. WalkTo follows the corners of a path that Rethink
 * searches for on the walk mesh, while GoStraightTo ignores the mesh and never reports Blocked.
 * Both move through Stride, which swaps the wanted direction for a short sidestep when
 * NoticeBeingStuck finds no headway.
 */
namespace Talvore.Workbench;

public enum Progress { UnderWay, Arrived, Blocked }

/// <summary>Gets the player from here to there, over the walk mesh or straight across what it does not cover.</summary>
public sealed class Legs(Controls controls, Dice dice)
{
    private const float Near = 0.35f, NearEnough = 0.9f, CornerReach = 0.3f, StoreyHeight = 1.8f;
    private const float RethinkSeconds = 0.5f, StuckSeconds = 0.7f, StuckMetres = 0.25f, WriggleSeconds = 0.35f;

    private static readonly int Floors = Layers.Mask(Layers.Ground, Layers.InvisibleGround, Layers.Default);

    private readonly WalkPath path = new();
    private Vector3 goal, lastPlace, wriggle;
    private double rethinkAt, lastProgress, lastWalked, wriggleUntil;
    private int corner;

    /// <summary>
    /// The ray starts 0.5 m above the feet and is 1.2 m long, so ground up to 0.7 m below them
    /// still counts as floor.
    /// </summary>
    public static bool HasFloor(Vector3 feet) => Physics.Ray(feet + Vector3.UnitY * 0.5f, -Vector3.UnitY, 1.2f, out _, Floors);

    /// <param name="looksAhead">Off when the eyes are busy elsewhere.</param>
    public Progress WalkTo(Vector3 place, bool looksAhead = true, bool run = false)
    {
        if (IsAt(place, Near)) return Progress.Arrived;
        // The goal is the place last searched for, so a target that drifts slowly still forces a
        // new search once it is over 1 m from there.
        if (Clock.Time >= rethinkAt || place.DistanceTo(goal) > 1) Rethink(place);
        while (corner < path.Corners.Count && IsAt(path.Corners[corner], CornerReach)) corner++;
        // The corners are used up, or the search gave fewer than two: within 0.9 m that passes for
        // arrival, otherwise the way is blocked.
        if (corner >= path.Corners.Count) return IsAt(place, NearEnough) ? Progress.Arrived : Progress.Blocked;

        Stride(path.Corners[corner], looksAhead, run);
        return Progress.UnderWay;
    }

    /// <summary>With <paramref name="leaps"/> it runs, and jumps where the floor ends.</summary>
    public Progress GoStraightTo(Vector3 place, bool leaps)
    {
        const float takeOff = 0.15f, facing = 12;
        var way = (place - controls.Feet).Flat();
        if (IsAt(place, NearEnough / 2) && controls.IsGrounded) return Progress.Arrived;
        if (controls.LookAt(Controls.Eye.Position + way) > facing && controls.IsGrounded && way.Length() > NearEnough) return Progress.UnderWay;

        if (way.Length() > Near / 2) Stride(place, looksAhead: false, run: leaps);
        if (leaps && controls.IsGrounded && !HasFloor(controls.Feet + way.Unit() * takeOff)) controls.Tap(Press.Jump);
        return Progress.UnderWay;
    }

    private bool IsAt(Vector3 place, float reach) => (place - controls.Feet).Flat().Length() < reach && MathF.Abs(place.Y - controls.Feet.Y) < StoreyHeight;

    private void Rethink(Vector3 place)
    {
        (goal, corner, rethinkAt) = (place, 1, Clock.Time + RethinkSeconds);
        path.Search(WalkMesh.Current!, controls.Feet, place);
    }

    private void Stride(Vector3 towards, bool looksAhead, bool run)
    {
        var way = (towards - controls.Feet).Flat().Unit();
        if (looksAhead) controls.LookAt(Controls.Eye.Position + way);
        NoticeBeingStuck(way);
        controls.Move(Clock.Time < wriggleUntil ? wriggle : way, run);
    }

    /// <summary>Something that the walk mesh does not know is in the way: hop, and try a little to one side.</summary>
    private void NoticeBeingStuck(Vector3 way)
    {
        // A gap of over two of the longest frames between calls means the legs were not in use, so
        // standing still meanwhile must not count as being stuck.
        var hasRested = Clock.Time - lastWalked > Clock.LongestFrame * 2;
        lastWalked = Clock.Time;
        if (hasRested || controls.Feet.DistanceTo(lastPlace) > StuckMetres) (lastPlace, lastProgress) = (controls.Feet, Clock.Time);
        if (Clock.Time - lastProgress < StuckSeconds) return;

        wriggle = way.Rotated(Rotations.Yaw(dice.Spread(100)));
        // Restarted even if the hop is then given up for want of floor, so the next try waits
        // another 0.7 s.
        lastProgress = Clock.Time;
        if (!HasFloor(controls.Feet + wriggle * 1.3f)) return;
        wriggleUntil = Clock.Time + WriggleSeconds;
        controls.Tap(Press.Jump);
    }
}
