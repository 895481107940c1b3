/*
 * Switches the light and its button image when the flashlight input is pressed. RunDetection
 * starts a polling loop that calls ToggleIfPressed; StopDetection ends the loop but leaves the
 * light as it is. Whether the light is on is read from flashLightParent itself, so the next press
 * respects a switch made from elsewhere through OpenFlashLight or CloseFlashLight.
 */
using Talvore.Audio;
using Talvore.InputSystem;
using Talvore.Mobile.InputSystem;
using Talvore.Tools;

namespace Talvore.Player;

/// <summary>The flashlight's switch. The light is on while its object is active.</summary>
public sealed class Flashlight : Component
{
    public required SceneObject flashLightParent;
    public required AudioSource audioSource;
    public required AudioPlayerPreset offClip;
    public required AudioPlayerPreset onClip;

    [Inject] private PlayerInputSystem playerInputSystem = null!;
    [Inject] private UIMobileInput uIMobileInput = null!;

    private readonly PollingLoop detection = new();
    private long frameOfLastToggle = -1;

    public void Enable() => RunDetection();

    public void Disable() => StopDetection();

    public void RunDetection() => detection.Start(ToggleIfPressed);

    public void StopDetection() => detection.Stop();

    /// <summary>
    /// Makes no sound; ToggleIfPressed adds OnAudio itself, so other callers can switch the light
    /// silently.
    /// </summary>
    public void OpenFlashLight()
    {
        flashLightParent.SetActive(true);
        uIMobileInput.Flashlight.ActiveImage();
    }

    public void CloseFlashLight(Action? OnClose = null)
    {
        // The callback comes first and so runs before the light is switched off.
        OnClose?.Invoke();
        flashLightParent.SetActive(false);
        uIMobileInput.Flashlight.DisabledImage();
    }

    public void OnAudio() => onClip.TryPlay(audioSource, waitPrevious: false);

    public void OffAudio() => offClip.TryPlay(audioSource, waitPrevious: false);

    protected override void WhenDestroyed() => StopDetection();

    private void ToggleIfPressed()
    {
        // A loop that is replaced in the frame of a press must not let its successor see the press again.
        if (!playerInputSystem.FlashlightInputActionWasPressedThisFrame() || frameOfLastToggle == Clock.Frame) return;
        frameOfLastToggle = Clock.Frame;
        if (flashLightParent.IsActive)
        {
            CloseFlashLight();
            OffAudio();
        }
        else
        {
            OpenFlashLight();
            OnAudio();
        }
    }
}
