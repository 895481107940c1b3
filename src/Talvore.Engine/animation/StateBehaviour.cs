namespace Talvore.Engine;

/// <summary>Code attached to an animator state. Each animator has its own instance for each state.</summary>
public abstract class StateBehaviour
{
    public virtual void Entered(Animator animator) { }

    /// <summary>After each advance of the state.</summary>
    public virtual void Advanced(Animator animator, float normalizedTime) { }

    /// <summary>Also when the controller is swapped or the animator's object is switched off.</summary>
    public virtual void Left(Animator animator) { }

    /// <summary>With the frame's update callbacks, whether or not the state is current.</summary>
    public virtual void EachFrame(Animator animator) { }
}
