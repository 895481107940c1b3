using System.Diagnostics;

namespace Talvore.Desktop;

/// <summary>
/// Takes a level's first view while the loading cover still hides it, a part a frame, so that what is done only the first time that
/// a view is drawn is done there and not in the first frames of play: its particles brought up to date, code run for the first
/// time, and the driver's programs for the states that the view draws with, which no speck of the rehearsal can foresee.
/// </summary>
internal sealed class FirstSight(WorldPainter world)
{
    private const int StepsAtOnce = 4;

    /// <summary>
    /// A viewer that has been put elsewhere, or that has been given other layers to see, as at the start of a level, sees another
    /// view, which is taken again.
    /// </summary>
    private const float Moved = 1;

    private static readonly TimeSpan ParticleBudget = TimeSpan.FromMilliseconds(8);

    private readonly WeakReference<Viewer?> taken = new(null);
    private readonly List<Renderer> seen = [];
    private Part next;
    private Vector3 takenFrom;
    private int takenLayers;
    private bool isBehind;

    public enum Part
    {
        /// <summary>Nothing is drawn in this frame: its particles are brought up to date, or all has been taken.</summary>
        None,

        /// <summary>The shadows and the mirror's face, which the picture reads.</summary>
        Light,

        /// <summary>The picture of the world, with the next face of the mirror.</summary>
        World,

        /// <summary>The passes over the whole picture, into the window, where the cover is drawn over them.</summary>
        Finish,
    }

    /// <summary>Something new is on its way: the view is taken again once it has come.</summary>
    public void Forget() => taken.SetTarget(null);

    /// <summary>The view has been shown: it is taken again only if it changes while it is hidden.</summary>
    public void Saw(Viewer viewer)
    {
        Take(viewer);
        (isBehind, next) = (false, Part.None);
    }

    /// <summary>What to draw of the viewer's view in this frame, in which it is hidden.</summary>
    public Part Next(Viewer viewer, float aspect)
    {
        if (!taken.TryGetTarget(out var last) || last != viewer || viewer.Eye.Position.DistanceTo(takenFrom) > Moved
            || viewer.CullingMask != takenLayers)
        {
            Take(viewer);
            (isBehind, next) = (true, Part.Light);
        }

        if (isBehind)
        {
            isBehind = IsBehind(viewer, aspect);
            return Part.None;
        }

        var part = next;
        next = part switch { Part.Light => Part.World, Part.World => Part.Finish, _ => Part.None };
        return part;
    }

    private void Take(Viewer viewer)
    {
        taken.SetTarget(viewer);
        (takenFrom, takenLayers) = (viewer.Eye.Position, viewer.CullingMask);
    }

    /// <summary>
    /// Particles that played unseen while the level loaded would otherwise all be moved at once in the first frame that shows them.
    /// </summary>
    /// <returns>True when the frame's share of time ran out first.</returns>
    private bool IsBehind(Viewer viewer, float aspect)
    {
        var start = Stopwatch.GetTimestamp();
        world.Sight(viewer, aspect, seen);
        try
        {
            foreach (var renderer in seen)
            {
                if (renderer is not ParticleEffect effect) continue;
                while (!effect.KeepUp(StepsAtOnce))
                {
                    if (Stopwatch.GetElapsedTime(start) > ParticleBudget) return true;
                }
            }

            return false;
        }
        finally
        {
            // A level that has gone is not to be held by a list of what it showed.
            seen.Clear();
        }
    }
}
