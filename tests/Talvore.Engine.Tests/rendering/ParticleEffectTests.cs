/*
 * Plays particle effects and checks their lifetime, particle counts, contact reports and use of
 * memory. The tests vary one small emitter, Puff. Playing and running the host changes the
 * particles, while Shape builds the mesh for an eye and is where the memory tests measure
 * allocation. An effect that has ended leaves its mesh store to another, so those tests depend on
 * the order of playing, ending and shaping.
 */
namespace Talvore.Tests;

public sealed class ParticleEffectTests : EngineTest
{
    private static readonly Emitter Puff = new(new("puff")) { Burst = 5, Life = (0.5f, 1) };

    [Fact]
    public void It_plays_until_the_last_particle_of_its_family_could_have_died()
    {
        var effect = Spawn(new ParticleEffect(Puff));
        // The child emits for 1 s and its particles live for up to 1 s, so the family can last 2
        // s, longer than the parent's single burst.
        effect.SceneObject.Child("smoke").Add(new ParticleEffect(Puff with { Rate = 10, Duration = 1 }));
        effect.Play();
        Host.Run(1.9f);
        Assert.True(effect.IsPlaying);
        Host.Run(0.2f);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void A_loop_freezes_when_paused_and_dies_out_when_stopped()
    {
        var effect = Spawn(new ParticleEffect(Puff with { Loops = true, Rate = 20, Life = 1, Speed = 1 }) { PlaysWhenEnabled = true });
        Host.Run(30);
        // A rate of 20 with a life of 1 s settles at about 20 particles.
        Assert.InRange(effect.Particles.Length, 18, 22);

        effect.Pause();
        var frozen = effect.Particles[0].Position;
        Host.Run(2);
        effect.Play();
        // Read before any further step, so it shows that the 2 s of pause moved nothing.
        Assert.Equal(frozen, effect.Particles[0].Position);

        effect.Stop();
        Host.Run(0.5f);
        // Half a life after the stop, about half of the 20 are left. After 1.1 s none can be.
        Assert.InRange(effect.Particles.Length, 8, 12);
        Host.Run(0.6f);
        Assert.False(effect.IsPlaying);
    }

    [Theory]
    [InlineData(ParticleContact.Enter, 1, 1)]
    [InlineData(ParticleContact.Inside, 11, 15)]
    public void It_reports_contact_with_a_watched_collider(ParticleContact rule, int least, int most)
    {
        var effect = Spawn(new ParticleEffect(Puff with { Life = 2, Speed = 5 }) { ContactRule = rule });
        effect.Watch(Spawn(new BoxCollider { Size = Vector3.One }, new(0, 0, 4)));
        var reports = 0;
        effect.Touched += () => reports++;
        effect.Play();
        Host.Run(2);
        Assert.InRange(reports, least, most);
    }

    [Fact]
    public void An_effect_takes_over_the_memory_of_one_that_has_ended_and_shares_it_with_none()
    {
        var (first, second) = (Spawn(new ParticleEffect(Puff)), Spawn(new ParticleEffect(Puff)));
        var eye = new Eye(new(0, 0, -5), Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        first.Play();
        first.Shape(eye);
        // Well past the longest life of 1 s, so the first effect has ended and its store is free.
        Host.Run(2.2f);
        Assert.False(first.IsPlaying);

        second.Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        second.Shape(eye);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Four vertices for each of the five particles.
        Assert.Equal(4 * 5, second.GeometryOf(0).Live!.Vertices.Length);

        // Its old store now belongs to the second effect, so it has to get another without
        // disturbing that one.
        first.Play();
        first.Shape(eye);
        Assert.Equal(5, first.Particles.Length);
        Assert.Equal(5, second.Particles.Length);
    }

    [Fact]
    public void A_prepared_warm_loop_is_first_seen_without_allocating()
    {
        var effect = new ParticleEffect(Puff with { Loops = true, IsWarm = true, Rate = 300, Life = (0.5f, 2) }) { PlaysWhenEnabled = true };
        // Called before the spawn, since the effect starts to play as soon as it is enabled.
        effect.Prepare();
        Spawn(effect);
        Host.Run(0.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        effect.Shape(new(new(0, 0, -5), Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // An average life of 1.25 s at 300 a second gives about 375. A cold start could have only
        // some 150 after 0.5 s, so the count also proves the warm one.
        Assert.InRange(effect.Particles.Length, 300, 600);
    }

    /// <summary>The store is a new one, or the one that a small puff of another emitter has left.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unprepared_loop_takes_at_once_the_room_that_its_particles_need_and_then_grows_no_more(bool takesAPuffsStore)
    {
        var eye = new Eye(new(0, 0, -5), Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        LiveMesh? left = null;
        if (takesAPuffsStore)
        {
            var puff = Spawn(new ParticleEffect(Puff));
            puff.Play();
            puff.Shape(eye);
            left = puff.GeometryOf(0).Live;
            // Outlasts the puff's longest life of 1 s, which frees its store for the loop below.
            Host.Run(1.1f);
            Assert.False(puff.IsPlaying);
        }

        var effect = new ParticleEffect(Puff with { Loops = true, Rate = 300, Life = (0.5f, 2) }) { PlaysWhenEnabled = true };
        Spawn(effect);
        Host.Run(0.05f);
        // Only about 15 particles have been emitted by now, besides the burst, but this first
        // shaping must already make room for the most there can be, 300 * 2 = 600.
        effect.Shape(eye);
        if (takesAPuffsStore) Assert.Same(left, effect.GeometryOf(0).Live);

        var allocated = 0L;
        // Covers 2 s, the longest life, so the loop fills up while it is measured. Only Shape
        // stands between the two readings, as running the host may allocate.
        for (var frame = 0; frame < 40; frame++)
        {
            Host.Run(0.05f);
            var before = GC.GetAllocatedBytesForCurrentThread();
            effect.Shape(eye);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
        Assert.InRange(effect.Particles.Length, 300, 600);
    }
}
