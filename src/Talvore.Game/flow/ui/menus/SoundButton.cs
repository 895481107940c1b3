/*
 * Plays a click sound after the base handling, if the button is still interactable by then.
 */
using Talvore.Audio;

namespace Talvore.UI;

public sealed class SoundButton : Button
{
    [Inject] private UIAudioManager audioManager = null!;

    public override void PointerClicked(PointerEvent pointer)
    {
        base.PointerClicked(pointer);
        if (IsInteractable) audioManager.PlayClick();
    }
}
