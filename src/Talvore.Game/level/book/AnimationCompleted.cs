namespace Vorniq.Pagewright;

/// <summary>On the state in which a change of the book's pose ends.</summary>
public sealed class BookAnimationCompleted : StateBehaviour
{
    public override void Entered(Animator animator) => animator.SceneObject.FindAbove<Pagewright>()!.BookAnimationCompleted();
}

/// <summary>On the state in which the turn of a leaf ends.</summary>
public sealed class PageAnimationCompleted : StateBehaviour
{
    public override void Entered(Animator animator) => animator.SceneObject.FindAbove<Page>()!.PageAnimationCompleted();
}
