/*
 * Builds the four walking kinds. Each kind's method makes its animator, hands it to AddWalking
 * with the distance at which it attacks, and returns a behaviour that Build adds to the monster.
 * AddWalking supplies what they share: capsules, blows, path agent, gait, chaser and patrol route.
 * The distances follow from the reach of the body's attack clips, which is worked out once per
 * monster type and then kept for later monsters.
 */
using System.Collections.Concurrent;
using Talvore.Animation;
using Talvore.DataAssets.Composition;
using Talvore.EnemyAI;
using Talvore.EnemyAI.State;

namespace Talvore.Content;

internal sealed partial class MonsterAssembly
{
    /// <summary>It starts an attack this much nearer than its shortest blow reaches, so that a player has to move to be missed.</summary>
    private const float ReachInHand = 0.25f;

    /// <summary>
    /// Room left in front of the monster's radius, or of its crown, when Nearest is worked out.
    /// </summary>
    private const float PlayerRoom = 0.45f;
    private const float NoDashWithin = 3;

    /// <summary>
    /// Shared by all assemblies and keyed by type alone, so it holds only while a type keeps the
    /// same body and scale.
    /// </summary>
    private static readonly ConcurrentDictionary<EnemyAIType, float> Reaches = [];

    /// <summary>
    /// It walks no nearer to the player than this, and keeps a head that juts forward out of the view if its reach allows.
    /// </summary>
    private float Nearest => MathF.Max(
        MathF.Max(rig.Radius + PlayerRoom, (Reach - ReachInHand) * 0.75f),
        MathF.Min(rig.Bone(Bones.Crown).Position.Z + PlayerRoom, Reach - 2 * ReachInHand));

    /// <summary>
    /// The 0.15 keeps the attack distance beyond the point where the agent stops, or the monster
    /// would halt before it could strike. With a reach of 1.5, a radius of 0.4 and a crown at 0.5,
    /// Nearest is 0.95 and this is 1.25. With a reach of 1, the same radius and a crown at 0.2,
    /// Nearest is 0.85 and this is 1. Nearest reads the crown's position at the moment of the call,
    /// so read both during assembly, before the place is moved.
    /// </summary>
    private float StrikeDistance => MathF.Max(Reach - ReachInHand, Nearest + 0.15f);

    /// <summary>
    /// The shortest attack counts, so that whichever blow is chosen can reach. Min throws on an
    /// empty sequence, so a walking body needs at least one clip that IsAttack accepts.
    /// </summary>
    private float Reach => Reaches.GetOrAdd(
        monster.Type, _ => rig.Body.Clips.Where(MonsterController.IsAttack).Min(attack => StrikingLimb.ReachOf(rig.Body, attack)));

    private DynamicEnemyAIBehaviour Dynamic()
    {
        // This kind needs three attacks in its tuning, in the order of the three attack triggers.
        var (first, second, third) = (tuning.Attacks[0], tuning.Attacks[1], tuning.Attacks[2]);
        // The third chance is passed on as it is, but the first becomes its share of the first
        // two: chances of 0.3, 0.5 and 0.2 give 0.375 and 0.2.
        var animator = rig.AddAnimator(new DynamicEnemyAIAnimator
        {
            hasMiddleGetHitAnimation = rig.Body.FindClip(DynamicEnemyAIAnimator.GetHitMiddleTrigger) is not null,
            hitAnimationPreset = new()
            {
                Hit_1_AnimationPair = new() { AnimationName = EnemyAIAnimator.Attack_1_Trigger, CanMoveDuringAnimation = first.Advances },
                Hit_2_AnimationPair = new() { AnimationName = EnemyAIAnimator.Attack_2_Trigger, CanMoveDuringAnimation = second.Advances },
                Hit_3_AnimationPair = new() { AnimationName = EnemyAIAnimator.Attack_3_Trigger, CanMoveDuringAnimation = third.Advances },
                LessThanIsHit_1_Else_2 = first.Chance / (first.Chance + second.Chance),
                LessThanIsOnlyHit_3 = third.Chance,
            },
        });
        AddWalking(animator, StrikeDistance);
        var balance = AddFalling();
        // One clip serves for getting up from the front and from the back.
        balance.OnGetUpProne.AnimatorStates = balance.OnGetUpSupine.AnimatorStates = [MonsterClips.GetUp];
        return new() { Animator = animator, WaitForDeadAfterTime = false };
    }

    /// <summary>
    /// Unlike the other walkers it gets no ragdoll, and AddAttacks leaves its limbs unwired from
    /// the clips.
    /// </summary>
    private FearEnemyAIBehaviour Fear()
    {
        var animator = rig.AddAnimator(new FearEnemyAIAnimator());
        AddWalking(animator, StrikeDistance);
        return new() { Animator = animator };
    }

    private DasherEnemyAIBehaviour Dasher()
    {
        // Added to the strike distance, so an attack that would start at 1.25 starts at 1.95.
        const float lungeMetres = 0.7f;
        // The delay is taken from the clip itself, so changing the clip's length changes the wait
        // with it.
        var animator = rig.AddAnimator(new DasherEnemyAIAnimator { PrepareAttackDelay = LengthOf(EnemyAIAnimator.PrepareAttackTrigger) });
        AddWalking(animator, StrikeDistance + lungeMetres).anyDistanceFromPlayerKVP[DasherEnemyAIChaseTargetState.notForDashDistance] =
            NoDashWithin;
        AddFalling();
        // The dasher's states look up sounds under their own keys: the dash gets a new sound, and
        // the quick rage shares the voice's rage.
        audio.audioKVP[DasherEnemyAIChaseTargetState.dashSound] = self.AddSound(Sounds.Bodies.Dash);
        audio.audioKVP[DasherEnemyAIHitTargetState.quickRageSound] = audio.audioKVP[MonsterVoice.Rage];

        // It hangs on the place and not on the monster, so the image stays where the dash began.
        // The dash event moves it to the monster first and only then plays it.
        var afterimage = place.Child("afterimage").Add(Auras.Afterimage(rig.Height));
        return new()
        {
            Animator = animator,
            BodyAuraEffect = rig.Bone(Bones.Chest).SceneObject.Child("aura").Add(Auras.Smoulder()),
            PoisonEffect = rig.Bone(Bones.Claw + Bones.Left).SceneObject.Child("poison").Add(Auras.Venom()),
            Directions = self.Add(new EnemyAIDirections { DashTransform = place.Child("dash mark").Transform }),
            DashPossibility = tuning.DashChance,
            PoisonPossibility = tuning.Attacks[1].Chance,
            OnDashEvent = [() => afterimage.Transform.Position = self.Transform.Position, afterimage.Play],
        };
    }

    private JumperEnemyAIBehaviour Jumper()
    {
        var animator = rig.AddAnimator(new JumperEnemyAIAnimator
        {
            JumpToPlayerSpeed = tuning.LeapSpeed,
            PrepareJumpDelay = LengthOf(EnemyAIAnimator.PrepareAttackTrigger),
            LessThenIsJumpAttack = tuning.Attacks[1].Chance,
        });
        // Arrival is set to the leap distance, so that it attacks from afar. The strike distance
        // goes in separately, under the key that the hit state uses for being close.
        var chaser = AddWalking(animator, tuning.LeapDistance);
        chaser.anyDistanceFromPlayerKVP[JumperEnemyAIHitTargetState.closeDistance] = StrikeDistance;
        AddFalling();

        // A short, hard lift: one that cannot get at the player springs up at them.
        var stuckHelper = new EnemyAIStuckHelper { pathAgent = chaser.pathAgent, moveUpGravity = new(0, 16, 0), moveUpTime = 0.18f };
        return new() { Animator = animator, StuckHelper = self.Add(stuckHelper) };
    }

    /// <summary>
    /// A missing clip counts as zero seconds, so the preparation then takes no time instead of
    /// failing.
    /// </summary>
    private float LengthOf(string clip) => rig.Body.FindClip(clip)?.Length ?? 0;

    /// <summary>
    /// Each call puts new rigid bodies and joints on the bones, so call it once per monster.
    /// </summary>
    private RagdollBalance AddFalling() => self.Add(new RagdollBalance { Ragdoll = rig.AddRagdoll() });

    /// <summary>
    /// Returns the chaser so that a kind can add its own distances to it. The attack distance
    /// becomes the arrival distance, while the agent itself walks on until Nearest.
    /// </summary>
    private EnemyAIChaser AddWalking(EnemyAIAnimator animator, float attackDistance)
    {
        rig.AddCapsules();
        AddAttacks();
        var agent = self.Add(new PathAgent { MaxSpeed = tuning.Speed, StopDistance = Nearest, TurnSpeed = tuning.IsHeavy ? 240 : 420 });
        self.Add(new AvoidanceAgent { Radius = rig.Radius + 0.08f });
        self.Add(new EnemyAISmoothLookAt { speed = tuning.IsHeavy ? 3.5f : 6 });
        // The body's speeds are for its unscaled size: 1.5 at a scale of 1.2 is a real 1.8, which
        // GaitMatcher needs for comparison with the agent's velocity.
        var (walk, run) = (rig.Body.WalkSpeed * rig.Body.Scale, rig.Body.RunSpeed * rig.Body.Scale);
        self.Add(new GaitMatcher { Agent = agent, Animator = rig.Animator, WalkSpeed = walk, RunSpeed = run });
        self.Add(new Footwork
        {
            Body = rig.Body, Animator = rig.Animator, Model = rig.Model.Transform,
            LeftFoot = rig.Bone(Bones.Foot + Bones.Left), RightFoot = rig.Bone(Bones.Foot + Bones.Right),
        });

        // Runaways and scares take the highest speed with no wait before the second stage; others
        // use their tuned top speed and delay.
        var isBolting = monster.Role is MonsterRole.Runaway or MonsterRole.Scare;
        var topSpeed = isBolting ? EnemyAISpeed.UltraFast : tuning.TopSpeed;
        var chaser = self.Add(new EnemyAIChaser
        {
            pathAgent = agent,
            destinationSetter = self.Add(new DestinationSetter { ArrivalDistance = attackDistance }),
            animator = animator,
            recognizableDistanceFromPlayer = tuning.Hearing,
            IntenseChaseAwaitTimeStageOne = 0.8f,
            intenseChaseStageOne = new(EnemyAISpeed.Faster, EnemyAISpeed.MuchFaster),
            intenseChaseStageTwo = new(topSpeed, topSpeed),
            intenseChaseAwaitTimeStageTwo = isBolting ? 0 : tuning.SecondsToTopSpeed,
            isNimble = true,
            isRunner = true,
        });

        // A runaway vanishes when its last point is handed out, so that one comes twice.
        IEnumerable<Vector3> route = monster is { Role: MonsterRole.Runaway, Route: [.., var last] }
            ? [.. monster.Route, last]
            : monster.Route;
        // An empty route has no last point to repeat, so it gives a route object without markers.
        self.Add(new EnemyAIPatrol { chaser = chaser, patrolParent = AddRoute(route) });
        return chaser;
    }

    private void AddAttacks()
    {
        // All walking kinds need three blows here, even one that uses fewer of them.
        var blows = tuning.Attacks;
        (health.DamageFromAttack_1, health.DamageFromAttack_2, health.DamageFromAttack_3) =
            (blows[0].Damage, blows[1].Damage, blows[2].Damage);
        rig.AddLimbs(clipsSwitchLimbs: tuning.Kind != MonsterKind.Fear);
        // Must follow AddLimbs, which creates the hit colliders that are gathered here.
        var limbs = self.AllBelow<EnemyAIHitCollider>().ToArray();
        // Blows and events are paired by position, so reordering either list gives an attack the
        // wrong poison.
        foreach (var (blow, announcement) in blows.Zip(MonsterClips.AttackEvents))
        {
            var poison = blow.Poison is null ? new() : blow.Poison with { HasPoison = true };
            // The limbs are shared by all blows, so each announcement sets their poison anew. A
            // blow without poison writes a blank one, or the poison of the blow before would stay
            // on.
            rig.Events.Wire(announcement, () =>
            {
                foreach (var limb in limbs) limb.Poison = poison;
                audio.TryPlayWithSource(MonsterVoice.Swipe);
            });
        }
    }
}
