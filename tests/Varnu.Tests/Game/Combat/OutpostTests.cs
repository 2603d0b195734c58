/*
 * Tests the player's outpost: how its saved record becomes a building with offers, and how loot
 * points survive a refused save or a sudden quit. The scripts set the record, points and mode
 * first and only then connect to the outpost room, since the scene is built from those static
 * values. After that they wait for the scene and read its buttons, turrets and level.
 */
using Varnu.Server;
using Varnu.Tour;
using static Varnu.Game.Main_menu;
using static Varnu.Tour.Script;

namespace Varnu.Tests;

public sealed class OutpostTests
{
    /// <summary>
    /// Level counts the points of built parts: in the fifth row 1000 + 999 + 1000 gives 2999, while
    /// both sevens of the second row are ignored. A record that cannot be read, as in the last row,
    /// ends up like the empty one, with only the base on offer.
    /// </summary>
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
            // Offline mode lets the outpost open without a network room.
            Network.Offline = true;
            Stage.Require<NetworkManagerScript>("_Manager").StartConnectRoomOutpost();
            Until(() => Stage.Current == SceneId.Outpost);
            Seconds(0.5f);

            var site = Stage.Require<BaseScript>("Outpost");
            // An offer counts only if its button is both shown and clickable. The names come in
            // enum order, so the expected strings must keep that order.
            IEnumerable<OutpostOffer> offers = Enum.GetValues<OutpostOffer>()
                .Where(offer => site.Buttons[(int)offer] is { Object.IsLive: true, Interactable: true });
            Assert.Equal((turrets, level), (site.GuardTurrets.Count(turret => turret.IsLive), base_level));
            Assert.Equal((buyable, points), (string.Join(' ', offers), p_lootpoints));
            Assert.Empty(UiInspector.FindTextFaults());
        });
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Slovak)]
    public void An_outpost_turned_down_as_one_newcomer_too_many_says_why_and_gives_the_points_back(byte language)
    {
        using var director = new Director();
        Lobby.Enter(director, "newcomer").Does(() =>
        {
            // Fills the server up to its limit, so that the player's own outpost is the one too
            // many. The player gets exactly the price of a base, which makes a missing refund show
            // as zero points.
            MakeUpOutposts(ServerLimits.PilotsAtOnce);
            (base_data, p_lootpoints, outpost, multakfade) = ("", OutpostOffer.Base.Price, OutpostMode.Building, true);
            Change_Language2(Setting_language = language);
            Stage.Require<NetworkManagerScript>("_Manager").StartConnectRoomOutpost();
            Until(() => Stage.Current == SceneId.Outpost);
            Seconds(0.5f);

            Click($"Buy{OutpostOffer.Base}");
            Click("SaveOutpost");
            Until(() => IsVisible("GiveUp"));
            Assert.True(Shows(Lang.Text(Txt.TooManyOutposts)));
            // The general refund message must stay away, as the more exact reason is shown
            // instead.
            Assert.False(Shows(Lang.Text(Txt.OutpostRefunded)));
            // A refused save undoes the purchase on both sides: the price is back and the record
            // is empty again.
            Assert.Equal((OutpostOffer.Base.Price, OutpostRecord.Empty.Write()), (p_lootpoints, base_data));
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
            // Waits until the departure is under way and only then adds the earned points, so the
            // quit falls in the middle of it.
            Until(() => multakfade);
            base_points = earned;
        });
        pilot.Quit();
        // Starting again under the same name reads what was stored at the quit. A raid must find
        // its price returned, and points earned but not yet added to the total must be in it:
        // price + 3 in the second row.
        Assert.Equal(MenuScript.RaidPrice + earned, director.Start("pilot").Reads(() => p_lootpoints));
    }

    /// <summary>Someone at the same address saves as many outposts under made-up ids as the server takes for now.</summary>
    private static void MakeUpOutposts(int count)
    {
        using var http = new HttpClient();
        for (int fake = 0; fake < count; fake++)
        {
            // Fills in the same form as the game, with the data encrypted by the profile cipher.
            // The number in the id makes each save a different player's.
            KeyValuePair<string, string>[] form = WebScript.SaveOutpost.Fill(Runtime.Settings,
                (FormField.PlayerId, $"made up {fake}"), (FormField.Platform, 13), (FormField.Level, 2),
                (FormField.Data, TextCipher.ForProfiles(Runtime.Settings).Encrypt(OutpostRecord.Empty.Write())));
            using var content = new FormUrlEncodedContent(form);
            // Waiting for each reply makes sure the server has handled them all before the player
            // tries to save.
            http.PostAsync(Runtime.Settings.AddressOf(WebScript.SaveOutpost.Name), content).Result.Dispose();
        }
    }
}
