using System.Text.Json;
using System.Text.Json.Serialization;

namespace Talvore.Engine;

/// <summary>The JSON text that an <see cref="ActionSet"/> is built from.</summary>
internal sealed record ActionSetDefinition(string Name, ActionMapDefinition[] Maps, ControlScheme[] ControlSchemes)
{
    private static readonly JsonSerializerOptions Options =
        new(JsonSerializerDefaults.Web) { Converters = { new JsonStringEnumConverter() } };

    public static ActionSetDefinition Parse(string json) => JsonSerializer.Deserialize<ActionSetDefinition>(json, Options)!;
}

internal sealed record ActionMapDefinition(string Name, ActionDefinition[] Actions, Binding[] Bindings);

internal sealed record ActionDefinition(string Name, ActionType Type, bool InitialStateCheck);

public enum ActionType
{
    /// <summary>Follows whichever of its controls is moved furthest.</summary>
    Value,

    /// <summary>Is pressed and released.</summary>
    Button,

    /// <summary>Follows whichever of its controls changed last.</summary>
    PassThrough,
}

/// <summary>Ties a control to an action. A composite's parts follow it directly.</summary>
public sealed record Binding(
    string Path = "", string Action = "", string Name = "", string Processors = "", string Groups = "",
    bool IsComposite = false, bool IsPartOfComposite = false)
{
    /// <summary>A mask names what it cares about and leaves the rest empty.</summary>
    public bool Matches(Binding mask) =>
        (mask.Path == "" || mask.Path == Path)
        && (mask.Action == "" || mask.Action == Action)
        && (mask.Groups == "" || Groups.Split(';', StringSplitOptions.RemoveEmptyEntries).Intersect(mask.Groups.Split(';')).Any());
}

public sealed record ControlScheme(string Name, string BindingGroup, SchemeDevice[] Devices);

public sealed record SchemeDevice(string DevicePath, bool IsOptional, bool IsOR);
