/*
 * Wraps an ActionSet built from a JSON definition, and serves as the base of the typed input maps.
 * The base constructor loads the set, so a derived class can index its maps in its own
 * constructor. Enabling, masks and device filters are passed straight to the set and therefore
 * apply to all its maps at once.
 */
using System.Collections;

namespace Talvore.InputSystem;

/// <summary>The live actions of one of the files in input/definitions.</summary>
public abstract class ActionCollection(string definition) : IEnumerable<InputAction>, IDisposable
{
    /// <summary>
    /// The definition "player" is read from input/definitions/player.json in the assembly that
    /// holds this class.
    /// </summary>
    public ActionSet asset { get; } = new(typeof(ActionCollection).Assembly.ReadText($"input/definitions/{definition}.json"));

    public IEnumerable<Binding> bindings => asset.Bindings;

    public Binding? bindingMask { get => asset.BindingMask; set => asset.BindingMask = value; }

    public IReadOnlyList<string>? devices { get => asset.DeviceFilter; set => asset.DeviceFilter = value; }

    public IReadOnlyList<ControlScheme> controlSchemes => asset.ControlSchemes;

    /// <summary>
    /// The name must match exactly, including case; a miss gives null unless the caller asks for
    /// the exception.
    /// </summary>
    public InputAction? FindAction(string name, bool throwIfNotFound = false) =>
        this.FirstOrDefault(action => action.Name == name)
        ?? (throwIfNotFound ? throw new ContentException($"The input definition '{asset.Name}' has no action '{name}'.") : null);

    public Binding? FindBinding(Binding mask) => bindings.FirstOrDefault(binding => binding.Matches(mask));

    public bool Contains(InputAction action) => asset.Actions.Contains(action);

    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    public IEnumerator<InputAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The devices let go of a disabled action, so nothing is left behind.</summary>
    public void Dispose() => Disable();

    /// <summary>
    /// Throws when no scheme has this name.
    /// </summary>
    protected ControlScheme Scheme(string name) => controlSchemes.First(scheme => scheme.Name == name);
}
