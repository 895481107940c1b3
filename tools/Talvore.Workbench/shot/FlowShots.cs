/*
 * Photographs the touch controls, each in a game of its own: the panel in level 1 with its
 * interact and run controls asked for, and the layout editor, reached by clicks from the main
 * menu.
 */
using SkiaSharp;
using Talvore.DataAssets;
using Talvore.Mobile.InputSystem;
using Talvore.UI.Widget;

namespace Talvore.Workbench;

/// <summary>The touch panel and its editor, in the running game.</summary>
public sealed class FlowShots : IShotSource
{
    public IEnumerable<Shot> Shots => [new("touch/panel", Panel), new("touch/layout", Layout)];

    private static SKBitmap Panel(Studio studio)
    {
        using var game = GameDriver.InLevel(1);
        game.Get<UIMobileInput>().TryShowInteract();
        game.Get<UIMobileInput>().TryShowRun();
        return studio.View();
    }

    private static SKBitmap Layout(Studio studio)
    {
        using var game = GameDriver.AtMenu();
        game.Hand = Hand.Gamepad;
        game.Click(game.Get<MainMenuWidget>().hudButton);
        game.Click(game.Get<HUDWidget>().dragMoves.Single(standIn => standIn.HUDType == HUDTypesEnum.Aim));
        game.Run(seconds: 1);
        return studio.View();
    }
}
