/*
 * Draws moving light on one pool with two meshes, one of streaks and one of rings, each filled
 * anew by its own Rebuild callback. AddTo fixes the pool's bounds and the list of lights, and the
 * callbacks then work from those, the clock and, for streaks, the viewer's position. Both send
 * their shapes through AddPatch, which sets the height and does the clipping.
 */
namespace Talvore.Content;

/// <summary>
/// What makes a black floor read as water: each light of the room trembles in it as a broken streak, and drips leave rings.
/// </summary>
internal sealed class Shimmer
{
    private const int SliversInStreak = 16;
    private const float SquareMetresPerDrip = 22, RingSeconds = 2.6f, RingRadius = 0.9f;

    private static readonly Color RingColor = Color.Hex(0x58A098);

    private readonly Bounds pool;
    private readonly BulbSource[] lights;

    private Shimmer(Bounds pool, BulbSource[] lights) => (this.pool, this.lights) = (pool, lights);

    /// <summary>Ask once the space has its lights.</summary>
    public static void AddTo(Spot middle, (float X, float Z) size)
    {
        var pool = Bounds.Around(middle.Position, new(size.X, 0.02f, size.Z));
        // The lights are copied into an array here, so one added to the space afterwards gets no
        // streak.
        var shimmer = new Shimmer(pool, [.. middle.Space.Fabric.Lights.OfType<BulbSource>()]);
        var holder = middle.Space.Things.Child("shimmer");
        holder.Add(new LiveMeshRenderer(Sprites.Glow) { CastsShadow = false, LocalBounds = pool, Rebuild = shimmer.DrawStreaks });
        holder.Add(new LiveMeshRenderer(Sprites.Ring) { CastsShadow = false, LocalBounds = pool, Rebuild = shimmer.DrawRings });
    }

    private void DrawStreaks(LiveMesh mesh)
    {
        const float lowest = 0.25f, highest = 2.4f, spread = 1.1f, brightest = 0.8f;
        var (eye, time) = (Viewer.Main!.Transform.Position, (float)Clock.Time);
        var eyeHeight = eye.Y - pool.Center.Y;
        mesh.Clear();
        foreach (var light in lights)
        {
            var (way, height) = ((light.Position - eye).Flat(), light.Position.Y - pool.Center.Y);
            var strength = MathF.Max(light.Light.X, light.Light.Y);
            // Dividing by the strength leaves only the hue, so brightness acts through opacity
            // alone: strength 2 gives 0.8 * 2 / 4 = 0.4, and no lamp reaches 0.8.
            var color = Vector3.SquareRoot(light.Light / strength);
            var (across, opacity) = (Vector3.Cross(Vector3.UnitY, way.Unit()), brightest * strength / (strength + 2));

            // Ripples tilt the mirror, so the light also shows where one lower or higher would.
            var (far, near) = (eyeHeight / (eyeHeight + height * lowest), eyeHeight / (eyeHeight + height * highest));
            for (var i = 0; i < SliversInStreak; i++)
            {
                var (along, phase) = ((i + 0.5f) / SliversInStreak, i * 2.4f + light.Position.X + time * 1.7f);
                // Shares run from far to near in equal ratios, so slivers shorten towards the eye.
                // With eye and lamp both 1.6 above the water, far is 0.8 and near about 0.29,
                // either side of the true mirror point at 0.5.
                var share = far * MathF.Pow(near / far, along);
                var width = spread * share * (0.6f + light.Radius) * (1 + 0.4f * MathF.Sin(phase * 1.3f));
                var middle = eye + way * share + across * width * 0.3f * MathF.Sin(phase);
                var tint = new Color(color.X, color.Y, color.Z,
                    opacity * MathF.Sin(along * MathF.PI) * (0.8f + 0.2f * MathF.Sin(phase * 1.9f)));
                // AddPatch takes half lengths, so 0.9 of a step makes each sliver 1.8 steps long
                // and neighbours overlap.
                AddPatch(mesh, middle, across * width, way * share * MathF.Log(far / near) * 0.9f / SliversInStreak, tint);
            }
        }
    }

    private void DrawRings(LiveMesh mesh)
    {
        mesh.Clear();
        // A part counts as a whole ring: 19 by 10.6 metres gives 9.15, so ten rings, and the
        // smallest pool still gets one.
        for (var drip = 0; drip < pool.Size.X * pool.Size.Z / SquareMetresPerDrip; drip++)
        {
            var beat = (float)Clock.Time / RingSeconds + drip * 0.37f;
            var (age, count) = (beat % 1, (int)beat);
            // The place hangs on the whole beat, so a ring stays put while it grows and jumps only
            // when its age returns to zero, where it has just faded out.
            var place = pool.Min + pool.Size * new Vector3(SolidNoise.Hash(count, 2 * drip), 0, SolidNoise.Hash(count, 2 * drip + 1));
            var radius = RingRadius * MathF.Sqrt(age);
            AddPatch(mesh, place, Vector3.UnitX * radius, Vector3.UnitZ * radius, RingColor.WithAlpha(0.2f * (1 - age)));
        }
    }

    /// <summary>Lies on the water, and is left out where there is none.</summary>
    private void AddPatch(LiveMesh mesh, Vector3 middle, Vector3 right, Vector3 ahead, Color tint)
    {
        middle.Y = pool.Center.Y;
        // Only the middle is tested, so a patch is drawn whole or not at all.
        if (pool.Contains(middle)) mesh.Quad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

        int Corner(int u, int v) =>
            mesh.Add(new(middle + right * (2 * u - 1) + ahead * (2 * v - 1), Vector3.UnitY, new(u, v)) { Tint = tint });
    }
}
