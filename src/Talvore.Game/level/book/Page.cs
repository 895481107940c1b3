/*
 * Plays one leaf's turn and reports when it is over. Turn switches the object on, fits the two
 * materials and starts the clip for the direction. A dragged leaf is instead posed through
 * SetPageNormalizedTime and let go with PlayRemainder. A turn ends in PageAnimationCompleted,
 * called by the animator's end state, or by EachFrame when the leaf has fallen back to its start.
 */
namespace Vorniq.Pagewright;

/// <summary>A leaf that flies over the open book. Its object is on only while it does.</summary>
public class Page : Component
{
    public enum TurnDirectionEnum { TurnForward, TurnBackward }

    public const string PageFrontMaterialName = "PageFront", PageBackMaterialName = "PageBack";

    /// <summary>
    /// Indexed by TurnDirectionEnum, whose member names also serve as the animator's trigger and
    /// state names. Renaming a member breaks the turn unless the animator follows.
    /// </summary>
    private float[] animationClipLengths = [];
    private Animator controller = null!;
    private Renderer pageRenderer = null!;
    private int pageFrontMaterialIndex, pageBackMaterialIndex;
    private bool reversing;
    private TurnDirectionEnum turnDirection;

    public Action<Page>? pageTurnCompleted;

    /// <summary>Its place in the book's pool.</summary>
    public int Index { get; set; }

    public Material PageFrontMaterial => pageRenderer.SharedMaterials[pageFrontMaterialIndex];
    public Material PageBackMaterial => pageRenderer.SharedMaterials[pageBackMaterialIndex];

    /// <summary>With a time of 0 the leaf does not move by itself.</summary>
    public virtual void Turn(TurnDirectionEnum direction, float time, Material front, Material back)
    {
        (turnDirection, reversing) = (direction, false);
        SceneObject.SetActive(true);
        pageRenderer.SetSharedMaterial(pageFrontMaterialIndex, front);
        pageRenderer.SetSharedMaterial(pageBackMaterialIndex, back);
        // A clip of 2 seconds to be shown in 0.5 plays at speed 4. A time of 0 is handled apart,
        // as it would divide by zero.
        controller.SetNumber(Pagewright.AnimationSpeed, time == 0 ? 0 : animationClipLengths[(int)direction] / time);
        controller.SetTrigger(direction.ToString());
    }

    public virtual void SetPageNormalizedTime(float normalizedTime)
    {
        // Drops the trigger set by Turn, which could otherwise still start a transition over the
        // pose chosen here.
        controller.ClearTriggers();
        controller.Play(turnDirection.ToString(), normalizedTime);
    }

    /// <summary>Lets a dragged leaf fall, onward or back to where it came from.</summary>
    public virtual void PlayRemainder(float stopSpeed, bool reverse)
    {
        reversing = reverse;
        controller.SetNumber(Pagewright.AnimationSpeed, reverse ? -stopSpeed : stopSpeed);
    }

    public virtual void PageAnimationCompleted()
    {
        reversing = false;
        // Switched off before the callback, so a listener finds the leaf already at rest.
        SceneObject.SetActive(false);
        pageTurnCompleted?.Invoke(this);
    }

    protected override void WhenCreated()
    {
        controller = SceneObject.Get<Animator>();
        pageRenderer = SceneObject.FindBelow<Renderer>()!;
        animationClipLengths = Pagewright.ClipLengths<TurnDirectionEnum>(controller);
        // The slots are looked up by name once, before Turn replaces the materials. A name that is
        // not found leaves its index at 0.
        foreach (var (slot, material) in pageRenderer.SharedMaterials.Index())
        {
            if (material.Name == PageFrontMaterialName) pageFrontMaterialIndex = slot;
            if (material.Name == PageBackMaterialName) pageBackMaterialIndex = slot;
        }
    }

    protected override void EachFrame()
    {
        // Played backwards, the clip runs towards its start and not its end state, so its arrival
        // is watched for here.
        if (reversing && controller.NormalizedTime <= 0) PageAnimationCompleted();
    }
}
