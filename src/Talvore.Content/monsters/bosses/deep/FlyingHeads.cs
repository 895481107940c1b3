using Talvore.DataAssets.Composition;
using Talvore.EnemyAI;
using Talvore.Tools;

namespace Talvore.Content;

/// <summary>
/// Puts flying heads together. From twelve metres one takes about five seconds to arrive, and one pistol bullet stops it.
/// </summary>
public static class FlyingHeads
{
    /// <summary>A little larger than it looks.</summary>
    private const float Radius = 0.5f;

    private static readonly Vector2Int Damage = new(8, 12);

    /// <summary>
    /// A loose head that waits at a place of its parent, and may also appear at the others. Give it one of its three set-ups.
    /// </summary>
    public static FlyingHeadAIBehaviour AddHead(SceneObject parent, Vector3 home, IEnumerable<Vector3> haunts)
    {
        var self = parent.Adopt(new SceneObject("flying head") { Layer = Layers.FlyingHead }.At(home));
        var (face, markers, blast) = (self.Child("face"), self.Child("haunts"), self.Child("blast"));
        foreach (var haunt in haunts.Prepend(home)) markers.Child("haunt", haunt - home).Add(new GizmoSphere());
        face.Add(new Stare());
        face.Emit(Vector3.Zero, DeepBossEffects.Vapour with
        {
            Burst = 5,
            Loops = true,
            Rate = 9,
            Color = DeepBossEffects.Cold.WithAlpha(0.14f),
            Size = (0.7f, 1),
        },
            DeepBossEffects.Motes with { Burst = 24, Loops = true, Rate = 14, Box = new(0.4f), Speed = (0, 1) });

        var scream = self.AddSoundPlayer(Voices.Of(EnemyAIType.FlyingHead).Rage, Speaker.Placed with { Gain = 0.6f });
        scream.waitPreviousAudio = true;
        return self.Add(new FlyingHeadAIBehaviour
        {
            selfCollider = self.Add(new SphereCollider { Radius = Radius, Enabled = false }),
            shake = self.Add(new ImpulseSource { Shape = ImpulseShape.Blast, Seconds = 0.35f, Turn = new(1.6f, 1.2f, 2), Reach = 8 }),
            blastAudio = blast.AddSoundPlayer(Sounds.Bodies.GoreBlast),
            speakAudio = scream,
            blastEffect = blast.Add(DeepBossEffects.HeadBlast()),
            enemyAIEffects = self.Add(new EnemyAIEffects
            {
                modelRenderers = [SwollenHead.AddTo(face)],
                bloodEffectBlast = Gore.LargeSplash,
                bloodEffectSmall = Gore.SmallSplash,
                effectsParent = parent.Transform,
                poolSizeBloodEffectBlast = 2,
                poolSizeBloodEffectSmall = 12,
            }),
            headParent = face,
            possibleLocalPositionsParent = markers,
            collisionOffset = new(0, 1.5f, 0),
            speed = 0.26f,
            amplitude_Y = 1.4f,
            frequency_Y = 3.2f,
            damageSlider = Damage,
        });
    }

    /// <summary>Each head of the group is at home in another of the haunts.</summary>
    public static FlyingHeadsAIManager AddGroup(SceneObject holder, int count, Vector3[] haunts) => holder.Add(new FlyingHeadsAIManager
    {
        flyingHeads = [.. Enumerable.Range(0, count).Select(index => AddHead(holder, haunts[index % haunts.Length], haunts.Reverse()))],
        awaitBeforeChaseTime = 3.5f,
        eachChaserAwaitTime = 1.6f,
    });

    /// <summary>The head itself turns to the player's feet; its face swells out of nothing, and looks him in the eye.</summary>
    private sealed class Stare : Component
    {
        private const float SwellSeconds = 0.5f;

        protected override void WhenEnabled()
        {
            Transform.LocalScale = new(0.05f);
            Transform.ScaleTo(Vector3.One, SwellSeconds).WithEase(Ease.OutBack);
        }

        protected override void LateFrame()
        {
            if (Viewer.Main is { } eye) Transform.LookAt(eye.Transform.Position);
        }
    }
}
