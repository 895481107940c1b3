using Talvore.Animation;

namespace Talvore.Workbench;

/// <summary>Every animator of every scene and level: transitions that lead nowhere, and events that its handler does not know.</summary>
public sealed class AnimationCheck : IContentCheck
{
    public IEnumerable<string> FindFaults() =>
        from address in Addresses.All
        from animator in WiringCheck.OwnersAt(address).OfType<Animator>()
        from fault in animator.Controller.MissingStates().Select(state => $"has no state '{state}'").Concat(UnknownEvents(animator))
        select $"{address}: {animator} {fault}";

    private static IEnumerable<string> UnknownEvents(Animator animator) => animator.SceneObject.Find<AnimationEventHandler>() is { } handler
        ? animator.Controller.Clips.SelectMany(clip => clip.Events).Select(each => each.Name)
            .Except(handler.nameEventKVP.dictionary.Keys).Select(name => $"raises '{name}', which its handler does not know")
        : [];
}
