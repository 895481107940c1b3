/*
 * Builds one action for each entry of a map definition, hands it the bindings that name it, and
 * passes Enable and Disable on to the whole group.
 */
namespace Talvore.Engine;

/// <summary>Actions that are switched on and off together.</summary>
public sealed class ActionMap
{
    private readonly InputAction[] actions;

    internal ActionMap(ActionMapDefinition definition)
    {
        Name = definition.Name;
        Bindings = definition.Bindings;
        // BindingsOf reads Bindings, so that must be set first. It keeps the definition's order,
        // since BoundSource.From takes a composite's parts from the entries right behind it.
        actions = [.. definition.Actions.Select(action => new InputAction(action, BindingsOf(action)))];

        Binding[] BindingsOf(ActionDefinition action) => [.. Bindings.Where(binding => binding.Action == action.Name)];
    }

    public string Name { get; }

    public IReadOnlyList<InputAction> Actions => actions;

    public IReadOnlyList<Binding> Bindings { get; }

    public bool IsEnabled => actions.Any(action => action.IsEnabled);

    public InputAction this[string name] =>
        Array.Find(actions, action => action.Name == name) ?? throw new ContentException($"The input map '{Name}' has no action '{name}'.");

    public void Enable()
    {
        foreach (var action in actions) action.Enable();
    }

    public void Disable()
    {
        foreach (var action in actions) action.Disable();
    }
}
