/*
 * Parses the definition text once and builds its maps, through which Enable and Disable reach each
 * action. BindingMask and DeviceFilter narrow the bindings afterwards. Setting either one calls
 * Rebind, which has each action build its sources anew from the bindings that pass IsLive.
 */
namespace Talvore.Engine;

/// <summary>The live actions of one definition text. They start disabled.</summary>
public sealed class ActionSet
{
    private readonly ActionMap[] maps;

    public ActionSet(string json)
    {
        var definition = ActionSetDefinition.Parse(json);
        Name = definition.Name;
        ControlSchemes = definition.ControlSchemes;
        maps = [.. definition.Maps.Select(map => new ActionMap(map))];
    }

    public string Name { get; }

    public IReadOnlyList<ControlScheme> ControlSchemes { get; }

    public IEnumerable<InputAction> Actions => maps.SelectMany(map => map.Actions);

    public IEnumerable<Binding> Bindings => maps.SelectMany(map => map.Bindings);

    /// <summary>When set, only the bindings that match it are live.</summary>
    public Binding? BindingMask
    {
        get;
        set
        {
            field = value;
            Rebind();
        }
    }

    /// <summary>When set, only these devices, such as "&lt;Gamepad&gt;", are listened to.</summary>
    public IReadOnlyList<string>? DeviceFilter
    {
        get;
        set
        {
            field = value;
            Rebind();
        }
    }

    public ActionMap this[string name] =>
        Array.Find(maps, map => map.Name == name) ?? throw new ContentException($"The input definition '{Name}' has no map '{name}'.");

    public void Enable()
    {
        foreach (var map in maps) map.Enable();
    }

    public void Disable()
    {
        foreach (var map in maps) map.Disable();
    }

    /// <summary>
    /// Only the sources are replaced; an enabled action stays enabled and reads the new ones when
    /// its next frame begins.
    /// </summary>
    private void Rebind()
    {
        foreach (var action in Actions) action.Rebind(IsLive);
    }

    private bool IsLive(Binding binding) =>
        (BindingMask == null || binding.Matches(BindingMask))
        && (DeviceFilter == null || DeviceFilter.Any(device => binding.Path.StartsWith(device, StringComparison.Ordinal)));
}
