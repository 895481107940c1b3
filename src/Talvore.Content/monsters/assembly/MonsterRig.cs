/*
 * The constructor builds the model in a fixed order: scaled skeleton, skin, animator, events, then
 * the parts that can be hit and the springs. The Add methods put further components on the owner,
 * or on the bones, for those kinds that need them. Nearly all of them find their bones by name
 * through Bone, so they depend on the skeleton built at the start. Sizes in the body are unscaled,
 * and Height and Radius apply the scale.
 */
using System.Runtime.CompilerServices;
using Talvore.Animation;
using Talvore.EnemyAI;
using Talvore.Kit;

namespace Talvore.Content;

/// <summary>
/// A body built under a scene object: bones, skin, animator and the parts that can be shot. The rest is added as a kind needs it.
/// </summary>
public sealed class MonsterRig
{
    /// <summary>
    /// The least mass that a bone may have, however thin its flesh is.
    /// </summary>
    private const float FleshDensity = 700, LightestBone = 3;

    /// <summary>
    /// One controller per body, made on first use. The keys are held weakly, so an entry does not
    /// keep its body alive.
    /// </summary>
    private static readonly ConditionalWeakTable<MonsterBody, AnimatorController> Controllers = [];

    /// <summary>
    /// In the order of the skeleton, which is what lets Bone turn a name into an index.
    /// </summary>
    private readonly Transform[] bones;

    /// <param name="controller">In place of the one that follows from the body's clips.</param>
    public MonsterRig(SceneObject owner, MonsterBody body, AnimatorController? controller = null)
    {
        (Owner, Body) = (owner, body);
        Model = owner.Adopt(new SceneObject("model"));
        // The scale sits on the model and not on the owner, so capsules put on the owner must use
        // the scaled Height and Radius.
        Model.Transform.LocalScale = new(body.Scale);
        bones = body.Skeleton.BuildUnder(Model);
        Skin =
            Model.Add(new SkinnedRenderer(body.Look) { Bones = bones, BindPoses = body.Skeleton.BindMatrices(), FarMeshes = body.FarLook });

        // A controller that is passed in bypasses the cache, so it is not handed to other monsters
        // with this body.
        controller ??= Controllers.GetValue(body, MonsterController.For);
        Animator = Model.Add(new Animator { Controller = controller });
        Events = Model.Add(AnimationEventHandler.For(
            controller,
            [
                .. MonsterClips.AttackEvents,
                EnemyAIAnimator.OnAttackDisableEvent, EnemyAIAnimator.OnAttackFinishEvent, EnemyAIAnimator.OnDeadEndEvent,
            ]));
        // Needs the bones in place, because each part is measured between two of them.
        Parts = owner.Add(new EnemyAIBodyPartsManager { enemyAIBodyParts = [.. body.Flesh.Select(AddBodyPart)] });
        Springs = Model.Child("springs").Add(new SpringBones { Tips = [.. body.LooseTips.Select(Bone)] });
    }

    public SceneObject Owner { get; }
    public MonsterBody Body { get; }
    public SceneObject Model { get; }
    public SkinnedRenderer Skin { get; }
    public Animator Animator { get; }
    public AnimationEventHandler Events { get; }
    public EnemyAIBodyPartsManager Parts { get; }
    public SpringBones Springs { get; }
    public float Height => Body.Height * Body.Scale;
    public float Radius => Body.Radius * Body.Scale;

    public Transform Bone(string name) => bones[Body.Skeleton.IndexOf(name)];

    /// <summary>Points a kind's animator at this body.</summary>
    public T AddAnimator<T>(T animator) where T : EnemyAIAnimator
    {
        (animator.Animator, animator.AnimationEventHandler) = (Animator, Events);
        return Owner.Add(animator);
    }

    public FullBodyIK AddIK() => Owner.Add(new FullBodyIK
    {
        Hips = Bone(Bones.Hips),
        Spine = Bone(Bones.Spine),
        LeftHand = Bone(Bones.Hand + Bones.Left),
        RightHand = Bone(Bones.Hand + Bones.Right),
        LeftFoot = Bone(Bones.Foot + Bones.Left),
        RightFoot = Bone(Bones.Foot + Bones.Right),
        Offsets = Owner.Add(new IKEffectorOffsets()),
    });

    /// <summary>
    /// Call once per rig, since each call adds rigid bodies to the bones. They start kinematic, so
    /// the animator keeps moving them until the ragdoll takes over.
    /// </summary>
    public Ragdoll AddRagdoll()
    {
        // Mass is density times the volume of a cylinder: a radius of 0.1 and a length of 0.4 give
        // about 8.8, while 0.05 and 0.2 give about 1.1, which is raised to 3. ToArray makes all
        // bodies now, because the loop below searches for them and a lazy query would not have
        // added any yet.
        var bodies = Body.Flesh.Select(flesh => Bone(flesh.Bone).SceneObject.Add(new RigidBody
        {
            IsKinematic = true,
            Mass = MathF.Max(FleshDensity * MathF.PI * flesh.Radius * flesh.Radius * Span(flesh).Length(), LightestBone),
            Friction = 0.9f,
            Drag = 0.2f,
            AngularDrag = 4,
        })).ToArray();

        foreach (var flesh in Body.Flesh)
        {
            var bone = Bone(flesh.Bone).SceneObject;
            // The search starts at the parent, so that a bone does not find its own body. A part
            // with no body above it gets no joint and is the root of the ragdoll.
            if (bone.Parent!.FindAbove<RigidBody>() is { } above)
                bone.Add(new Joint { Other = above, Axis = Span(flesh), Swing = flesh.Swing, Twist = flesh.Swing / 2 });
        }

        return Owner.Add(new Ragdoll { Bones = bodies, Animator = Animator });
    }

    /// <param name="clipsSwitchLimbs">False for a kind whose own code switches its limbs on.</param>
    public EnemyAIHitCollidersManager AddLimbs(bool clipsSwitchLimbs = true)
    {
        // Makes one striking capsule for each arm and leg, through the local function below.
        return Owner.Add(new EnemyAIHitCollidersManager
        {
            leftArmHitCollider = Add(Limbs.LeftArm),
            rightArmHitCollider = Add(Limbs.RightArm),
            leftLegHitCollider = Add(Limbs.LeftLeg),
            rightLegHitCollider = Add(Limbs.RightLeg),
        });

        EnemyAIHitCollider Add(Limbs limb)
        {
            var (from, to) = StrikingLimb.BonesOf(limb);
            // The capsule hangs on the owner and not on a bone; StrikingLimb is given the two
            // bones that it runs between.
            var holder = Owner.Adopt(new SceneObject($"strike {limb}") { Layer = Layers.EnemyAttack });
            var capsule = holder.Add(new CapsuleCollider { IsTrigger = true, Radius = StrikingLimb.Radius, Axis = Axis.Z });
            holder.Add(new StrikingLimb { From = Bone(from), To = Bone(to), Capsule = capsule });
            var hit = holder.Add(new EnemyAIHitCollider { selfCollider = capsule });
            // The clip's strike event switches this limb on. Without the wiring, the kind's own
            // code has to do it.
            if (clipsSwitchLimbs) Events.Wire(MonsterClips.StrikeEvent(limb), hit.ActivateAsSceneObject);
            return hit;
        }
    }

    /// <summary>Makes the owner a walker that stands as wide and as tall as the body.</summary>
    public EnemyAICharacterController AddCapsules()
    {
        // A function and not a value, because the owner and its bound each need a capsule of their
        // own. The centre is at half the height, so the capsule stands on the owner's origin: 0.9
        // up for a height of 1.8.
        CapsuleCollider Capsule() => new() { Radius = Radius, Height = Height, Center = new(0, Height / 2, 0) };

        Owner.Layer = Layers.Enemy;
        var bound = Owner.Adopt(new SceneObject("bound") { Layer = Layers.EnemyBound });
        return Owner.Add(
            new EnemyAICharacterController { characterController = Owner.Add(Capsule()), boundCollider = bound.Add(Capsule()) });
    }

    /// <param name="effectsParent">Takes the splashes; an object that neither moves nor is switched off.</param>
    public EnemyAIEffects AddEffects(SceneObject effectsParent) => Owner.Add(new EnemyAIEffects
    {
        modelRenderers = [Skin],
        bloodEffectBlast = Gore.LargeSplash,
        bloodEffectSmall = Gore.SmallSplash,
        effectsParent = effectsParent.Transform,
        poolSizeBloodEffectBlast = 12,
        poolSizeBloodEffectSmall = 36,
        DissolveTime = 1.2f,
    });

    /// <summary>From a part's joint to its far end, in the bone's own space.</summary>
    private Vector3 Span(Flesh flesh) => Bone(flesh.Bone).ToLocal(Bone(flesh.End).Position);

    private EnemyAIBodyPart AddBodyPart(Flesh flesh)
    {
        // The span is in the bone's own space, and so is the part that is placed under that bone.
        var span = Span(flesh);
        var part = Bone(flesh.Bone).SceneObject.Adopt(new SceneObject($"{flesh.Bone} flesh") { Layer = Layers.EnemyBody });
        // Centred halfway along the span and turned to face its far end, so that the capsule's Z
        // axis runs along the limb.
        part.Transform.PlaceLocally(span / 2, Rotations.Facing(span));
        // The radius is added so that the flesh covers its joints: a span of 0.4 with a radius of
        // 0.1 gives a height of 0.5.
        var capsule = part.Add(new CapsuleCollider { Radius = flesh.Radius, Height = span.Length() + flesh.Radius, Axis = Axis.Z });
        return part.Add(new EnemyAIBodyPart { selfCollider = capsule, SelfBodyType = flesh.Type, SelfBodySide = flesh.Side });
    }
}
