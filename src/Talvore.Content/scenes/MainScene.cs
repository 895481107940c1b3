using Talvore.Audio;
using Talvore.InLevel;
using Talvore.InputSystem;
using Talvore.Installer;
using Talvore.Main;
using Talvore.Player;
using Talvore.StateMachine;
using Talvore.Tools;
using Talvore.UI;

namespace Talvore.Content;

/// <summary>All that lasts from the main menu to the end of the run. Levels are loaded into it.</summary>
public static class MainScene
{
    public const string Address = "MainScene";

    public static void Install() =>
        Addresses.Register(Address, () => new SceneTemplate(new Template(Address, Build), new SceneScopeInstaller()));

    private static SceneObject Build()
    {
        var root = new SceneObject(Address);
        root.Adopt(MainEnvironment.Build());
        AddInput(root.Child("Input"));
        AddMenuSounds(root.Child("Menu sounds"));
        AddInterface(root);
        PlayerTemplate.AddTo(root);

        // On the player, who is switched on only in a level: the menus are no measure of the frame rate.
        root.FindBelow<PlayerActivator>()!.SceneObject.Add(new FPSMonitor());
        root.Child("Level").Add(new LevelHolder());
        DeveloperPanel.AddTo(root);

        // Last, since components are created in the order of the tree and the bootstrap needs all the others.
        var flow = root.Child("Flow");
        flow.Add(new RendererActivator());
        flow.Add(new MainGameStates { canShowDebug = true });
        flow.Add(new PlayerGameStates());
        flow.Add(new Bootstrap());
        return root;
    }

    private static void AddInput(SceneObject input)
    {
        input.Add(new PlayerInputSystem());
        input.Add(new MainInputSystem());
        input.Add(new ReadBookInputSystem());
        input.Add(new ItemWheelInputSystem());
        input.Add(new MinigameRopeFindPathInputSystem());
    }

    private static void AddMenuSounds(SceneObject sounds) => sounds.Add(new UIAudioManager
    {
        mainMenuMusic = sounds.Child("Music").AddSoundPlayer(Music.Theme, Speaker.Music with { OutlivesLevel = true }),
        clickAudioSource = sounds.Child("Click").AddSource(Speaker.Personal),
        rollAudioSource = sounds.Child("Roll").AddSource(Speaker.Personal),
        clickAudioClip = Sounds.Menu.Click.Preset(),
        rollAudioClip = Sounds.Menu.Roll.Preset(),
    });

    private static void AddInterface(SceneObject root)
    {
        var positioner = root.Add(new HUDPositioner { hudButtonsKVP = [], hudPositionersKVP = [] });
        var canvas = MainInterface.Build(
            addTouchPanel: area => positioner.hudButtonsKVP = new TouchPanel(area).Adjustables,
            fillTouchLayout: screen => positioner.hudPositionersKVP = TouchLayoutScreen.Fill(screen));
        root.Adopt(canvas.SceneObject);
        root.Adopt(GamepadCursor.Create());
    }
}
