/*
 * Fills the help page with a table of controls, one row per action and one column per kind of
 * input, followed by numbered hints. AddAction makes a row from binding names and touch pictures,
 * and AddCells writes its three device texts; the heading row uses AddCells alone. Rows are added
 * in the order of the calls. ControlsInUse callbacks recolour the texts and pictures for the
 * device in use, so no row is rebuilt when the player changes device.
 */
using Talvore.Localization.DataAssets;
using Talvore.Player.Equipment;
using Talvore.UI.Widget;
using static Talvore.Localization.DataAssets.LocalizationTextType;

namespace Talvore.Content;

public static class HelpScreen
{
    /// <summary>
    /// The phrases help.advice.1 to help.advice.4 must exist for this count.
    /// </summary>
    private const int AdviceCount = 4;
    private const float RowHeight = 58;
    /// <summary>
    /// Fractions of the row's width at which the columns begin. Each of the first two ends 0.01
    /// before the next: the desk column runs from 0.31 to 0.55.
    /// </summary>
    private const float DeskStart = 0.31f, GamepadStart = 0.56f, TouchStart = 0.79f;

    private static readonly Color Faded = Theme.Ash.WithAlpha(0.55f);

    public static void Fill(CanvasRect screen)
    {
        var page = ListPage.AddTo(screen, HelpAndGuide, new ColumnLayout());
        var list = page.Content;
        AddCells(list.Row("Devices", RowHeight), Theme.Caption, Theme.Ember, LocalizationTextType.Keyboard, "help.gamepad", "help.touch");

        AddAction(list, "action.move", ["Move"], "touch.stick");
        AddAction(list, Look, ["Look"], "touch.drag");
        AddAction(list, "action.run", ["Run"], icons: TouchIcons.Run);
        AddAction(list, "action.jump", ["Jump"], icons: TouchIcons.Jump);
        AddAction(list, "action.crouch", ["Crouch"], icons: TouchIcons.Crouch);
        AddAction(list, TakeInteract, ["Interact"], icons: TouchIcons.Interact);
        AddAction(list, "action.flashlight", ["Flashlight"], icons: TouchIcons.Flashlight);
        AddAction(list, "action.shoot", ["Shoot"], icons: ItemIcons.Of(EquipmentType.M1911));
        AddAction(list, "action.aim", ["Aim"], icons: TouchIcons.Aim);
        AddAction(list, Reload, ["Reload"], icons: TouchIcons.Reload);
        AddAction(list, "action.heal", ["Heal"], icons: TouchIcons.Heal);
        AddAction(list, "action.changeItem", ["Item_1", "Item_9", "MouseScroll", "GamepadLeftShoulder", "GamepadRightShoulder"],
            icons: [TouchIcons.Previous, TouchIcons.Next]);
        AddAction(list, SelectEquipment, ["Inventory"], Words.Literal("—"));
        AddAction(list, "action.turnPage", ["PreviousPage", "NextPage"], icons: [TouchIcons.Previous, TouchIcons.Next]);
        AddAction(list, "action.pause", ["Pause"], icons: TouchIcons.Pause);

        list.Row("Gap", 40);
        ListPage.AddSection(list, "help.advice");
        for (var number = 1; number <= AdviceCount; number++)
        {
            var row = list.Row("Advice", RowHeight);
            row.Child("Mark", Anchor.Left, 2, 0, 10, 10).AddIcon(Icons.Diamond, Theme.Ash);
            row.Child("Text").Inset(left: 34).AddText($"help.advice.{number}", Theme.Body.Left());
        }

        screen.Add(new HelpAndGuideWidget { scrollRect = page.Scroll, backButton = page.Back });
    }

    private static void AddAction(CanvasRect list, Words name, string[] actions, Words? gesture = null, params Texture[] icons)
    {
        // The first binding also names the row, so actions must not be empty.
        var row = list.Row(actions[0], RowHeight);
        row.Underline();
        row.Column("Name", 0, DeskStart - 0.02f).AddText(name, Theme.Value.Left(), Theme.Ash);
        // Without a gesture the touch cell stays blank, which leaves room for the pictures placed
        // in the same column.
        AddCells(row, Theme.Value, Theme.Bone, Bindings.OnDesk(actions), Bindings.OnGamepad(actions), gesture ?? Words.Literal(""));
        // Pictures are centred 22 past the start of the touch column and then every 56, so two
        // stand at 22 and 78.
        Image[] pictures = [.. icons.Index()
            .Select(icon => row.Child("Icon").Place(new(TouchStart, 0.5f), new(22 + icon.Index * 56, 0), new(80, 44), Anchor.Centre).AddIcon(icon.Item))];
        // AddCells recolours only its labels, so each picture needs a callback of its own to match
        // the touch column.
        foreach (var picture in pictures) picture.SceneObject.Add(new ControlsInUse((device, _) => picture.Color = device == InputDevice.Touch ? Theme.Bone : Faded));
    }

    /// <summary>The column of the device in use stands out.</summary>
    private static void AddCells(CanvasRect row, TextStyle style, Color color, Words desk, Words gamepad, Words touch)
    {
        // The order must follow the numbers of InputDevice, as the callback compares a cell's
        // index with the device's value.
        Label[] cells =
        [
            row.Column("Desk", DeskStart, GamepadStart - 0.01f).AddText(desk, style.Left(), color),
            row.Column("Gamepad", GamepadStart, TouchStart - 0.01f).AddText(gamepad, style.Left(), color),
            row.Column("Touch", TouchStart, 1).AddText(touch, style.Left(), color),
        ];
        row.Add(new ControlsInUse((device, _) =>
        {
            foreach (var (index, cell) in cells.Index()) cell.Color = index == (int)device ? color : Faded;
        }));
    }
}
