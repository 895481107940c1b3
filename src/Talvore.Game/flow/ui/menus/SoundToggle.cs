/*
 * Plays a click sound after the base toggle has handled the click.
 */
using Talvore.Audio;

namespace Talvore.UI;

public sealed class SoundToggle : Toggle
{
    [Inject] private UIAudioManager audioManager = null!;

    public override void PointerClicked(PointerEvent pointer)
    {
        base.PointerClicked(pointer);
        audioManager.PlayClick();
    }
}
