/*
 * Loads each address, turns a scene or template into live components, and yields a line of text
 * for each wire found faulty. The query is lazy: building happens as the caller enumerates, and
 * enumerating again builds again. FaultOf judges each wire and returns null for no fault.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Talvore.Audio;
using Talvore.Tools;

namespace Talvore.Workbench;

/// <summary>Builds all that has an address, and looks for references that were left unset and values out of their range.</summary>
public sealed class WiringCheck : IContentCheck
{
    private readonly NullabilityInfoContext nullability = new();

    public IEnumerable<string> FindFaults() =>
        from address in Addresses.All
        from owner in OwnersAt(address)
        from wire in Wiring.Of(owner)
        let fault = FaultOf(wire)
        where fault is not null
        select $"{address}: {owner}: {wire.Field.DeclaringType!.Name}.{wire.Field.Name} {fault}";

    internal static IEnumerable<object> OwnersAt(string address) => Addresses.Load<object>(address) switch
    {
        SceneTemplate scene => scene.Content.Create().AllBelow<Component>(),
        Template template => template.Create().AllBelow<Component>(),
        var asset => [asset],
    };

    private static bool IsWithinLimits(Vector2 pitch)
    {
        // The limits come from the attribute on the property itself. The pair must also be in
        // order: within limits of 0 to 2, (1.2, 0.9) still fails.
        var limits = typeof(AudioPlayerPreset).GetProperty(nameof(AudioPlayerPreset.Pitch))!.GetCustomAttribute<MinMaxAttribute>()!;
        return limits.MinLimit <= pitch.X && pitch.X <= pitch.Y && pitch.Y <= limits.MaxLimit;
    }

    private string? FaultOf(Wire wire) => wire.Value switch
    {
        null when MustBeSet(wire.Field) => "is not set",
        int and (< 0 or >= Physics.LayerCount) when wire.Field.IsDefined(typeof(LayerAttribute)) => "is no layer",
        AudioPlayerPreset { hasAudioSource: true, audioSource: null } => "has no sound source",
        AudioPlayerPreset preset when !IsWithinLimits(preset.Pitch) => $"has the pitch range {preset.Pitch}",
        _ => null,
    };

    /// <summary>
    /// A field without nullable annotations reads as Unknown and is passed over, and so is an array
    /// whose elements may be null. ElementType is null for a field that is no array.
    /// </summary>
    private bool MustBeSet(FieldInfo field) =>
        field.IsPublic && !field.IsDefined(typeof(InjectAttribute)) && !field.IsDefined(typeof(CompilerGeneratedAttribute)) &&
        nullability.Create(field) is { ReadState: NullabilityState.NotNull, ElementType: null or { ReadState: NullabilityState.NotNull } };
}
