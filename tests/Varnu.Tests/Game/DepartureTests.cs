/*
 * Tests paying for a departure from the hangar against a local test server. Each row sets and
 * saves the points, presses the button twice, waits for the online work to settle and compares the
 * stored points; a cancel must then give everything back.
 */
using static Varnu.Game.Main_menu;

namespace Varnu.Tests.Game;

public sealed class DepartureTests
{
    [Theory]
    [InlineData(OutpostMode.Raid, 12, true, true, 7)]
    [InlineData(OutpostMode.Raid, 4, true, false, 4)]   // cannot pay
    [InlineData(OutpostMode.Raid, 12, false, false, 12)] // no record
    [InlineData(OutpostMode.Building, 0, true, true, 0)]
    public void A_raid_is_paid_once_and_only_if_it_departs(int mode, int points, bool serverUp, bool departs, int left) =>
        Fresh.Run(() =>
    {
        using var server = new TestServer();
        Boot.Player();
        // Port 1 on the local machine gives an address where no game server answers, so no record
        // arrives.
        Runtime.Settings = serverUp ? server.Settings : server.Settings.WithServer("127.0.0.1", port: 1);
        MenuScript buttons = new SceneObject("GameController").Add<MenuScript>();
        UiText notice = GameWindows.Notices().Get<Notice>().Text;
        Fresh.Frames(1);
        p_lootpoints = points;
        SaveAllLocall();

        buttons.OutpostBatleButton(mode);
        // The second press must not pay again: 12 points become 7, not 2.
        buttons.OutpostBatleButton(mode);
        Online.Settle();
        // Loading again shows that the payment was saved and not only made in memory.
        LoadAllLocal();
        Assert.Equal((departs, left, departs), (MenuScript.IsDeparting, p_lootpoints, notice.Text == ""));

        MenuScript.CancelDeparture();
        Fresh.Seconds(3f);
        Assert.Equal((points, false, false), (p_lootpoints, multakfade, CloseAllWin));
    });
}
