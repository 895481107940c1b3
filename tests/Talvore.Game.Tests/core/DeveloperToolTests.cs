/*
 * Checks the developer tools: a started game holds none of them, while a panel set up by hand
 * still works. The frame rate label and the remote data reader run on a bare host instead of the
 * whole game. Remote data comes from a listener that the test itself answers, so no outside server
 * is needed.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Talvore.DataAssets;
using Talvore.Editor;
using Talvore.Player.Equipment;
using Talvore.Tools;

namespace Talvore.Tests;

public class DeveloperToolTests
{
    [Fact]
    public void The_game_holds_no_developer_tool_once_it_has_started()
    {
        using var game = GameDriver.AtMenu();
        Assert.DoesNotContain(Scene.Active.All<Component>(), component => component.GetType().Namespace == typeof(LogConsole).Namespace);
    }

    [Fact]
    public void The_panel_works_where_it_is_kept_from_removing_itself()
    {
        using var game = GameDriver.AtMenu();
        // The panel's own object never joins the scene, so nothing there can remove it. Its screen
        // and reporter move to an active stage to be clickable, and injection, setup and key
        // reading are then done by hand.
        var panel = DeveloperPanel.AddTo(new SceneObject("never alive"));
        var stage = Scene.Active.Add(new SceneObject("stage"));
        stage.Adopt(panel.debugScreen.SceneObject);
        stage.Adopt(panel.reporter.SceneObject);
        Scene.Active.Container.Inject(panel);
        panel.Setup();
        game.Stepped += panel.ReadKeys;

        game.Press(Key.I);
        game.Click(panel.unlockLevelSlider, across: 0.5f);
        game.Click(panel.unlockLevelButton);
        game.Click(panel.setFPSButton);
        game.Click(panel.fullEquipButton);
        game.Click(panel.showFPS.showFPSToggle);
        game.Run(0.5f);
        // A click halfway across the slider selects level 5.
        Assert.Equal((5, "5", 144), (LevelProps.ImmutableValue.LevelData, panel.unlockLevelText.Text, Display.TargetFrameRate));
        Assert.True(PlayerEquipmentAndArmsSettings.ImmutableValue.IsEquipmentUnlockedOrDefault(EquipmentType.AKM));
        // The fallback is 1, so reading 0 proves that the toggle was stored.
        Assert.Equal((0, false), (Preferences.GetInt("IsShowFpsOnKey", 1), panel.showFPS.fPSText.IsRunning));

        foreach (var key in (Key[])[Key.J, Key.Tab, Key.O]) game.Press(key);
        game.Step();
        Assert.Equal(0.002, Clock.FixedDelta, 1e-6);
        Assert.Contains("Player is invulnerable", panel.reporter.text.Text);
    }

    [Fact]
    public void The_immediate_label_shows_only_while_it_is_asked_for()
    {
        using var host = new GameHost();
        var display = Scene.Active.Add(new SceneObject("display")).Add(new ShowFPSGUI());
        host.Run(3, frame: 0.02f);
        var label = Assert.Single(Scene.Active.All<Label>());
        // A frame of 0.02 seconds is 20 ms, and 1 / 0.02 gives 50 frames per second.
        Assert.Equal("\n20.0 ms (50 fps)  ", label.Text);

        display.Enabled = false;
        host.Step();
        Assert.False(label.Enabled);
    }

    [Theory]
    [InlineData("200 OK", "7")]
    [InlineData("404 Not Found", "failed")]
    public void Remote_data_is_read_or_its_failure_reported(string status, string expected)
    {
        const string body = """{"levels": 7}""";
        using var host = new GameHost();
        // Port 0 lets the system choose a free port, which the address below takes from
        // LocalEndpoint.
        using var server = new TcpListener(IPAddress.Loopback, port: 0);
        server.Start();
        var outcome = "";
        new RemoteControl().GetRemoteData(
            $"http://{server.LocalEndpoint}/data.json", json =>
                outcome = $"{RemoteControl.ConvertJsonAndGetValue<int>(json, "levels")}", () => outcome = "failed");

        using var visitor = server.AcceptSocket();
        visitor.Receive(new byte[4096]);
        // The body is plain ASCII, so its length in characters equals its length in bytes.
        visitor.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n{body}"));
        // The callbacks have set the outcome by the end of this step.
        host.Step();
        Assert.Equal(expected, outcome);
    }
}
