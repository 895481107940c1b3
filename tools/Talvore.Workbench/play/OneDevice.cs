namespace Talvore.Workbench;

/// <summary>
/// Fails a run in which any device but the one held gives input. It looks at what reached the game in each frame, not at what the
/// hands meant to do, so that a press slipped in by any other piece of the driver is caught as well.
/// </summary>
internal sealed class OneDevice : IDisposable
{
    private static readonly InputDevice[] Kinds = Enum.GetValues<InputDevice>();

    private readonly GameDriver game;
    private readonly Device held;
    private readonly Func<string> doing;

    public OneDevice(GameDriver game, Device held, Func<string> doing)
    {
        (this.game, this.held, this.doing) = (game, held, doing);
        game.Stepped += Check;
    }

    public void Dispose() => game.Stepped -= Check;

    private void Check()
    {
        foreach (var kind in Kinds)
        {
            if (kind == held.Kind || !Devices.GaveInput(kind)) continue;
            throw new DriverException($"The {NameOf(kind)} gave input in frame {Clock.Frame} of a run with the {NameOf(held.Kind)} alone, while {doing()}.");
        }
    }

    private static string NameOf(InputDevice kind) => kind switch
    {
        InputDevice.KeyboardAndMouse => "keyboard and mouse",
        InputDevice.Gamepad => "gamepad",
        _ => "touch screen",
    };
}
