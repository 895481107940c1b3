/*
 * Builds the player's view in three calls, which PlayerTemplate makes once the parts they need
 * exist. AddTo puts the camera and the screen-edge volume into the scene and returns the rig.
 * AddViewpoints takes that rig and the player's head, hangs one viewpoint per stance on the head,
 * and gives the rig's object the component that blends between them. AddShakes needs only the
 * player object.
 */
using Talvore.Camera;
using Talvore.Main;
using Talvore.Player;

namespace Talvore.Content;

/// <summary>How the view moves: its bob in each stance, its jolts, and the colour of pain at its edges.</summary>
internal static class PlayerCamera
{
    private const float UsualView = 66;
    private const float RunningView = 71;
    private const float AimedView = 52;
    private const float ReadingView = 45;
    private const float RopeView = 50;

    /// <summary>
    /// Static fields are set in the order they are written, so this and HeldBreath must stay above
    /// the noises that copy them using "with".
    /// </summary>
    private static readonly CameraNoise Breathing = new() { Drift = new(0.3f, 0.25f, 0.15f), DriftsPerSecond = 0.3f };
    private static readonly CameraNoise HeldBreath = new() { Drift = new(0.08f, 0.08f, 0.1f), DriftsPerSecond = 0.5f };

    /// <summary>
    /// Keeps the drift of Breathing and adds steps. At the walkSpeed of 3.2 set in PlayerTemplate,
    /// 1.67 steps a second make a stride of about 1.9, so changing one without the other alters the
    /// stride that the bob suggests.
    /// </summary>
    private static readonly CameraNoise Walking = Breathing with
    {
        StepsPerSecond = 1.67f,
        Bob = new(Shift: new(0.016f, 0.02f, 0), Turn: new(0.14f, 0.08f, 0.22f)),
    };

    private static readonly CameraNoise Running = Breathing with
    {
        StepsPerSecond = 2.5f,
        Bob = new(Shift: new(0.028f, 0.036f, 0), Turn: new(0.35f, 0.2f, 0.6f)),
    };

    private static readonly CameraNoise Creeping = Breathing with
    {
        StepsPerSecond = 1.25f,
        Bob = new(Shift: new(0.028f, 0.012f, 0), Turn: new(0.1f, 0.1f, 0.45f)),
    };

    /// <summary>
    /// Built on HeldBreath, not Breathing, so aiming stays steady on the move: the shift is a
    /// quarter of Walking's, 0.004 against 0.016.
    /// </summary>
    private static readonly CameraNoise Stalking = HeldBreath with
    {
        StepsPerSecond = 1.25f,
        Bob = new(Shift: new(0.004f, 0.005f, 0), Turn: new(0.05f, 0.04f, 0.15f)),
    };

    private static readonly CameraNoise Fading = new() { Drift = new(1.2f, 0.8f, 1.5f), DriftsPerSecond = 0.2f };

    public static CameraRig AddTo(SceneObject scene)
    {
        var camera = scene.Child("Main camera");
        // HeldLayers takes a bit mask, so layer 10 goes through Layers.Mask and becomes 1024.
        // PlayerTemplate puts the arms on that same layer, and the two must agree for the arms to
        // get their own field of view.
        camera.Add(new Viewer
        {
            FieldOfView = UsualView,
            Near = 0.03f,
            HeldLayers = Layers.Mask(Layers.Equipment),
            HeldFieldOfView = ArmsRig.FieldOfView,
        });

        var volume = scene.Child("Main volume");
        // The inner Add runs first, so the PostVolume is already on the object when its controller
        // is added. The low-health stages don't rise evenly: the third falls back to 0.42 before
        // the climb to 0.54, yet each stays above the 0.25 of full health.
        volume.Add(new VolumeController
        {
            volume = volume.Add(new PostVolume { Profile = new() { Vignette = new(), ColorAdjustments = new() } }),
            MainPreset = new()
            {
                FullHPColor = Color.Black,
                FullHPIntensity = 0.25f,
                LowHPColor = Color.Hex(0x5A0504),
                LowHPIntensityStages = [0.42f, 0.46f, 0.42f, 0.48f, 0.54f],
            },
        });
        return camera.Add(new CameraRig());
    }

    /// <summary>
    /// A stance with null noise gets no drift or bob from its viewpoint. Each type may stand in the
    /// table just once, since ToDictionary throws on a repeated key.
    /// </summary>
    public static void AddViewpoints(CameraRig rig, SceneObject head)
    {
        (VirtualCameraType Type, float FieldOfView, CameraNoise? Noise)[] stances =
        [
            (VirtualCameraType.Idle, UsualView, Breathing),
            (VirtualCameraType.Walk, UsualView, Walking),
            (VirtualCameraType.Run, RunningView, Running),
            (VirtualCameraType.SitWalk, UsualView, Creeping),
            (VirtualCameraType.AimIdle, AimedView, HeldBreath),
            (VirtualCameraType.AimWalk, AimedView, Stalking),
            (VirtualCameraType.Jump, UsualView, null),
            (VirtualCameraType.Die, UsualView, Fading),
            (VirtualCameraType.ReadBook, ReadingView, null),
            (VirtualCameraType.MinigameRopeFindPath, RopeView, null),
        ];
        // ToDictionary runs at once, so the viewpoints exist before this component is added. They
        // start inactive and, as children of the head, move and turn with it.
        rig.SceneObject.Add(new VirtualCamera
        {
            rig = rig,
            slowBlendStyle = Ease.InOutSine,
            normalBlendStyle = Ease.OutQuad,
            normalBlendTime = 0.3f,
            fastBlendStyle = Ease.OutQuad,
            fastBlendTime = 0.15f,
            virtualCameras = new(stances.ToDictionary(
                stance => stance.Type,
                stance => head.Child($"{stance.Type} view").Inactive()
                    .Add(new Viewpoint { FieldOfView = stance.FieldOfView, Noise = stance.Noise }))),
        });
    }

    /// <summary>
    /// Each source is added to the player and also handed to PlayerImpulseSources, which tells them
    /// apart by property. The blasts shift and turn together, while the bumps split the work: one
    /// only dips by 0.1, the other only turns.
    /// </summary>
    public static void AddShakes(SceneObject player) => player.Add(new PlayerImpulseSources
    {
        GettingHitDeadImpulseSource =
            player.Add(new ImpulseSource { Shape = ImpulseShape.Blast, Seconds = 0.6f, Shift = new(0.05f), Turn = new(4, 2, 5) }),
        GettingMonsterHitSimpleImpulseSource =
            player.Add(new ImpulseSource { Shape = ImpulseShape.Blast, Seconds = 0.4f, Shift = new(0.04f), Turn = new(3.5f, 2.5f, 5) }),
        UpDownPositionMicroShake = player.Add(new ImpulseSource { Shape = ImpulseShape.Bump, Seconds = 0.35f, Shift = new(0, -0.1f, 0) }),
        UpDownRotationMicroShake = player.Add(new ImpulseSource { Shape = ImpulseShape.Bump, Seconds = 0.4f, Turn = new(1.8f, 0, 0.3f) }),
    });
}
