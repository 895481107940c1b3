/*
 * Plays through the use of each gun in a small room and pastes nine views into one sheet. Arrange
 * puts that room in place of level 1 before the game starts; Shoot then finds the gun, equips it,
 * fires from the hip, aims and fires again. The local Fire adds the tiles for both rounds to the
 * same list, so the order of the calls is the order on the sheet.
 */
using SkiaSharp;
using Talvore.DataAssets;
using Talvore.Player.Equipment;

namespace Talvore.Workbench;

/// <summary>Each gun in the running game: taken from a table, fired from the hip and fired aimed.</summary>
public sealed class ShootingShots : IShotSource
{
    /// <summary>
    /// Steps from one picture to the next; added up, the pictures show frames 1, 3, 6, 12 and 30
    /// after the trigger.
    /// </summary>
    private static readonly int[] FramesBetween = [1, 2, 3, 6, 18];

    public IEnumerable<Shot> Shots => HeldItems.All.Where(item => WeaponTuning.Of(item.Type).Gun is not null)
        .Select(gun => new Shot($"item/{gun.Type}/in-play", studio => Shoot(studio, gun.Type)));

    private static SKBitmap Shoot(Studio studio, EquipmentType gun)
    {
        using var game = GameDriver.InLevel(1, new() { Arrange = () => Arrange(gun) });
        var whole = studio.Settings;
        studio.Settings = whole with { Width = whole.Width / 3, Height = whole.Height / 3 };
        var tiles = new List<(string, SKBitmap)>();
        game.Run(1);
        game.Press(Key.F);
        game.Run(0.5f);
        tiles.Add(("found", studio.View()));

        // The gun is unlocked before the change to it is tried, so this part does not depend on
        // the pickup above.
        PlayerEquipmentAndArmsSettings.ImmutableValue.UnlockEquipment(gun);
        game.Get<PlayerEquipmentAndBehaviourHolder>().EquipUnequipBehaviour.TryChangeEquipmentTo(gun);
        game.Run(1.5f);
        Fire("hip", FramesBetween);
        // The right button stays down from here on, so the last shot is fired while aiming.
        Devices.Mouse.Feed(MouseButton.Right, down: true);
        game.Run(2.5f);
        tiles.Add(("aimed", studio.View()));
        Fire("aimed", [2, 34]);
        studio.Settings = whole;
        return Pictures.Montage(tiles, 3);

        void Fire(string label, int[] steps)
        {
            Devices.Mouse.Feed(MouseButton.Left, down: true);
            Devices.Mouse.Feed(MouseButton.Left, down: false);
            foreach (var (index, frames) in steps.Index())
            {
                for (var frame = 0; frame < frames; frame++)
                {
                    game.Step();
                    // A tiny frame is drawn and thrown away at each step, so the renderer goes
                    // through the frames between pictures too.
                    studio.Frame(16, 9).Dispose();
                }
                tiles.Add(($"{label}, frame {steps[..(index + 1)].Sum()}", studio.View()));
            }
        }
    }

    private static void Arrange(EquipmentType gun)
    {
        Campaign.Replace(1, level => Range(level, gun));
        GameSettings.ImmutableValue.Mobile.CanShowMobileUI = false;
    }

    private static void Range(LevelPlan level, EquipmentType gun)
    {
        var room = level.Begin("range", (6, 3, 4), Styles.Cellar, start: (0, -1));
        room.Hang();
        var table = room.At(-0.9f, 1.1f, yaw: 180).Put(Props.KitchenTable);
        table.Top(right: -0.2f).Gun(gun);
        table.Top(right: 0.6f).Ammunition(gun);
        room.At(0.6f, 1.7f).Syringe();
    }
}
