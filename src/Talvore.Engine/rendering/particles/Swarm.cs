using System.Runtime.InteropServices;

namespace Talvore.Engine;

/// <summary>The living particles of one emitter.</summary>
internal sealed class Swarm(Emitter emitter)
{
    /// <summary>Particles fade as they come this near to the eye, where they would fill the picture and cost the most.</summary>
    private const float NearFade = 1.5f;

    private const float LargeSize = 0.8f;

    private static readonly Store NoStore = new();
    private static readonly Dictionary<Emitter, Stack<Store>> SpareStores = new(ReferenceEqualityComparer.Instance);
    private static int made;

    private Store store = NoStore;
    private Store? reserved;

    // Its own source of chance: whether a particle was ever drawn must not change the game.
    private Dice? dice;
    private float owed;

    static Swarm() => Statics.OnReset(() =>
    {
        made = 0;
        SpareStores.Clear();
    });

    public Emitter Emitter => emitter;
    public LiveMesh Mesh => store.Mesh;
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(store.Particles);

    /// <summary>Round those that were alive at the last <see cref="Shape"/>.</summary>
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>Called in the order of play, not of drawing, so that the same run gives the same particles.</summary>
    public void Seed() => dice ??= new(++made);

    /// <summary>
    /// Takes now the room that its particles will need at the most, for a swarm that lives in a level and is first seen in the middle
    /// of it. Call before it is in a scene.
    /// </summary>
    /// <param name="slack">The longest time for which particles are born before the dead are let go.</param>
    public void Prepare(float slack) => reserved ??= new(MostAlive(slack));

    /// <summary>Hands its store on to the next swarm that needs one, of the same emitter where there is one.</summary>
    public void Clear()
    {
        if (store != NoStore)
        {
            store.Particles.Clear();
            if (!SpareStores.TryGetValue(emitter, out var spares)) SpareStores[emitter] = spares = [];
            spares.Push(store);
            store = NoStore;
        }

        (owed, Bounds) = (0, Bounds.Empty);
    }

    public void Emit(float count, in Matrix4x4 place, float overSeconds)
    {
        for (owed += count; owed >= 1; owed--)
        {
            var particle = Born(dice!, emitter.IsLocal ? Matrix4x4.Identity : place);
            Move(ref particle, dice!.Value() * overSeconds);
            if (store == NoStore) store = TakeStore();
            store.Particles.Add(particle);
        }
    }

    public void Advance(float seconds)
    {
        var all = Particles;
        var alive = 0;
        foreach (ref var particle in all)
        {
            Move(ref particle, seconds);
            if (particle.Age < particle.Life) all[alive++] = particle;
        }
        CollectionsMarshal.SetCount(store.Particles, alive);
    }

    public void Shape(in Eye eye, in Matrix4x4 place, Color tint, Vector3? affector)
    {
        if (store == NoStore) return;
        Mesh.Clear();
        Mesh.ReserveQuads(store.Particles.Count);
        var scale = emitter.IsLocal ? Vector3.TransformNormal(Vector3.UnitX, place).Length() : 1;
        var bounds = Bounds.Empty;
        foreach (ref readonly var particle in Particles)
        {
            var center = emitter.IsLocal ? Vector3.Transform(particle.Position, place) : particle.Position;
            if (affector is { } point) center = Parted(center, point);
            var size = SizeOf(particle) * scale;
            bounds = bounds.Including(Bounds.Around(center, new(size)));

            var color = ColorOf(particle) * tint;
            var ahead = Vector3.Dot(center - eye.Position, eye.Forward);
            var clearness = size > LargeSize ? Maths.Fraction(size / 3, size / 3 + NearFade, ahead) : ahead > 0 ? 1 : 0;
            if (color.A * clearness < 0.004f) continue;

            var velocity = (emitter.IsLocal ? Vector3.TransformNormal(particle.Velocity, place) : particle.Velocity) + emitter.Wind;
            var (right, up) = emitter.Stretch > 0
                ? Stretched(velocity, (center - eye.Position).Unit(), size) : Turned(particle.Angle, eye, size);
            AddQuad(center, right, up, -eye.Forward, color.WithAlpha(color.A * clearness));
        }
        Bounds = bounds;
    }

    public float SizeOf(in Particle particle)
    {
        var left = 1 - Maths.Clamp01(particle.Age / particle.Life);
        return particle.Size * float.Lerp(emitter.Growth, 1, left * left);
    }

    private static (Vector3 Right, Vector3 Up) Turned(float angle, in Eye eye, float size)
    {
        var (sine, cosine) = MathF.SinCos(angle * Maths.ToRadians);
        return ((eye.Right * cosine + eye.Up * sine) * (size / 2), (eye.Up * cosine - eye.Right * sine) * (size / 2));
    }

    private (Vector3 Right, Vector3 Up) Stretched(Vector3 velocity, Vector3 sight, float size)
    {
        var across = velocity.AlongPlane(sight);
        var up = across.Unit();
        return (Vector3.Cross(up, sight) * (size / 2), (up * size + across * emitter.Stretch) / 2);
    }

    private Vector3 Parted(Vector3 position, Vector3 affector)
    {
        var away = position - affector;
        var push = 1 - Maths.Clamp01(away.Length() / (2 * emitter.PartingRadius));
        return position + away.Unit() * (push * push * emitter.PartingRadius);
    }

    private Color ColorOf(in Particle particle)
    {
        var share = Maths.Clamp01(particle.Age / particle.Life);
        var color = emitter.EndColor is { } end ? Color.Lerp(emitter.Color, end, share) : emitter.Color;
        var fade = (emitter.FadeIn > 0 ? Maths.Smooth(0, emitter.FadeIn, share) : 1) * (1 - Maths.Smooth(1 - emitter.FadeOut, 1, share));
        return color.WithAlpha(color.A * fade);
    }

    private void AddQuad(Vector3 center, Vector3 right, Vector3 up, Vector3 normal, Color tint) => Mesh.Quad(
        Mesh.Add(new(center - right - up, normal, Vector2.Zero) { Tint = tint }),
        Mesh.Add(new(center - right + up, normal, Vector2.UnitY) { Tint = tint }),
        Mesh.Add(new(center + right + up, normal, Vector2.One) { Tint = tint }),
        Mesh.Add(new(center + right - up, normal, Vector2.UnitX) { Tint = tint }));

    /// <summary>
    /// Its own, if prepared; else one that a swarm of this emitter has left, grown to its size; else any that is spare, or a new one,
    /// given at once the room that it needs at the most rather than grown step by step as its particles are born.
    /// </summary>
    private Store TakeStore()
    {
        if (reserved is { } own)
        {
            reserved = null;
            return own;
        }

        if (SpareStores.TryGetValue(emitter, out var same) && same.TryPop(out var fitting)) return fitting;
        foreach (var spares in SpareStores.Values)
        {
            if (spares.TryPop(out var spare)) return spare.Reserve(MostAlive(ParticleEffect.LongestStep));
        }

        return new(MostAlive(ParticleEffect.LongestStep));
    }

    /// <param name="slack">The longest time for which particles are born before the dead are let go.</param>
    private int MostAlive(float slack)
    {
        var lasts = emitter.Loops ? emitter.Life.Max : MathF.Min(emitter.Duration, emitter.Life.Max);
        return emitter.Burst + (int)MathF.Ceiling(emitter.Rate * (lasts + slack)) + 1;
    }

    private Particle Born(Dice dice, in Matrix4x4 place)
    {
        var heading = PickHeading(dice);
        var start = emitter.Box * new Vector3(dice.Spread(0.5f), dice.Spread(0.5f), dice.Spread(0.5f)) + heading * emitter.Radius;
        return new()
        {
            Position = Vector3.Transform(start, place),
            Velocity = Vector3.TransformNormal(heading, place) * emitter.Speed.Pick(dice),
            Life = emitter.Life.Pick(dice),
            Size = emitter.Size.Pick(dice) * Vector3.TransformNormal(Vector3.UnitX, place).Length(),
            Angle = emitter.IsUpright ? 0 : dice.Range(0f, 360),
            Spin = dice.Spread(emitter.Spin),
            Phase = dice.Range(0f, 100),
        };
    }

    private Vector3 PickHeading(Dice dice)
    {
        if (emitter.IsFlat) return emitter.Direction.Unit().Rotated(Rotations.Yaw(dice.Spread(emitter.Cone)));
        var ahead = dice.Range(MathF.Cos(emitter.Cone * Maths.ToRadians), 1);
        var aside = dice.InDisc().Unit() * MathF.Sqrt(1 - ahead * ahead);
        return new Vector3(aside, ahead).Rotated(Rotations.Between(Vector3.UnitZ, emitter.Direction));
    }

    private void Move(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        particle.Angle += particle.Spin * seconds;
        particle.Velocity = (particle.Velocity - Vector3.UnitY * (emitter.Gravity * seconds)) / (1 + emitter.Drag * seconds);
        particle.Position += (particle.Velocity + emitter.Wind) * seconds;
        if (emitter.Swirl == 0) return;
        var wander = Vector3.Sin(new Vector3(1.3f, 0.9f, 1.7f) * (particle.Age + particle.Phase));
        particle.Position += wander * (emitter.Swirl * seconds);
    }

    /// <summary>
    /// The particles of a swarm and their quads. A swarm holds one only while it has particles, and a cleared swarm hands its store
    /// on, first to the next of the same emitter, so that effects which come and go, as pooled splashes do, share the store that one
    /// of them grew to the emitter's size rather than each growing its own in the middle of a fight.
    /// </summary>
    private sealed class Store
    {
        public readonly List<Particle> Particles = [];
        public readonly LiveMesh Mesh = new();

        public Store(int particles = 0) => Reserve(particles);

        public Store Reserve(int particles)
        {
            Particles.EnsureCapacity(particles);
            Mesh.ReserveQuads(particles);
            return this;
        }
    }
}
