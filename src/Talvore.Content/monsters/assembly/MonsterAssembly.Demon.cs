/*
 * Builds the flying kind, which Build falls back on when no walking kind matches. Demon gives the
 * monster a route, an animator, a flight component and a ragdoll, and calls Coal once for each
 * hand. A coal is a bullet with its own flame, ember and sparks, and CoalLook reads the bullet's
 * state late in each frame to switch those effects. The constructor must have run first, because
 * the rig, voice, audio and actions are taken from its fields.
 */
using Talvore.EnemyAI;
using Talvore.Main;
using Talvore.Player.Equipment;

namespace Talvore.Content;

internal sealed partial class MonsterAssembly
{
    private const float SwayMetres = 1.2f;

    private FlyingDemonBehaviour Demon()
    {
        // With no planned route it sways between x = 1.2 and x = -1.2 around its place.
        var route = AddRoute(monster.Route.Count > 0 ? monster.Route : [new(SwayMetres, 0, 0), new(-SwayMetres, 0, 0)]);
        // The field of view is the eye that the constructor hung under the monster, found here by
        // searching below it.
        var demon = new FlyingDemonBehaviour
        {
            Animator = rig.AddAnimator(new FlyingDemonEnemyAIAnimator()),
            Movement = self.Add(new FlyingDemonMovement
            {
                waypointParent = route,
                moveSpeed = tuning.Speed,
                recognizableDistanceFromPlayer = tuning.Hearing,
            }),
            FOV = self.FindBelow<EnemyAIFieldOfView>()!,
            Ragdoll = rig.AddRagdoll(),
            CannonLeft = Coal(Bones.Left),
            CannonRight = Coal(Bones.Right),
            SpringBones = rig.Springs,
            Damage = tuning.Attacks[0].Damage,
            AttackPlayerFrequency = tuning.ThrowInterval,
            OnCannonBulletSend = [() => voice.Say(MonsterVoice.Attack)],
        };
        // The demon asks for its appearance sound by its own key, so that key is made to share the
        // alert sound.
        audio.audioKVP[demon.appearAudio] = audio.audioKVP[MonsterVoice.Alert];
        return demon;
    }

    private FlyingDemonCannonBullet Coal(string side)
    {
        // The first attack's poison decides both look and effect: null gives coal fire and a blank
        // poison, anything else gives venom fire and a copy marked as poisonous.
        var poison = tuning.Attacks[0].Poison;
        var fire = poison is null ? Auras.CoalFire : Auras.VenomFire;
        var coal = rig.Bone(Bones.Hand + side).SceneObject.Adopt(new SceneObject("coal") { Layer = Layers.EnemyShot });
        coal.Transform.Position = Vector3.Lerp(coal.Transform.Position, rig.Bone(Bones.Claw + side).Position, 0.6f);
        // The collider starts disabled and the flame inactive, since CoalLook reads them as
        // "dangerous" and "away".
        var collider = coal.Add(new SphereCollider { IsTrigger = true, Radius = 0.2f, Enabled = false });
        var flame = coal.Child("flame").Inactive().Add(Auras.FlyingCoal(fire));
        var ember = coal.Child("ember").Add(Auras.HeldCoal(fire));
        var bullet = coal.Add(new FlyingDemonCannonBullet
        {
            SelfCollider = collider,
            cannonBulletEffect = flame,
            cannonBulletAudio = coal.AddSoundPlayer(Sounds.Magic.FireThrow),
            impactAudio = coal.AddSoundPlayer(Sounds.Magic.Explosion, Speaker.Near with { Gain = 0.5f }),
            chaseSpeed = tuning.ThrowSpeed,
            canUpdatePlayerPosition = tuning.HomingSeconds > 0,
            updatePlayerPositionInterval = tuning.HomingSeconds,
            stopMoveAwaitTime = 0,
            Poison = poison is null ? new() : poison with { HasPoison = true },
        });
        coal.Add(
            new CoalLook { Bullet = bullet, Ember = ember, Sparks = coal.Child("sparks").Add(Auras.CoalBurst(fire)), Demon = actions });
        return bullet;
    }

    /// <summary>A coal glows in a living hand, and bursts where it strikes instead of hanging there until its time is up.</summary>
    private sealed class CoalLook : Component
    {
        public required FlyingDemonCannonBullet Bullet;
        public required ParticleEffect Ember, Sparks;
        public required EnemyAIActions Demon;

        /// <summary>
        /// The collider's state one frame ago, needed to notice the moment when it goes off.
        /// </summary>
        private bool wasDangerous;

        protected override void LateFrame()
        {
            var (isAway, isDangerous) = (Bullet.cannonBulletEffect.SceneObject.IsActiveSelf, Bullet.SelfCollider.Enabled);
            Ember.SceneObject.SetActive(!isAway && !Demon.IsDead);
            // If the collider was on last frame and is off now while the flame is still active,
            // the coal has struck. On the next frame wasDangerous is false, so the burst plays
            // once.
            if (isAway && wasDangerous && !isDangerous)
            {
                Bullet.cannonBulletEffect.Stop();
                Sparks.Play();
            }

            wasDangerous = isDangerous;
        }
    }
}
