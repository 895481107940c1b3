/*
 * Sound and lamp both follow one saved preference, which is read back after a change instead of
 * being kept in a field. The public switching methods go through Switch, which plays the click,
 * stores the value and calls FollowSwitch. Creation calls FollowSwitch directly, so the radio
 * takes up the saved state without a click.
 */
using Talvore.Audio;
using Talvore.InLevel;

namespace Talvore.Interactable;

/// <summary>Its music always runs, and its switch only mutes it. All radios share one switch.</summary>
public sealed class Radio : Component
{
    private const string IsRadioOnKey = "IsRadioOnKey";
    private const string EmissionColor = "_EmissionColor";
    private const float BlinkSeconds = 1;

    private static readonly Color Red = new(1, 0, 0);

    public required InteractableObject interactableObject;
    public OutlineHighlight? outline;
    public required AudioPlayerPreset enableDisableAudioPreset;
    public required SingleAudioPlayer musicAudio;

    /// <summary>Of the lamp that blinks.</summary>
    public required MeshRenderer meshRenderer;

    private Material material = null!;
    private Tween? blinkTween;

    /// <summary>
    /// With nothing saved yet, the radio counts as on.
    /// </summary>
    public bool IsRadioOn { get => Preferences.GetFlag(IsRadioOnKey, true); set => Preferences.SetFlag(IsRadioOnKey, value); }

    public void ToggleRadio() => Switch(!IsRadioOn);

    public void EnableRadio() => Switch(true);

    public void DisableRadio() => Switch(false);

    public void StartBlink()
    {
        // A radio that is switched on twice would otherwise have two tweens writing the same
        // colour.
        StopBlink();
        blinkTween = Tweens.To(this, () => Color.Black, glow => material.SetColor(EmissionColor, glow), Red, BlinkSeconds)
            .WithEase(Ease.InOutFlash).Looping(kind: LoopKind.BackAndForth);
    }

    public void StopBlink()
    {
        blinkTween?.Kill();
        // The blink can be ended at any shade between black and red, so the dark lamp is set
        // explicitly.
        material.SetColor(EmissionColor, Color.Black);
    }

    protected override void WhenCreated()
    {
        // Has to come before FollowSwitch, as both StartBlink and StopBlink write to the material.
        material = meshRenderer.Material;
        musicAudio.Play();
        FollowSwitch();
        interactableObject.OnGetInteracted += ToggleRadio;
    }

    protected override void WhenDestroyed() => interactableObject.OnGetInteracted -= ToggleRadio;

    private void Switch(bool isOn)
    {
        enableDisableAudioPreset.TryPlayWithSource();
        IsRadioOn = isOn;
        FollowSwitch();
    }

    private void FollowSwitch()
    {
        if (IsRadioOn)
        {
            musicAudio.UnMute();
            StartBlink();
        }
        else
        {
            musicAudio.Mute();
            StopBlink();
        }
    }
}
