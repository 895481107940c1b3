namespace Talvore.Desktop;

/// <summary>The lights and the air of one frame, and how they reach the surface shader.</summary>
internal sealed class FrameLighting(RoomSight sight, SunCascades cascades)
{
    public const int LampsPerDraw = 3;

    private readonly List<Lamp> lamps = [];

    // For each lamp of a draw: its place and one over its range squared; its light and its cone's offset; its axis times the cone's scale.
    private readonly Vector4[] packed = new Vector4[LampsPerDraw * 3];

    public ReadOnlySpan<Vector4> PickedLamps => packed;
    public Light? Sun { get; private set; }
    public Light? Beam { get; private set; }
    public bool HasShadows { get; private set; }
    public float Exposure { get; private set; }
    public Vector3 Ambient { get; private set; }
    public Vector3 FogColor { get; private set; }
    public float FogDensity { get; private set; }

    /// <summary>The switches that the lights ask for.</summary>
    public Shading Shading { get; private set; }

    /// <summary>Finds the main light and the flashlight. Enough for a frame that draws no world.</summary>
    public void Survey()
    {
        (Sun, Beam, HasShadows) = (null, null, RenderPipeline.Current.ShadowDistance > 0);
        foreach (var light in Stage.Lights)
        {
            if (!IsLive(light)) continue;
            if (light.Kind == LightKind.Main) Sun = light;
            else if (light is { Kind: LightKind.Spot, CastsShadow: true }) Beam = light;
        }

        Shading = (Sun is null ? 0 : Shading.Sun) | (Beam is null ? 0 : Shading.Beam) | (HasShadows ? Shading.Shadows : 0)
            | (Stage.ReflectionProbes.Count > 0 ? Shading.Mirror : 0);
    }

    public void Gather(in View view, float stops)
    {
        var air = Stage.Latest(Stage.Atmospheres);
        Ambient = Surroundings.Ambient.Linear * (air is null ? Vector3.One : air.AmbientTint.Linear * air.AmbientStrength);
        (FogColor, FogDensity) = (Tone.Decode(air?.FogColor ?? Color.Black), air?.FogDensity ?? 0);
        Exposure = MathF.Pow(2, stops);

        Survey();
        lamps.Clear();
        var frustum = view.Frustum;
        foreach (var light in Stage.Lights)
        {
            if (IsLive(light) && light.Kind != LightKind.Main && light != Beam) AddLamp(light, frustum);
        }
    }

    /// <summary>Sets what is the same for all that a view draws.</summary>
    public void Apply(ShaderProgram program, in View view)
    {
        var eye = view.Eye.Position;
        program.Set("eyeToClip", view.EyeToClip);
        program.Set("exposure", Exposure);
        program.Set("ambient", Ambient);
        program.Set("fogColor", FogColor);
        if (Beam is not null)
        {
            program.Set("beamToClip", Matrix4x4.CreateTranslation(eye) * BeamShadow.ViewOf(Beam).WorldToClip);
            program.Set("beamPlace", new Vector4(Beam.Transform.Position - eye, 1 / (Beam.Range * Beam.Range)));
        }

        if (Sun is null) return;
        var (_, right, up, forward) = cascades.Axes;
        program.Set("toSun", -Sun.Direction);
        program.Set("sunLight", Sun.Radiance);
        var depth = Axis(forward) / (2 * SunCascades.HalfDepth) + Vector4.UnitW / 2;
        program.Set("eyeToSun", Matrix4x4.Transpose(Matrix4x4.Create(Axis(right), Axis(up), depth, Vector4.UnitW)));
        program.Set("shadowTexel", 1f / cascades.Map.Size);
        program.Set("cascades", cascades.Squares);
        program.Set("lastCascade", cascades.Count - 1f);

        Vector4 Axis(Vector3 axis) => new(axis, Vector3.Dot(axis, eye));
    }

    /// <summary>Fills <see cref="PickedLamps"/>, from the front, with the lamps that matter most to one thing.</summary>
    /// <returns>How many there are.</returns>
    public int PickLamps(in Bounds bounds, UInt128 rooms, Vector3 eye)
    {
        Span<float> scores = stackalloc float[LampsPerDraw];
        Array.Clear(packed);
        foreach (var lamp in lamps)
        {
            if (lamp.Rooms != 0 && rooms != 0 && (lamp.Rooms & rooms) == 0) continue;
            var score = lamp.Weight * Light.Falloff(bounds.Nearest(lamp.Place).DistanceTo(lamp.Place), lamp.Range);
            var weakest = 0;
            for (var i = 1; i < LampsPerDraw; i++) weakest = scores[i] < scores[weakest] ? i : weakest;
            if (score <= scores[weakest]) continue;
            scores[weakest] = score;
            packed[weakest * 3] = new(lamp.Place - eye, 1 / (lamp.Range * lamp.Range));
            packed[weakest * 3 + 1] = lamp.Glow;
            packed[weakest * 3 + 2] = new(lamp.Axis, 0);
        }

        return LampsPerDraw - scores.Count(0f);
    }

    private static bool IsLive(Light light) => light is { Baking: LightBaking.Live, Intensity: > 0 };

    private void AddLamp(Light light, in Frustum frustum)
    {
        var place = light.Transform.Position;
        if (light.Range <= 0 || !frustum.Touches(new Bounds(place, place).Grown(light.Range))) return;
        var (radiance, cone) = (light.Radiance, light.Cone);
        var rooms = light.Room is { } room ? sight.Only(room) : 0;

        // Lamps near the eye count for more. Flicker does not count, or lamps would keep swapping places.
        var weight = radiance.Length() / (4 + place.DistanceTo(Viewer.Main!.Transform.Position));
        lamps.Add(new(place, light.Range, new(radiance * light.Level, cone.Y), light.Direction * cone.X, rooms, weight));
    }

    private readonly record struct Lamp(Vector3 Place, float Range, Vector4 Glow, Vector3 Axis, UInt128 Rooms, float Weight);
}
