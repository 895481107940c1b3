/*
 * Builds the panel's screen, then hands its controls to one ProjectDebuggerController on the
 * tools' root. Rows appear on the page in the order in which Labelled, Command and Setting are
 * called, and that includes the calls inside the controller's initializer, so moving a line there
 * moves its row. The panel, its background and the log window start inactive.
 */
using Talvore.Editor;

namespace Talvore.Content;

/// <summary>The developers' panel and the log console. Being for developers, they speak English only.</summary>
public static class DeveloperPanel
{
    private const int OverTheGame = 50;
    private const float RowHeight = 64, ButtonWidth = 420;

    public static ProjectDebuggerController AddTo(SceneObject scene)
    {
        var root = scene.Child("Developer tools");
        var screen = Canvas.Create("Developer screen", OverTheGame).Rect;
        root.Adopt(screen.SceneObject);
        // Stands on the screen and not in the panel, which starts inactive; a button in there
        // could not be used to open it.
        var open = screen.Child("Open", Anchor.Top, 0, -10, 200, 50).AddButton(Words.Literal("Debug"));
        // Added before the panel, so that it is drawn behind it.
        var background = screen.Child("Background").AddFill(Theme.Night.WithAlpha(0.94f)).SceneObject.Inactive();
        var panel = screen.Child("Panel");
        panel.SceneObject.Inactive();
        var page = ListPage.AddTo(panel, Words.Literal("Developers"), new ColumnLayout { Gap = 12 });

        var levelNumber = Labelled("Current level").Inset(left: ButtonWidth).AddLabel(Theme.Value.Left());
        // Also outside the panel, so the frame time can stay in view over the game while the panel
        // is closed.
        var frameTime = screen.Child("Frame time", Anchor.TopRight, 0, 0, ButtonWidth, 50).AddLabel(Theme.Value.Right());
        var showFps = screen.Add(new ShowFPS { fPSText = frameTime, showFPSToggle = Labelled("Show frame time").AddToggle() });
        // The three calls run from left to right, which sets the order of their rows. The two
        // numbers are the ends of each slider, so levels count from 1.
        var (level, rate, scale) =
            (Setting("Unlock level", 1, SharedData.LevelCount), Setting("Set frame rate", 15, 144), Setting("Set render scale", 0.1f, 1));
        return root.Add(new ProjectDebuggerController
        {
            reporter = AddConsole(scene),
            slowMoToggle = root.Add(new SlowMoToggle()),
            showFPS = showFps,
            fPSEditor = screen.Add(new FPSEditor()),
            scrollRect = page.Scroll,
            debugPanel = panel.SceneObject,
            background = background,
            debugScreen = screen.Transform,
            openDebugPanelButton = open,
            backButton = page.Back,
            whatCurrentLevelText = levelNumber,
            unlockLevelButton = level.Apply, unlockLevelSlider = level.Slider, unlockLevelText = level.Text,
            setFPSButton = rate.Apply, setFPSSlider = rate.Slider, setFPSText = rate.Text,
            setRenderScaleButton = scale.Apply, setRenderScaleSlider = scale.Slider, setRenderScaleText = scale.Text,
            fullEquipButton = Command("Full equipment"),
            resetEquipButton = Command("Reset equipment"),
            resetCurrentLevelDataButton = Command("Reset level"),
            deleteAllDataButton = Command("Delete all data"),
            reporterButton = Command("Log"),
        });

        // Returns only the part for the value; the name is already written on the left. Callers
        // inset the value by ButtonWidth to keep clear of it.
        CanvasRect Labelled(string name)
        {
            var row = page.Content.Row(name, RowHeight);
            row.Child("Name").AddText(Words.Literal(name), Theme.Value.Left());
            return row.Child("Value");
        }

        Button Command(string name) =>
            page.Content.Row(name, RowHeight).Child("Button", Anchor.Left, 0, 0, ButtonWidth, RowHeight).AddButton(Words.Literal(name));

        (Button Apply, Slider Slider, Label Text) Setting(string name, float min, float max)
        {
            // Command returns the button, which sits on a child of the row, so the row is its
            // parent. The slider starts at 460, 40 past the button, and leaves 160 at the right
            // for the number.
            var apply = Command(name);
            var row = apply.SceneObject.Get<CanvasRect>().Parent!;
            return (apply, row.Child("Slider").Inset(left: ButtonWidth + 40, right: 160).AddSlider(min, max),
                row.Child("Value").AddLabel(Theme.Value.Right()));
        }
    }

    private static LogConsole AddConsole(SceneObject scene)
    {
        // One layer above the developer screen, so the log covers the panel it is opened from.
        var screen = Canvas.Create("Log console", OverTheGame + 1).Rect;
        scene.Adopt(screen.SceneObject);
        var window = screen.Child("Window");
        window.AddFill(Theme.Night.WithAlpha(0.94f));
        // The console sits on the screen and not on the window, so it stays active while the
        // window is hidden.
        return screen.Add(new LogConsole
        {
            window = window.SceneObject.Inactive(),
            text = window.Child("Lines").Inset(30, 30, 30, 30)
                .AddLabel(new TextStyle(24) { Align = TextAlign.Left, Level = TextLevel.Top }),
            closeButton = window.Child("Close", Anchor.BottomRight, -30, 30, 200, RowHeight).AddButton(Words.Literal("Close")),
        });
    }
}
