using Talvore.Animation;

namespace Talvore.InLevel;

/// <summary>A post of the rope puzzle, which is open for as long as the rope touches it.</summary>
public sealed class RopeWrappable : Component
{
    public const string Open = "Open", OnOpen = "OnOpen";

    public bool wrapped;
    public required Renderer selfRenderer;
    public required Animator animator;
    public required AnimationEventHandler animationEventHandler;

    public void Setup(Action OnOpenComplete) => animationEventHandler.AddListenerToEvent(OnOpen, OnOpenComplete);

    public void SetWrapped() => animator.SetFlag(Open, wrapped = true);

    public void SetUnWrapped() => animator.SetFlag(Open, wrapped = false);

    public bool IsWrapped() => wrapped;
}
