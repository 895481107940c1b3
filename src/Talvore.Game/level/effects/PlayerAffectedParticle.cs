/*
 * Writes the player's position into the particle material frame after frame, so that the shader
 * can react to it. The loop is Follow, started by Detect at creation or by RunDetection on
 * entering the trigger, and StopDetection ends it through the shared tokenSource. With
 * playOnCreation on, the particles themselves keep playing whether the player is inside or not.
 */
using Talvore.Player;
using Talvore.Tools;

namespace Talvore.InLevel;

/// <summary>Particles that part around the player.</summary>
public sealed class PlayerAffectedParticle : Component
{
    public required Renderer particleSystemRenderer;
    public required ParticleEffect particle;

    /// <summary>When off, the particles move only while the player is in the trigger.</summary>
    public bool playOnCreation;

    public bool hasTrigger;
    public Collider? triggerCollider;
    /// <summary>
    /// Detect does not touch it, so a loop started at creation leaves it as it was.
    /// </summary>
    public bool isDetectionRunning;

    [Inject] private PlayerTransform? playerTransform = null;
    private readonly TaskSlot tokenSource = new();

    public void RunDetection()
    {
        if (!playOnCreation) particle.Play();
        isDetectionRunning = true;
        Detect();
    }

    public void StopDetection()
    {
        if (!playOnCreation) particle.Pause();
        isDetectionRunning = false;
        tokenSource.Stop();
    }

    public void Detect() => Follow(tokenSource.Restart()).RunFor(this);

    protected override void WhenCreated()
    {
        if (hasTrigger)
        {
            // With hasTrigger on, the collider must be assigned.
            triggerCollider!.WhenPlayerEnters(this, RunDetection);
            triggerCollider!.WhenPlayerLeaves(this, StopDetection);
        }

        if (!playOnCreation) return;
        particle.Play();
        Detect();
    }

    protected override void WhenDestroyed() => StopDetection();

    private async FrameTask Follow(CancellationToken token)
    {
        // The pattern fails for a missing player as well as a destroyed one; either ends the loop
        // and leads to the error below.
        while (playerTransform is { IsDestroyed: false })
        {
            particleSystemRenderer.Material.SetVector("_Affector", new Vector4(playerTransform.Transform.Position, 0));
            await Wait.Frame(token, WaitPhase.EndOfUpdate);
        }

        Log.Error($"playerTransform of {SceneObject.Name} is null");
    }
}
