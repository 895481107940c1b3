/*
 * Assembles the player in the scene from one entry point, AddTo, which calls a private helper for
 * each part of the body and passes on what the later ones need. The camera rig comes first because
 * the arms and viewpoints refer to it; the mover, skin and head follow, since legs, senses, arms
 * and flashlight are wired to them. Most behaviour components sit on the player object itself,
 * while what must move with the view hangs below the head. The sizes at the top are shared by
 * these helpers, so mover, trigger, eyes and feelers change together.
 */
using Talvore.Player;
using Talvore.Player.Equipment;
using Talvore.Tools;

namespace Talvore.Content;

/// <summary>The player, with the camera through which the game is seen. The body's origin is at the feet.</summary>
public static class PlayerTemplate
{
    /// <summary>
    /// Used for both the mover and the trigger skin, so that what blocks the player and what
    /// triggers notice have the same width.
    /// </summary>
    public const float Radius = 0.35f;
    public const float Height = 1.8f;
    public const float CrouchedHeight = 1.15f;
    /// <summary>
    /// Puts the eyes at 1.8 - 0.15 = 1.65 when standing, and at 1.15 - 0.15 = 1 when crouched.
    /// </summary>
    public const float EyesBelowCrown = 0.15f;

    /// <summary>The ground and head-room spheres are a little slimmer than the body, so that a wall at the shoulder is neither.</summary>
    private const float FeelerRadius = 0.3f;

    /// <summary>
    /// Heights of the sphere centres above the feet, negated when given to the controller as
    /// offsets. With a radius of 0.3 the ground sphere reaches 0.08 below the feet, and the head
    /// sphere spans 1.25 to 1.85: just past the standing crown and wholly above the crouched one.
    /// </summary>
    private const float GroundFeelerHeight = 0.22f;
    private const float HeadFeelerHeight = 1.55f;
    private const float ChestHeight = 1.2f;

    /// <summary>Rays start inside the body, or they would begin beyond a door that the player stands against.</summary>
    private static readonly Vector3 RayStart = new(0.5f, 0.5f, 0.1f);

    public static void AddTo(SceneObject scene)
    {
        var rig = PlayerCamera.AddTo(scene);
        scene.Child("Bullets").Add(new BulletHolder());

        var player = scene.Adopt(new SceneObject("Player") { Layer = Layers.Player });
        var mover = player.Add(new CapsuleMover { Radius = Radius, Height = Height });
        var skin = AddSkin(player);
        var head = AddHead(player, mover);
        AddLegs(player, mover, skin);
        AddSenses(player, head, skin);
        AddArms(player, head, rig);
        AddFlashlight(player, head);
        PlayerCamera.AddViewpoints(rig, head);
        PlayerCamera.AddShakes(player);
        PlayerSounds.AddTo(player);

        player.Add(new PlayerTransform());
        player.Add(new PlayerActivator());
        player.Add(new PlayerPositionSetter { playerTransform = player.Transform });
        player.Add(new PlayerScreenEffects { hurtDuration = 0.12f, blinkDuration = 0.6f, blinkExtraAmount = 0.05f });
        player.Add(new PlayerCrystalHeartPocket());
        player.Add(new PlayerSetupManager());
    }

    /// <summary>On an object of its own, so that triggers meet one collider that carries the player's mark, not two.</summary>
    private static CapsuleCollider AddSkin(SceneObject player)
    {
        var skin = player.Child("Skin");
        // The origin is at the feet, so the centre is raised by half the height, to 0.9, and the
        // capsule spans 0 to 1.8. Being a trigger, it notices contact but blocks nothing; the
        // mover does the blocking.
        var collider = skin.Add(new CapsuleCollider { IsTrigger = true, Radius = Radius, Height = Height, Center = new(0, Height / 2, 0) });
        skin.Add(new PlayerCollisions { selfCollider = collider });
        return collider;
    }

    private static SceneObject AddHead(SceneObject player, CapsuleMover mover)
    {
        // Three nested objects let three components move the view without overwriting each other:
        // EyeLevel follows the body's height, PlayerRootTransform poses the neck for death, and
        // PlayerCameraRotation turns the head.
        var eyeLevel = player.Child("Eye level", new(0, Height - EyesBelowCrown, 0));
        eyeLevel.Add(new EyeLevel { body = mover, belowCrown = EyesBelowCrown, catchUpRate = 14 });
        var neck = eyeLevel.Child("Camera root");
        var head = neck.Child("Camera target");
        // Dropping 1.4 from a standing eye level of 1.65 leaves the view about 0.25 above the
        // floor, rolled onto its side.
        player.Add(new PlayerRootTransform { Root = neck.Transform, dieRotation = new(-12, 0, -75), diePosition = new(0, -1.4f, -0.1f) });
        player.Add(new PlayerCameraRotation { cameraTarget = head.Transform });
        player.Add(new PlayerRecoilSystem());
        return head;
    }

    private static void AddLegs(SceneObject player, CapsuleMover mover, CapsuleCollider skin)
    {
        // The walking, sprinting and crouched speeds are matched by the step rates in
        // PlayerCamera, so retune them together. Both stances share one ground offset because
        // crouching lowers the crown and leaves the feet where they are.
        player.Add(new PlayerFirstPersonController
        {
            characterController = mover,
            selfCollider = skin,
            walkSpeed = 3.2f,
            walkAimSpeed = 2.2f,
            sprintSpeed = 5.6f,
            sitWalkSpeed = 1.6f,
            speedChangeRate = 12,
            gravity = -15,
            jumpHeight = 0.9f,
            jumpRadius = FeelerRadius,
            jumpOffset = -HeadFeelerHeight,
            groundedRadius = FeelerRadius,
            standPosition = new() { height = Height, groundedOffset = -GroundFeelerHeight },
            sitPosition = new() { height = CrouchedHeight, groundedOffset = -GroundFeelerHeight },
        });
        player.Add(new RigidBodyPush { canPush = true });
    }

    private static void AddSenses(SceneObject player, SceneObject head, Collider skin)
    {
        // The chest hangs from the neck, beside the head, so looking about doesn't swing it. Its
        // offset is taken from eye level: 1.2 - 1.65 = -0.45. It also sinks with the eyes when the
        // player crouches.
        player.Add(new PlayerInfo
        {
            lookRaycast = player.Add(new PlayerLookRaycast { screenCenter = RayStart, ignoreLayer = Layers.IgnoreRaycast }),
            PlayerParent = player.Transform,
            Chest = head.Parent!.Child("Chest", new(0, ChestHeight - (Height - EyesBelowCrown), 0)).Transform,
            Head = head.Transform,
            PlayerColliderAsTransform = skin.Transform,
        });
        player.Add(new PlayerInteractionSorter());
        // Starts from the same RayStart as the look ray, so the two begin at one point. The layer
        // is given as a plain number here, not as a mask.
        player.Add(new PlayerInteraction
        {
            InteractableLayer = Layers.Interactable,
            screenCenter = RayStart,
            interactLongDistance = 2.5f,
            interactCloseDistance = 1.3f,
        });
    }

    private static void AddArms(SceneObject player, SceneObject head, CameraRig rig)
    {
        // The mount takes the camera's shake and the arms below it take the sway, so the two
        // movements add up instead of replacing each other.
        var mount = head.Child("Arms mount");
        mount.Add(new ShakeFollower { rig = rig, shiftShare = 0.8f });
        var arms = ArmsRig.Build(mount).Transform;
        // Runs after the arms are built, as it needs their transform. On the Equipment layer they
        // are left out of Layers.SeenByRays, so a held weapon doesn't get in the way of the
        // player's look.
        player.Add(new ChangeLayerMasks { parent = arms, layerIndex = Layers.Equipment });
        // Aiming cuts the sway limits sharply, from 3 to 0.3 about X, to keep the sights near the
        // middle of the view.
        player.Add(new PlayerMovementSway
        {
            equipmentAndArmsHolderTransform = arms,
            smooth = 7,
            multiplierX = -5,
            multiplierY = 5,
            multiplierZ = 6,
            freeSwayLimitPreset = new(maxXRotation: 3, maxYRotation: 2.5f, maxZRotation: 4),
            aimSwayLimitPreset = new(maxXRotation: 0.3f, maxYRotation: 0.3f, maxZRotation: 1.2f),
        });
    }

    private static void AddFlashlight(SceneObject player, SceneObject head)
    {
        // Held off the line of sight, or every shadow would hide behind what casts it.
        var torch = head.Child("Flashlight", new(0.17f, -0.13f, -0.2f)).Inactive();
        // Lets the beam trail behind the head as it turns, instead of being fixed rigidly to the
        // view.
        torch.Add(new TurnLag { stiffness = 22, widestLag = 14 });
        torch.Add(new FlashlightAdjustIntensity
        {
            spotlight = torch.Add(Lamps.Flashlight()),
            flashlightTransform = torch.Transform,
            equipmentLayer = Layers.Equipment,
            maxIntensity = 3200,
        });
        // Sits on the player, not on the torch, which starts inactive: the switch and its sound
        // must work while the torch is off. One clip serves both ways, pitched higher for on than
        // for off.
        player.Add(new Flashlight
        {
            flashLightParent = torch,
            audioSource = player.AddSource(Speaker.Personal with { Gain = 0.6f }),
            onClip = new() { Clip = Sounds.World.Switch, Pitch = new(1.45f, 1.5f) },
            offClip = new() { Clip = Sounds.World.Switch, Pitch = new(1.2f, 1.25f) },
        });
    }
}
