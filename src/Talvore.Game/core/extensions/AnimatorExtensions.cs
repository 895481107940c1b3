/*
 * Adds questions about an animator's current state and clip, and a search for its event listeners
 * by key. State names are compared without their layer prefix, while GetEvent insists on exactly
 * one match and reports anything else as an error.
 */
using Talvore.Animation;

namespace Talvore.ExtensionMethod;

public static class AnimatorExtensions
{
    private const string LayerPath = "Base.";

    public static void ResetAllTriggers(this Animator animator) => animator.ClearTriggers();

    /// <param name="animationStateName">The short name or the full path.</param>
    public static bool IsCurrentAnimationState(this Animator animator, string animationStateName)
    {
        // Cuts a leading "Base." off, so "Base.Run" and "Run" both match the state "Run". Case
        // counts, and the prefix of another layer is not removed.
        var shortName =
            animationStateName.AsSpan(animationStateName.StartsWith(LayerPath, StringComparison.Ordinal) ? LayerPath.Length : 0);
        return shortName.SequenceEqual(animator.State.Name);
    }

    /// <summary>
    /// True as soon as one name matches; an empty array gives false.
    /// </summary>
    public static bool IsCurrentAnimationState(this Animator animator, string[] animationStateNames)
    {
        foreach (var name in animationStateNames)
            if (animator.IsCurrentAnimationState(name)) return true;
        return false;
    }

    /// <summary>
    /// The fallback covers a state without a clip, so callers get a usable string and never null.
    /// </summary>
    public static string GetCurrentAnimationName(this Animator animator) => animator.State.Clip?.Name ?? "Unknown";

    public static AnimationEventListener? GetEvent(this Animator animator, string key)
    {
        var name = animator.SceneObject.Name;
        // Checked before the search, so a disabled animator gets its own message rather than "No
        // event found".
        if (!animator.SceneObject.IsActiveSelf)
        {
            Log.Error($"Can't work with animation event because animator: '{name}' is disabled");
            return null;
        }

        var found = animator.Behaviours<AnimationEventListener>().Where(listener => listener.Key == key).ToList();
        // Two listeners with the same key are refused, since picking one would hide the authoring
        // mistake. Callers must be ready for null.
        if (found is [var only]) return only;
        Log.Error(found.Count == 0
            ? $"No event found in animator: '{name}', with key: '{key}'"
            : $"Multiple events found in animator: '{name}', with key: '{key}' operation can't be continued");
        return null;
    }
}
