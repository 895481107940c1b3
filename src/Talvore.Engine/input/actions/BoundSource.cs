/*
 * Turns an action's bindings into sources and brings each one down to a single processed vector.
 * InputAction calls From when it is bound, then Read at the start of each frame, before it looks
 * at Value, HasChanged or IsPressed. IsStale belongs to InputAction, which sets and clears it;
 * nothing here acts on it.
 */
namespace Talvore.Engine;

/// <summary>One of the things that feed an action: a single control, or four directions of buttons that act as a stick.</summary>
internal sealed class BoundSource
{
    private readonly Control? control;
    private readonly (Control Control, Vector2 Direction)[] parts = [];
    private readonly Func<Vector2, Vector2>[] processors;

    private BoundSource(Binding binding, Control? control, IEnumerable<Binding> partBindings)
    {
        this.control = control;
        processors = Processors.Parse(binding.Processors);
        parts = [.. partBindings.SelectMany(
            part => Devices.Paths.Find(part.Path), (part, found) => (found, ControlPaths.DirectionOf(part.Name)))];
    }

    public Vector2 Value { get; private set; }

    public bool HasChanged { get; private set; }

    /// <summary>
    /// A composite has no single control, so it is never fresh; its press shows only as IsPressed
    /// turning true.
    /// </summary>
    public bool IsFresh => control is { IsFresh: true };

    public bool IsPressed => Value.LengthSquared() >= Control.PressPoint * Control.PressPoint;

    /// <summary>It was held before its action was enabled, and says nothing until it has been let go.</summary>
    public bool IsStale { get; set; }

    public static IEnumerable<BoundSource> From(Binding[] bindings, Func<Binding, bool> isLive)
    {
        for (var index = 0; index < bindings.Length; index++)
        {
            var binding = bindings[index];
            if (binding.IsComposite)
            {
                if (binding.Path != "2DVector") throw new ContentException($"There is no composite binding '{binding.Path}'.");
                var parts = bindings.Skip(index + 1).TakeWhile(part => part.IsPartOfComposite);
                // The composite's own entry is not tested against isLive, only its parts are. With
                // no live part it still yields a source, one that finds no direction held.
                yield return new BoundSource(binding, null, parts.Where(isLive));
            }
            else if (!binding.IsPartOfComposite && isLive(binding))
            {
                foreach (var found in Devices.Paths.Find(binding.Path)) yield return new BoundSource(binding, found, []);
            }
        }
    }

    public void Read()
    {
        var value = control?.Value ?? ReadParts();
        foreach (var process in processors) value = process(value);
        // Compared after the processors have run, so a change that they flatten out is no change.
        HasChanged = value != Value;
        Value = value;
    }

    private Vector2 ReadParts()
    {
        Vector2 most = default, least = default;
        foreach (var (part, direction) in parts)
        {
            // Opposite directions cancel: left and right give a most of (1, 0) and a least of (-1,
            // 0), which add up to zero. Two keys for the same direction count once, and up with
            // right gives (1, 1) before Unit.
            if (part.Value.X < Control.PressPoint) continue;
            most = Vector2.Max(most, direction);
            least = Vector2.Min(least, direction);
        }

        return (most + least).Unit();
    }
}
