namespace Talvore.Engine;

public enum ParticleContact
{
    /// <summary>In each frame in which a particle starts to touch.</summary>
    Enter,

    /// <summary>In each frame in which any particle touches.</summary>
    Inside,
}

/// <summary>
/// Plays emitters, one for each material slot. Whether it plays is worked out from the clock alone; the particles themselves are only
/// moved when they are drawn or watch a collider, and then catch up. Playing, stopping and pausing include the effects on child objects.
/// </summary>
public sealed class ParticleEffect : Renderer
{
    internal const float LongestStep = 0.1f;

    private readonly Swarm[] swarms;
    private readonly List<Collider> watched = [];
    private readonly float longestLife;
    private ParticleEffect[]? family;
    private bool isAlive, isPaused, isBurstOwed;
    private float age, movedAge, stopAge;

    public ParticleEffect(params IReadOnlyList<Emitter> emitters) : base([.. emitters.Select(emitter => emitter.Material)])
    {
        swarms = [.. emitters.Select(emitter => new Swarm(emitter))];
        longestLife = emitters.Max(emitter => emitter.Life.Max);
        CastsShadow = false;
    }

    /// <summary>Particles have touched a collider given to <see cref="Watch"/>.</summary>
    public event Action? Touched;

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Multiplies the colour of every emitter.</summary>
    public Color StartColor { get; set; } = Color.White;

    public ParticleContact ContactRule { get; set; }

    public bool IsPlaying
    {
        get
        {
            foreach (var effect in Family)
            {
                if (effect.isAlive && !effect.isPaused) return true;
            }
            return false;
        }
    }

    /// <summary>Those of the first emitter.</summary>
    public Span<Particle> Particles
    {
        get
        {
            CatchUp();
            return swarms[0].Particles;
        }
    }

    public override Matrix4x4 Placement => Matrix4x4.Identity;

    public override Bounds WorldBounds
    {
        get
        {
            var bounds = Bounds.Empty;
            if (!isAlive) return bounds;
            foreach (var swarm in swarms)
            {
                var emitter = swarm.Emitter;
                var near = Bounds.Around(Vector3.Zero, emitter.Box).Grown(emitter.Reach).Transformed(Transform.Matrix);
                var drift = emitter.Wind * emitter.Life.Max;
                bounds = bounds.Including(near).Including(new Bounds(near.Min + drift, near.Max + drift)).Including(swarm.Bounds);
            }
            return bounds;
        }
    }

    private ParticleEffect[] Family => family ??= [.. SceneObject.AllBelow<ParticleEffect>()];

    /// <summary>Starts it, or goes on after a pause. One that still emits is left to run.</summary>
    public void Play()
    {
        foreach (var effect in Family) effect.Start();
    }

    /// <summary>No more are born; those alive live on.</summary>
    public void Stop()
    {
        foreach (var effect in Family) (effect.stopAge, effect.isPaused) = (MathF.Min(effect.stopAge, effect.age), false);
    }

    public void Pause()
    {
        foreach (var effect in Family) effect.isPaused = effect.isAlive;
    }

    /// <summary>Removes the particles that are alive.</summary>
    public void Clear()
    {
        foreach (var effect in Family)
        {
            foreach (var swarm in effect.swarms) swarm.Clear();
            (effect.movedAge, effect.isBurstOwed) = (effect.age, false);
            effect.isAlive &= effect.age < effect.LastBirth();
        }
    }

    /// <summary>Takes now the memory that its particles will need at the most, so that being first seen allocates nothing.</summary>
    public void Prepare()
    {
        foreach (var swarm in swarms) swarm.Prepare(LongestStep);
    }

    public void Watch(Collider collider)
    {
        if (!watched.Contains(collider)) watched.Add(collider);
    }

    public override void Shape(in Eye eye)
    {
        CatchUp();
        for (var slot = 0; slot < swarms.Length; slot++) swarms[slot].Shape(eye, Transform.Matrix, StartColor, SharedMaterial.Affector);
    }

    public override Geometry GeometryOf(int slot) => swarms[slot].Mesh;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        if (PlaysWhenEnabled) Play();
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        End();
    }

    protected override void LateFrame()
    {
        if (!isAlive || isPaused) return;
        age += Clock.Delta;
        if (watched.Count > 0 && FindContact()) Touched?.Invoke();
        if (IsSpent()) End();
    }

    private void Start()
    {
        var wasPaused = isPaused;
        isPaused = false;
        if (!IsRunning || (isAlive && (wasPaused || age < LastBirth()))) return;
        (isAlive, isBurstOwed, age, movedAge, stopAge) = (true, true, 0, 0, float.PositiveInfinity);
        foreach (var swarm in swarms)
        {
            swarm.Seed();
            if (swarm.Emitter.IsWarm) age = longestLife;
        }
    }

    private void End()
    {
        isAlive = isPaused = false;
        foreach (var swarm in swarms) swarm.Clear();
    }

    private float LastBirth(Emitter emitter) => emitter.Loops ? stopAge : MathF.Min(stopAge, emitter.Duration);

    private float LastBirth()
    {
        var last = 0f;
        foreach (var swarm in swarms) last = MathF.Max(last, LastBirth(swarm.Emitter));
        return last;
    }

    private bool IsSpent()
    {
        foreach (var swarm in swarms)
        {
            if (age < LastBirth(swarm.Emitter) + swarm.Emitter.Life.Max) return false;
        }
        return true;
    }

    /// <summary>
    /// Moves its particles on by at most so many steps towards the present, as being drawn would move them all at once, so that an
    /// effect that has been playing unseen can be brought up to date a little at a time before it is first seen.
    /// </summary>
    /// <returns>False while it still lags behind.</returns>
    public bool KeepUp(int steps)
    {
        CatchUp(steps);
        return !isAlive || movedAge >= age;
    }

    private void CatchUp(int mostSteps = int.MaxValue)
    {
        if (!isAlive) return;
        var place = Transform.Matrix;
        if (age - movedAge > longestLife)
        {
            // Whatever lived back then is dead by now.
            foreach (var swarm in swarms) swarm.Clear();
            (movedAge, isBurstOwed) = (age - longestLife, false);
        }
        if (isBurstOwed)
        {
            foreach (var swarm in swarms) swarm.Emit(swarm.Emitter.Burst, place, 0);
            isBurstOwed = false;
        }
        for (var steps = (int)MathF.Ceiling((age - movedAge) / LongestStep); steps > 0 && mostSteps-- > 0; steps--)
        {
            var seconds = (age - movedAge) / steps;
            foreach (var swarm in swarms)
            {
                swarm.Advance(seconds);
                swarm.Emit(swarm.Emitter.Rate * Math.Clamp(LastBirth(swarm.Emitter) - movedAge, 0, seconds), place, seconds);
            }
            movedAge = steps == 1 ? age : movedAge + seconds;
        }
    }

    private bool FindContact()
    {
        CatchUp();
        var found = false;
        foreach (var swarm in swarms)
        {
            foreach (ref var particle in swarm.Particles)
            {
                var center = swarm.Emitter.IsLocal ? Vector3.Transform(particle.Position, Transform.Matrix) : particle.Position;
                var touches = Touches(center, swarm.SizeOf(particle) / 2);
                found |= touches && (ContactRule == ParticleContact.Inside || !particle.IsTouching);
                particle.IsTouching = touches;
            }
        }
        return found;
    }

    private bool Touches(Vector3 center, float radius)
    {
        foreach (var collider in watched)
        {
            if (collider.IsRunning && collider.NearestPoint(center).DistanceTo(center) <= radius) return true;
        }
        return false;
    }
}
