/*
 * Answers sitting down and standing up with a sound and with the matching image on the mobile
 * crouch button, and leaves the body itself alone.
 */
using Talvore.Audio;
using Talvore.Mobile.InputSystem;

namespace Talvore.Player.Behaviour;

public sealed class SitStandBehaviour : Component
{
    [Inject] private PlayerFirstPersonAudio personAudio = null!;
    [Inject] private UIMobileInput uIMobileInput = null!;

    public void PlaySit()
    {
        uIMobileInput.Crouch.ActiveImage();
        personAudio.PlaySitAudio();
    }

    public void PlayStand()
    {
        uIMobileInput.Crouch.DisabledImage();
        personAudio.PlayStandAudio();
    }
}
