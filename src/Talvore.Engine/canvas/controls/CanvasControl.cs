/*
 * Counts the pointers over and pressing a control, and eases the tint of its parts toward the
 * colours for that state. The pointer callbacks only change the counts, which LateFrame reads
 * through Retint and Pick. Subclasses act by overriding PointerDown or PointerClicked, and must
 * check Answers themselves.
 */
namespace Talvore.Engine;

/// <summary>Something that can be hovered and pressed, and shows it.</summary>
public class CanvasControl : Component, IPointerReceiver
{
    private const float TintRate = 22;

    private readonly List<(Drawable Part, ControlColors Colors)> looks = [];
    /// <summary>
    /// Counts, not flags: when one of two pointers leaves, the control still shows as hovered.
    /// </summary>
    private int hoverCount, pressCount;

    public bool IsInteractable { get; set; } = true;

    /// <summary>The main part, tinted with <see cref="Colors"/>.</summary>
    public Drawable? Target { get; set; }

    public ControlColors Colors { get; set; } = ControlColors.Plain;

    public CanvasRect Rect => SceneObject.Get<CanvasRect>();

    /// <summary>Neither it nor any group round it is locked.</summary>
    public bool Answers
    {
        get
        {
            // Starts at its own object, so a locked group there counts as much as one further up.
            for (var rect = Rect; rect is not null; rect = rect.Parent)
            {
                if (rect.SceneObject.Find<CanvasGroup>() is { IsInteractable: false }) return false;
            }

            return IsInteractable;
        }
    }

    /// <summary>Tints one more part, with colours of its own.</summary>
    public void AddLook(Drawable part, ControlColors colors)
    {
        looks.Add((part, colors));
        part.Tint = colors.Normal;
    }

    public void PointerEntered(PointerEvent pointer) => hoverCount++;

    /// <summary>
    /// Stops at zero, as WhenDisabled may have cleared the count before the pointer leaves.
    /// </summary>
    public void PointerLeft(PointerEvent pointer) => hoverCount = Math.Max(hoverCount - 1, 0);

    public virtual void PointerDown(PointerEvent pointer) => pressCount++;

    public void PointerUp(PointerEvent pointer) => pressCount = Math.Max(pressCount - 1, 0);

    public virtual void PointerClicked(PointerEvent pointer) { }

    /// <summary>
    /// A share of 1 jumps straight to the colour, with no fade from an old tint.
    /// </summary>
    protected override void WhenEnabled() => Retint(1);

    protected override void WhenDisabled() => hoverCount = pressCount = 0;

    protected override void LateFrame() => Retint(Maths.Damping(TintRate, Clock.RealDelta));

    private void Retint(float share)
    {
        if (Target is not null) Target.Tint = Color.Lerp(Target.Tint, Pick(Colors), share);
        foreach (var (part, colors) in looks) part.Tint = Color.Lerp(part.Tint, Pick(colors), share);
    }

    /// <summary>
    /// The first match wins, so pressed hides hovered. Groups are not consulted here, only in
    /// Answers.
    /// </summary>
    private Color Pick(ControlColors colors) =>
        !IsInteractable ? colors.Disabled : pressCount > 0 ? colors.Pressed : hoverCount > 0 ? colors.Hovered : colors.Normal;
}
