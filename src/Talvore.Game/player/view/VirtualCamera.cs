/*
 * Switches views by turning every viewpoint's scene object off and then the chosen one on, once
 * the rig's default blend is set. A fast or slow blend has to be requested before the switch it is
 * meant for; it serves that one switch, and later ones go back to the normal blend.
 */
using Talvore.Tools;

namespace Talvore.Camera;

/// <summary>Keeps one viewpoint of the player's switched on, and chooses how the rig blends to it.</summary>
public sealed class VirtualCamera : Component
{
    private static readonly VirtualCameraType[] OnTheMove =
        [VirtualCameraType.Walk, VirtualCameraType.SitWalk, VirtualCameraType.AimWalk, VirtualCameraType.Run];

    public required CameraRig rig;
    public required SerializableDictionary<VirtualCameraType, Viewpoint> virtualCameras;
    public Ease slowBlendStyle;
    public float slowBlendTime = 1;
    public Ease normalBlendStyle;
    public float normalBlendTime = 0.5f;
    public Ease fastBlendStyle;
    public float fastBlendTime = 0.25f;

    /// <summary>
    /// Only the switch that takes a callback restarts this slot, so a plain switch leaves an
    /// earlier callback waiting.
    /// </summary>
    private readonly TaskSlot pendingCompletion = new();
    private bool isNextBlendCalled;

    public Viewpoint? CurrentVirtualCamera { get; private set; }

    public void SwitchCamera(VirtualCameraType type)
    {
        // A blend requested in advance is already on the rig, and the flag keeps the normal one
        // from overwriting it.
        if (!isNextBlendCalled) rig.DefaultBlend = new(normalBlendStyle, normalBlendTime);
        isNextBlendCalled = false;
        CloseAllVirtualCameras();
        CurrentVirtualCamera = virtualCameras[type];
        CurrentVirtualCamera.SceneObject.SetActive(true);
    }

    /// <summary>Calls back when the blend is over, unless another such switch comes first.</summary>
    public void SwitchCamera(VirtualCameraType type, Action? OnComplete)
    {
        SwitchCamera(type);
        CompleteBlend(OnComplete, pendingCompletion.Restart()).RunFor(this);
    }

    public void SwitchCameraAndSetFollow(VirtualCameraType type, Transform followTransform)
    {
        SwitchCamera(type);
        SetCurrentCameraFollow(followTransform);
    }

    /// <summary>
    /// Does nothing before the first switch, when there is no current viewpoint.
    /// </summary>
    public void SetCurrentCameraFollow(Transform followTransform) => CurrentVirtualCamera?.Follow = followTransform;

    public void SetOnceComingBlendFast() => SetOnceComingBlend(new(fastBlendStyle, fastBlendTime));

    public void SetOnceComingBlendSlow() => SetOnceComingBlend(new(slowBlendStyle, slowBlendTime));

    public void ChangeMovementNoise(float amplitudeGain)
    {
        // Each of these types needs an entry in the dictionary; the idle and other viewpoints keep
        // their own noise.
        foreach (var type in OnTheMove) virtualCameras[type].NoiseGain = amplitudeGain;
    }

    public void CloseAllVirtualCameras()
    {
        foreach (var viewpoint in virtualCameras.dictionary.Values) viewpoint.SceneObject.SetActive(false);
    }

    public void ResetMainCameraTransform() => rig.Transform.PlaceLocally(Vector3.Zero, Quaternion.Identity);

    private void SetOnceComingBlend(CameraBlend blend)
    {
        rig.DefaultBlend = blend;
        isNextBlendCalled = true;
    }

    private async FrameTask CompleteBlend(Action? OnComplete, CancellationToken token)
    {
        try
        {
            // The switch has already set the rig's blend, so this waits for the one now in use:
            // 0.5 s by default for a normal blend, 0.25 s for a fast one.
            await Wait.Seconds(rig.DefaultBlend.Seconds, token);
        }
        catch (OperationCanceledException cancellation)
        {
            Log.Warning(cancellation.Message);
            // A cancelled wait ends here, so its callback is not run.
            return;
        }

        OnComplete?.Invoke();
    }
}
