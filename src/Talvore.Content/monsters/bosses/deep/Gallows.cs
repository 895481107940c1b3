/*
 * Hangs a giant on ropes, runs six pikes into him, and hands the moving parts to one
 * DeepBossExternalItems. AddTo does it all. The pikes are bones of a small skeleton of their own,
 * so that a single clip draws them all out, while Hang gives each chain a pin on the giant's bone
 * and two patrols at its far end. The giant's rig must be built first, because the chains look up
 * its bones.
 */
using Talvore.EnemyAI;
using Talvore.Kit;
using Talvore.Tools;
using static Talvore.Kit.Shape;

namespace Talvore.Content;

/// <summary>
/// The chains that the giant hangs in, and the pikes that rise out of the water into him. Metres from his place on the floor.
/// </summary>
internal static class Gallows
{
    private const float ChainWidth = 0.3f, HaulSeconds = 3.5f, PikeOvershoot = 0.7f;

    /// <summary>A warm light from here sets him off against the cold wall.</summary>
    private static readonly Vector3 Footlight = new(-1.6f, 3.4f, 2.4f);

    /// <summary>They run up into the dark, where they would be lost without a sheen of their own.</summary>
    private static readonly Material Links = Materials.ChainLinks.Glowing(0x60A098, strength: 0.14f);

    /// <summary>
    /// For the right side. The upper anchors lie beyond the walls, so that the whole can be lowered without showing them.
    /// </summary>
    private static readonly (string Bone, Vector3 Anchor, Vector3 End)[] Chains =
    [
        (Bones.Hand, new(13, 19, 0), new(2.2f, 6.9f, 0)),
        (Bones.Forearm, new(6, 22, -5), new(1.4f, 6.5f, 0)),
        (Bones.Foot, new(2.6f, -0.6f, 0.6f), new(0.3f, 2.8f, -0.4f)),
    ];

    /// <summary>
    /// Foot is where a pike leaves the floor, a little below it, and Wound is the point it is aimed
    /// at. Both the model's length and the way it withdraws follow from these two.
    /// </summary>
    private static readonly (Vector3 Foot, Vector3 Wound)[] Pikes =
    [
        (new(-4.2f, -0.6f, 1.2f), new(-0.2f, 5.1f, 0.2f)), (new(4.4f, -0.6f, 0.4f), new(0.25f, 5.3f, 0)),
        (new(-2.6f, -0.6f, -2.8f), new(-0.35f, 5.7f, 0)), (new(2.4f, -0.6f, -3), new(0.35f, 5.8f, 0)),
        (new(-6, -0.6f, -0.8f), new(-0.3f, 4.7f, 0)), (new(5.8f, -0.6f, -1.4f), new(0.2f, 4.8f, 0.1f)),
    ];

    /// <summary>
    /// Each pike gets a parentless bone at its foot, named by its index. AddTo matches bones to
    /// PikeModels by order, and the clip finds them by name. Static fields are filled in the order
    /// they are written, so Pikes must stay above this, and this above Withdrawing.
    /// </summary>
    private static readonly Skeleton PikeBones = Pikes.Index()
        .Aggregate(new Skeleton(), (bones, pike) => bones.Add($"pike {pike.Index}", null, pike.Item.Foot));
    private static readonly Model[] PikeModels = [.. Pikes.Select(pike => Pike(pike.Wound - pike.Foot))];

    private static readonly AnimatorController Withdrawing = Usables.OpensBy(PikeBones, new ClipMaker("Withdraw", PikeBones, length: 1.2f)
        .Key(1.2f, pose =>
        {
            // Slides each pike back along its own line by 1.3 times the way from foot to wound.
            // The first is 7.04 long from foot to wound and moves 9.15, while its barb ends 8.34
            // from the foot, so that even the tip goes under.
            foreach (var (index, (foot, wound)) in Pikes.Index()) pose.Place($"pike {index}", foot + (foot - wound) * 1.3f);
        }, Ease.OutSine).Make());

    public static DeepBossExternalItems AddTo(SceneObject place, MonsterRig giant)
    {
        var gallows = place.Child("gallows");
        var (chains, pikes) = (gallows.Child("chains"), gallows.Child("pikes"));
        foreach (var (bone, model) in PikeBones.BuildUnder(pikes).Zip(PikeModels)) model.AttachTo(bone.SceneObject);
        gallows.Child("light", Footlight).Add(new Light { Color = Color.Hex(0xFFC8A0), Intensity = 22, Range = 9 });
        chains.Add(new RopeSolver { Drag = 0.8f });
        List<HungChain> hung = [];
        foreach (var (side, sign) in Bones.Sides)
        {
            // The table holds one side only; a sign of -1 flips x and leaves height and depth
            // alone.
            var mirror = new Vector3(sign, 1, 1);
            foreach (var (bone, anchor, end) in Chains) hung.Add(Hang(chains, giant.Bone(bone + side), anchor * mirror, end * mirror));
        }

        // The three lists are drawn from the same chains in the same order. The light is left out
        // of externalItems, and disableDuration shares HaulSeconds with the winches.
        return gallows.Add(new DeepBossExternalItems
        {
            spears = pikes.Add(new DeepBossSpears { animator = pikes.Add(new Animator { Controller = Withdrawing }) }),
            externalItems = [chains, pikes],
            attachments = [.. hung.Select(chain => chain.Pin)],
            toGoPatrols = [.. hung.Select(chain => chain.Haul)],
            toShakePatrols = [.. hung.Select(chain => chain.Shake)],
            disableDuration = HaulSeconds,
        });
    }

    /// <summary>A barbed iron head on a shaft, from the origin along +Y.</summary>
    public static Shape Barb(float size) =>
        Extrude(Profile.Symmetric((0.04f, 0), (0.04f, 0.2f), (0.13f, 0.08f), (0.06f, 0.42f), (0.1f, 0.46f), (0, 1)), 0.05f).Scale(size);

    private static Model Pike(Vector3 toWound)
    {
        var (length, aim) = (toWound.Length() + PikeOvershoot, Rotations.Between(Vector3.UnitY, toWound));
        // Built upright and turned last. The barb starts 0.1 below the shaft's end, so that no gap
        // shows between them.
        return new Model("pike").With(Materials.Iron,
            () => (Cone(0.085f, length, sides: 5, topRadius: 0.045f) + Barb(0.7f).Up(length - 0.1f)).Turn(aim));
    }

    private static HungChain Hang(SceneObject chains, Transform bone, Vector3 anchor, Vector3 end)
    {
        var holder = chains.Child($"chain to {bone.SceneObject.Name}");
        var rope = holder.Add(new RopeStrand { Path = [anchor, end], Spacing = 0.9f, KilogramsPerMetre = 10 });
        holder.Add(new ChainRenderer(rope, Links) { Width = ChainWidth });
        // The haul repeats the chain's straight span beyond its anchor. For the right hand, pull
        // is (10.8, 12.1, 0), so the winch goes from (13, 19, 0) to (23.8, 31.1, 0).
        var (winch, pull) = (holder.Child("winch", anchor), anchor - end);
        // The hook is a child of the winch, so that its short jerk towards the giant and back adds
        // to the haul instead of fighting it for one transform. A longer chain shakes more slowly:
        // 0.46 seconds for the hand, 0.34 for the foot.
        var hook = winch.Child("hook");
        hook.Add(new RopePin { Rope = rope });
        return new(
            bone.SceneObject.Add(new RopePin { Rope = rope, Along = 1 }),
            winch.Add(new TransformPatrol
            {
                patrolPoints = [new() { customPosition = anchor + pull }], patrolDuration = HaulSeconds, loopPatrol = false,
            }),
            hook.Add(new TransformPatrol
            {
                patrolPoints = [new() { customPosition = pull.Unit() * -0.25f }, new() { useInitialPosition = true }],
                patrolDuration = 0.3f + pull.Length() * 0.01f,
            }));
    }

    private sealed record HungChain(RopePin Pin, TransformPatrol Haul, TransformPatrol Shake);
}
