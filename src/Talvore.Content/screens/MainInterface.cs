/*
 * Assembles the main canvas from the overlays of play, the menus, the dialogs and the layers that
 * cover them. Build adds children from back to front, so the order of its statements decides what
 * covers what. Other builders supply most of the content, while this class makes their holders,
 * hides many of them at the start and insets some through Safe. AddScreens fills and registers one
 * UIScreen for each entry of its table.
 */
using Talvore.Tools;
using Talvore.UI;
using Talvore.UI.Widget;

namespace Talvore.Content;

/// <summary>The main canvas, from its lowest layer to its topmost.</summary>
public static class MainInterface
{
    /// <summary>
    /// Both callbacks may be null: then no touch panel is added, and the HUD screen is registered
    /// but empty.
    /// </summary>
    public static Canvas Build(Action<CanvasRect>? addTouchPanel = null, Action<CanvasRect>? fillTouchLayout = null)
    {
        var canvas = Canvas.Create("Main canvas");
        var root = canvas.Rect;
        root.Add(new MainCanvas { canvas = canvas });

        PlayOverlays.AddVeils(root);
        var play = Safe(root, "Play");
        PlayOverlays.AddTo(play);
        addTouchPanel?.Invoke(play);
        CloseUpOverlays.AddTo(play);

        MenuBackdrop.AddTo(root.Child("Backdrop").Hidden());
        AddShade(root.Child("Menu background").Hidden());
        ItemWheel.AddTo(root.Child("Item wheel").Hidden());
        AddScreens(root.Child("Screens"), fillTouchLayout);

        var dialogs = Safe(root, "Dialogs");
        Dialogs.AddDifficultyPicker(dialogs.Child("Difficulty picker").Hidden());
        Dialogs.AddRatingPrompt(dialogs.Child("Rating"));
        PlayOverlays.AddFrameRateNotice(dialogs);
        // Added to the root, not to the safe dialogs, so that its fill is not held inside the safe
        // area.
        Dialogs.AddLanguagePicker(root.Child("Language picker").Hidden());

        // Stands above the screens and dialogs but under the curtain and the loading screen. Its
        // fill is clear, yet it catches the pointer.
        var blocker = root.Child("Blocker");
        blocker.AddFill(Color.Clear).CatchesPointer = true;
        blocker.Add(new InvisibleBlocker());
        var curtain = root.Child("Curtain");
        curtain.Add(new FadeInOut { image = curtain.AddFill(Color.Black.WithAlpha(0)) });
        LoadingScreen.AddTo(root, startsHidden: true);
        return canvas;
    }

    private static void AddScreens(CanvasRect holder, Action<CanvasRect>? fillTouchLayout)
    {
        // ToDictionary builds each screen at once, so they all exist before the controller is
        // added.
        holder.Add(new UIScreensController
        {
            uIScreensKVP = new SerializableDictionary<UIScreenEnum, UIScreen>(new Dictionary<UIScreenEnum, Action<CanvasRect>?>
            {
                [UIScreenEnum.Gameplay] = screen => screen.Add(new PlayWidget()),
                [UIScreenEnum.MainMenu] = MenuScreens.FillMainMenu,
                [UIScreenEnum.Pause] = MenuScreens.FillPause,
                [UIScreenEnum.PreLose] = MenuScreens.FillPreLose,
                [UIScreenEnum.Lose] = MenuScreens.FillLose,
                [UIScreenEnum.Settings] = SettingsScreen.Fill,
                [UIScreenEnum.Levels] = LevelsScreen.Fill,
                [UIScreenEnum.Credits] = CreditsScreen.Fill,
                [UIScreenEnum.HelpAndGuide] = HelpScreen.Fill,
                [UIScreenEnum.HUD] = fillTouchLayout,
            }.ToDictionary(each => each.Key, each => AddScreen(holder.Child($"{each.Key}").Hidden(), each.Value))),
        });
    }

    private static UIScreen AddScreen(CanvasRect rect, Action<CanvasRect>? fill)
    {
        // The content goes into a safe child, while the group and the UIScreen sit on the outer
        // rectangle, so one alpha covers the whole screen.
        fill?.Invoke(Safe(rect, "Safe area"));
        return rect.Add(new UIScreen { canvasGroup = rect.Add(new CanvasGroup { Alpha = 0 }) });
    }

    private static void AddShade(CanvasRect rect) => rect.Add(new UIMainBackground
    {
        image = rect.AddFill(Theme.Night),
        mainColor = Theme.Night.WithAlpha(0.76f),
        transparentColor = Theme.Night.WithAlpha(0.35f),
    });

    private static CanvasRect Safe(CanvasRect parent, string name)
    {
        var rect = parent.Child(name);
        rect.Add(new SafeArea());
        return rect;
    }
}
