/*
 * Flips its value on each click that it answers, and shows Mark while on.
 */
namespace Talvore.Engine;

public class Toggle : ValueControl<bool>
{
    /// <summary>Shown while it is on.</summary>
    public Drawable? Mark { get; init; }

    public override void PointerClicked(PointerEvent pointer)
    {
        if (Answers) Value = !Value;
    }

    protected override void Show() => Mark?.Enabled = Value;
}
