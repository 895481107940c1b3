/*
 * Merges the sources bound to an action into one value, a pressed state and events. Enable puts
 * the action on the list in Devices, whose frame start then calls BeginFrame until the action is
 * disabled. BeginFrame reads the sources, lets TakeValue pick the value, works out presses and
 * releases against the frame before, and only then raises events through Announce. Handlers
 * therefore see the finished state of the frame.
 */
namespace Talvore.Engine;

public enum ActionPhase { Started, Performed, Canceled }

public readonly record struct ActionContext(InputAction Action, ActionPhase Phase, Vector2 Value);

/// <summary>Something that the player can do, fed by the controls bound to it. While disabled it answers false and zero.</summary>
public sealed class InputAction
{
    private readonly ActionDefinition definition;
    private BoundSource[] sources = [];
    /// <summary>
    /// The pressed state at the last BeginFrame. Enable may set IsPressed but leaves this false, so
    /// that the next frame reports the press.
    /// </summary>
    private bool wasPressed;

    /// <summary>An action outside any set, which follows the given control.</summary>
    public InputAction(string name, ActionType type, string path)
        : this(new ActionDefinition(name, type, InitialStateCheck: type == ActionType.Value), [new Binding(path, name)])
    {
    }

    internal InputAction(ActionDefinition definition, Binding[] bindings)
    {
        this.definition = definition;
        Bindings = bindings;
        Rebind(_ => true);
    }

    public event Action<ActionContext>? Started;

    public event Action<ActionContext>? Performed;

    public event Action<ActionContext>? Canceled;

    public string Name => definition.Name;

    public Binding[] Bindings { get; }

    public bool IsEnabled { get; private set; }

    public Vector2 Value { get; private set; }

    public bool IsPressed { get; private set; }

    public bool WasPressedThisFrame { get; private set; }

    public bool WasReleasedThisFrame { get; private set; }

    public void Enable()
    {
        if (IsEnabled) return;
        IsEnabled = true;
        Devices.Follow(this);
        foreach (var source in sources)
        {
            source.Read();
            // Keeps a button that is already down from setting off an action enabled meanwhile,
            // unless the definition asks for the initial state.
            source.IsStale = source.IsPressed && !definition.InitialStateCheck;
        }

        // What is held already shows at once; its press is announced with the next frame, for loops that start now.
        if (definition.InitialStateCheck) TakeValue();
    }

    public void Disable()
    {
        // Raised before the state is cleared, so a handler still finds the old Value on the
        // action, while the context carries zero.
        if (IsEnabled && Value != Vector2.Zero) Canceled?.Invoke(new ActionContext(this, ActionPhase.Canceled, Vector2.Zero));
        IsEnabled = IsPressed = WasPressedThisFrame = WasReleasedThisFrame = wasPressed = false;
        Value = Vector2.Zero;
    }

    internal void Rebind(Func<Binding, bool> isLive) => sources = [.. BoundSource.From(Bindings, isLive)];

    internal void BeginFrame()
    {
        var before = Value;
        var pressedAnew = false;
        foreach (var source in sources)
        {
            source.Read();
            // Staleness can only end here: when the source is let go, or when its control has
            // fresh news. It must be settled before TakeValue, which skips stale sources.
            source.IsStale &= source.IsPressed && !source.IsFresh;
            // Catches a second key going down while the first is held: IsPressed was true already,
            // yet this counts as a new press.
            pressedAnew |= source.IsFresh && source.IsPressed;
        }

        TakeValue();
        WasPressedThisFrame = pressedAnew || (IsPressed && !wasPressed);
        WasReleasedThisFrame = wasPressed && !IsPressed;
        wasPressed = IsPressed;
        Announce(before);
    }

    private void TakeValue()
    {
        Vector2 strongest = default;
        Vector2? latest = null;
        IsPressed = false;
        foreach (var source in sources)
        {
            if (source.IsStale) continue;
            IsPressed |= source.IsPressed;
            // On equal strength the earlier binding wins.
            if (source.Value.LengthSquared() > strongest.LengthSquared()) strongest = source.Value;
            if (source.HasChanged) latest = source.Value;
        }

        // With no source changed, a pass-through action keeps its value; with several, the last
        // one in binding order counts.
        Value = definition.Type == ActionType.PassThrough ? latest ?? Value : strongest;
    }

    /// <summary>
    /// For a Button action, a trigger that goes 0, 0.3, 0.6, 0.8, 0 raises Started at 0.3,
    /// Performed at 0.6, nothing at 0.8 and Canceled at 0. A Value action would also perform at 0.3
    /// and 0.8.
    /// </summary>
    private void Announce(Vector2 before)
    {
        if (Value == before) return;
        if (definition.Type == ActionType.PassThrough)
        {
            Raise(Performed, ActionPhase.Performed);
            return;
        }

        if (before == Vector2.Zero) Raise(Started, ActionPhase.Started);
        if (Value == Vector2.Zero) Raise(Canceled, ActionPhase.Canceled);
        else if (definition.Type == ActionType.Value || WasPressedThisFrame) Raise(Performed, ActionPhase.Performed);
    }

    private void Raise(Action<ActionContext>? handlers, ActionPhase phase) => handlers?.Invoke(new ActionContext(this, phase, Value));
}
