/*
 * Checks when an animation event listener reports its end if its state is triggered again midway.
 */
using Talvore.Animation;

namespace Talvore.Tests;

public sealed class AnimationListenerTests : EngineTest
{
    /// <summary>
    /// The second entry comes at 0.3, so the limit is reached at 0.3 + 1 = 1.3 or 0.3 + 0.5 = 0.8,
    /// with two finishes. The delay runs from the first entry and ends at 0.5, before the second's
    /// at 0.8.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1.3f, 2)]
    [InlineData(0.5f, false, 0.8f, 2)]
    [InlineData(1, true, 0.5f, 1)]
    public void EachEntryFinishesAtTheLimitOrAfterItsDelay(float limit, bool canAutoComplete, float firstFinish, int finishes)
    {
        var controller = new AnimatorController("arms");
        controller.State("Rest");
        controller.State("Act").OnTrigger()
            .With(() => new AnimationEventListener
            {
                normalizedStopLimit = limit, canAutoComplete = canAutoComplete,
                autoCompleteDelay = 0.5f
            });
        var animator = Spawn(new Animator { Controller = controller });
        var finished = 0;
        AnimationEventListener.OnAnimationFinished += () => finished++;

        animator.SetTrigger("Act");
        Host.Run(0.3f);
        animator.SetTrigger("Act");
        Host.RunUntil(() => finished > 0);

        Assert.Equal(firstFinish, Clock.Time, 0.05);
        Assert.Equal(finishes, finished);
    }
}
