using Varnu.Tour;
using static Varnu.Game.Main_menu;
using static Varnu.Tour.Script;

namespace Varnu.Tests;

public sealed class OutpostTests
{
    [Theory]
    [InlineData("0|0|0|0|0|0|0|Name|0|0|0|", 5, 0, 0, "Base")]
    [InlineData("1|4|2|0|7|0|7|Name|0|0|0|", 24, 4, 4, "Dome")] // points of parts that are not built count for nothing
    [InlineData("1|4|4|0|0|0|0|Name|0|0|0|", 25, 4, 4, "Dome Bot SecondStage")]
    [InlineData("1|8|8|0|0|0|0|Name|0|0|0|", 0, 4, 8, "")] // turrets without room do not stand
    [InlineData("2|8|1000|1|999|1|1000|Name|0|0|0|", 999, 8, 2999, "DomeUpgrade")]
    [InlineData("2|8|eight|", 5, 0, 0, "Base")]
    public void A_record_is_rebuilt_and_offers_what_fits_and_can_be_paid(
        string record, int points, int turrets, int level, string buyable)
    {
        using var director = new Director();
        Lobby.Enter(director, "owner").Does(() =>
        {
            (base_data, p_lootpoints, outpost, multakfade) = (record, points, OutpostMode.Building, true);
            Change_Language2(Setting_language = Languages.Slovak);
            Network.Offline = true;
            Stage.Require<NetworkManagerScript>("_Manager").StartConnectRoomOutpost();
            Until(() => Stage.Current == SceneId.Outpost);
            Seconds(0.5f);

            var site = Stage.Require<BaseScript>("Outpost");
            IEnumerable<OutpostOffer> offers = Enum.GetValues<OutpostOffer>()
                .Where(offer => site.Buttons[(int)offer] is { Object.IsLive: true, Interactable: true });
            Assert.Equal((turrets, level), (site.GuardTurrets.Count(turret => turret.IsLive), base_level));
            Assert.Equal((buyable, points), (string.Join(' ', offers), p_lootpoints));
            Assert.Empty(UiInspector.FindTextFaults());
        });
    }

    [Theory]
    [InlineData(OutpostMode.Raid, 0)]
    [InlineData(OutpostMode.Building, 3)]
    public void Quitting_while_the_hangar_doors_open_loses_no_loot_point(int mode, int earned)
    {
        using var director = new Director();
        Player pilot = Lobby.Enter(director, "pilot");
        pilot.Does(() =>
        {
            p_lootpoints = MenuScript.RaidPrice;
            Lobby.Buttons.OutpostBatleButton(mode);
            Until(() => multakfade);
            base_points = earned;
        });
        pilot.Quit();
        Assert.Equal(MenuScript.RaidPrice + earned, director.Start("pilot").Reads(() => p_lootpoints));
    }
}
