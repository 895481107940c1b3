/*
 * Builds the boss as a tree of scene objects and hands back its root. Build makes a fixed place
 * with the boss's own object beneath it, dresses that object through a MonsterRig, then gives it
 * health, voice, walking, IK and at last the behaviour that ties them together. AddWalking puts
 * the path agent, the gait and the chase on the same object. The order matters: the behaviour is
 * handed the animator, the IK and the gallows as ready objects, and DeepBossShow comes last
 * because it hooks onto the finished behaviour and its heads.
 */
using Talvore.DataAssets.Composition;
using Talvore.EnemyAI;
using Talvore.EnemyAI.State;
using Talvore.Tools;

namespace Talvore.Content;

/// <summary>Puts the Deep boss together: his body, his gallows and his heads, under a place that stays put.</summary>
internal static class DeepBossAssembly
{
    /// <summary>Metres a second. A player has to run to be safe from his blows, and cannot walk away from his chase.</summary>
    private const float Speed = 1.15f;

    /// <summary>
    /// Nearest must stay below StrikeDistance. The chase counts as arrived at 3.2 metres while the
    /// agent walks on to 2.6, so he cannot halt just short of arriving.
    /// </summary>
    private const float StrikeDistance = 3.2f, Nearest = 2.6f;
    /// <summary>
    /// These go to attacks 1, 2 and 3 in that order, and have to match the attack numbers that the
    /// Rake, Combo and Hammer clips in DrownedMoves pass on.
    /// </summary>
    private const int RakeDamage = 18, ComboDamage = 13, HammerDamage = 32;
    private const int Heads = 4;

    /// <param name="haunts">Where the heads appear, as right, up and ahead of his place.</param>
    public static SceneObject Build(Vector3[] haunts)
    {
        var place = new SceneObject("deep boss");
        var self = place.Child(nameof(EnemyAIType.Boss_Deep));
        var rig = new MonsterRig(self, DrownedMoves.Body);
        self.Add(new EnemyAIActions());
        self.Add(new SingleUse { isSingleUse = true });
        var health = self.Add(new EnemyAIHealth
        {
            DamageFromAttack_1 = RakeDamage, DamageFromAttack_2 = ComboDamage, DamageFromAttack_3 = HammerDamage,
        });
        health.OnGetDamage += self.Add(new HitJolt
        {
            Spine = rig.Bone(Bones.Spine), Head = rig.Bone(Bones.Head), Animator = rig.Animator, Degrees = 4,
        }).Take;
        // The blood hangs from the place and not from the boss, so it does not go when his own
        // object is switched off.
        rig.AddEffects(place.Child("blood"));
        rig.AddCapsules();
        rig.AddLimbs();
        MonsterVoice.AddTo(self, EnemyAIType.Boss_Deep, Sounds.Bodies.HeavyStep, rig.Height);
        var animator = rig.AddAnimator(new DeepBossEnemyAIAnimator { getHitAnimationPresetKVP = MonsterTuning.Reactions("giant") });
        AddWalking(rig, animator);

        var ik = rig.AddIK();
        var blast = self.Child("blast", new(0, rig.Height * 0.55f, 0));
        var boss = self.Add(new DeepBossEnemyAIBehaviour
        {
            SelfType = EnemyAIType.Boss_Deep,
            ParentSceneObject = self,
            ModelParent = rig.Model,
            Animator = animator,
            FullBodyIK = ik,
            IKEffectorOffsets = ik.Offsets,
            EffectorOffsetsKVP = new()
            {
                [EffectorOffsetType.Effector_1] = new()
                {
                    Body = new(0, -0.1f, 0.1f), LeftHand = new(0, -0.15f, 0.15f), RightHand = new(0, -0.15f, 0.15f),
                },
                [EffectorOffsetType.Effector_2] = new()
                {
                    Body = new(0, -0.08f, 0.1f), LeftFoot = new(0, -0.08f, 0), RightFoot = new(0, -0.08f, 0),
                },
            },
            ExternalItems = Gallows.AddTo(place, rig),
            FlyingHeadsAIManager = FlyingHeads.AddGroup(place.Child("heads"), Heads, haunts),
            Blaster = blast.Add(new DeepBossBlaster
            {
                blastEffect = blast.Add(DeepBossEffects.Blast(rig.Height)),
                blastAudio = blast.AddSoundPlayer(Sounds.Bodies.GoreBlast, Speaker.Loud),
                shake = blast.AddShake(strength: 1.3f),
            }),
            SilhouetteParticle = DeepBossEffects.AddSilhouette(self.Child("silhouette"), rig.Body),
            BloodSmokeParticle = self.Child("blood smoke", blast.Transform.LocalPosition).Add(DeepBossEffects.BloodSmoke(rig.Height)),
            DeadAttemptsHP = new() { [1] = 850, [2] = 750, [3] = 620, [4] = 540, [5] = 480 },
            DeadGroupReviveLivesCountOnFirstStage = 2,
            DeadGroupReviveLivesCountOnSecondStage = 1,
            initialState = new DeepBossEnemyAIDisabledNonVisibleState(),
            onEnterMySpaceState = new DeepBossEnemyAICrucifiedState(),
        });
        // Stays after the last component is added and before the show, whose constructor already
        // reads boss.Actions and the list of heads.
        boss.GetAllComponents();
        health.iEnemyAIBehaviour = new(boss);
        place.Add(new DeepBossShow(boss, rig));
        return place;
    }

    private static void AddWalking(MonsterRig rig, EnemyAIAnimator animator)
    {
        var (self, body) = (rig.Owner, rig.Body);
        var agent = self.Add(new PathAgent { MaxSpeed = Speed, StopDistance = Nearest, TurnSpeed = 170 });
        self.Add(new EnemyAISmoothLookAt { speed = 2.5f });
        // The gait speeds are set at a man's size, so they grow with the body: a walk of 0.8 at
        // scale 2 matches 1.6 metres a second.
        self.Add(new GaitMatcher
        {
            Agent = agent, Animator = rig.Animator, WalkSpeed = body.WalkSpeed * body.Scale, RunSpeed = body.RunSpeed * body.Scale,
        });
        self.Add(new EnemyAIChaser
        {
            pathAgent = agent,
            destinationSetter = self.Add(new DestinationSetter { ArrivalDistance = StrikeDistance }),
            animator = animator,
            simpleChase = new(EnemyAISpeed.Faster, EnemyAISpeed.Faster),
            IntenseChaseAwaitTimeStageOne = 1,
            intenseChaseStageOne = new(EnemyAISpeed.MuchFaster, EnemyAISpeed.MuchFaster),
            intenseChaseStageTwo = new(EnemyAISpeed.UltraFast, EnemyAISpeed.UltraFast),
            intenseChaseAwaitTimeStageTwo = 1.5f,
            isNimble = true,
            isRunner = true,
        });
    }
}
