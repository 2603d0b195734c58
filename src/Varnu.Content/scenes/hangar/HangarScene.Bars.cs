/*
 * Builds the two bars of the hangar's screen out of small helpers for bands, tiles, amounts and
 * departure buttons. Amounts and ranks are shown through GUI_names bindings, and the rank bar
 * reads the static fields of Main_menu. Building has effects beyond the returned objects: Purse
 * and BottomBar fill in fields of hangar, ranks and choice, so those must exist beforehand and
 * each bar is meant to be built once.
 */
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;
using static Varnu.Game.Main_menu;

namespace Varnu.Content;

// The pilot and their purse above; the windows' buttons and the ways to battle below.
public sealed partial class HangarScene
{
    private const float TopBarHeight = 72f, BottomBarHeight = 88f, TileHeight = 68f;

    /// <summary>
    /// The cast keeps the division from dropping its fraction: 150 of 600 gives 0.25. At TopRank
    /// the bar is full, and the table is not asked for a rank beyond it.
    /// </summary>
    private static float RankProgress => p_levelm < TopRank ? (float)p_expm / expm_need[p_levelm + 1] : 1f;

    /// <summary>
    /// The bright edge goes on the opposite side from the band itself, since One - side turns top
    /// into bottom: under the top bar and over the bottom one.
    /// </summary>
    private static SceneObject Band(string name, Vector2 side, float height, params SceneObject[] children) =>
        Row(name, children).Padded(Margin, Gap).With(new UiImage { Color = Night.WithAlpha(0.86f) }, new UiFocusScope())
            .Along(side, height).Holding(Block("Edge", Cyan.WithAlpha(0.45f)).Along(Vector2.One - side, 1f));

    private SceneObject TopBar() => Band("TopBar", Anchor.Top, TopBarHeight,
        Icon("Insignia", null, 56f).With(ranks),
        NameField().Wide(216f),
        Spacer(Gap),
        Column("Progress",
            Row("Figures",
                GameWindows.Bound("Rank", new GUI_names { isit_rank = true }).Bold().Grow(2f),
                GameWindows.Bound("Experience", new GUI_names { isit_expa = true }).Font(SmallText).Tinted(Muted)
                    .Aligned(Anchor.Right).Grow(3f)),
            Bar("RankBar", Cyan, () => RankProgress)).Spaced(2f).Wide(288f),
        Spacer(),
        Purse(),
        Holding("LootPoints", Icons.LootPoints, new GUI_names { isit_rp = true }, Cyan, 120f).Tipped(Txt.HangarLootPoints),
        Spacer(Gap),
        IconButton("OptionsButton", Glyphs.Gear, GameWindows.Toggle(WindowId.Options)).Tipped(Txt.Options),
        IconButton("ExitButton", Glyphs.Exit, GameWindows.Toggle(WindowId.Exit)).Tipped(Txt.HangarLeave));

    private static SceneObject NameField()
    {
        // The field's callback and the component added to it must be the same PlayerName, hence
        // the variable.
        var role = new PlayerName();
        return TextField("PlayerName", Txt.HangarPilotName, _ => role.ChangeName(), PlayerName.LongestName).With(role)
            .Set<UiInputField>(field => field.Display.Object.With(new EffectButtonBlik { btxt = true, kname = true }));
    }

    private SceneObject Purse()
    {
        hangar.cinkmoney = MoneyPopup;
        // Starts 168 left of the purse and is 160 wide, so popups appear beside the amount with 8
        // to spare.
        hangar.MoneyPopupPlace = Area("MoneyPopups").Pin(Anchor.Left, -168f, 0f, 160f, 32f);
        return Holding("Money", Icons.Money, new GUI_names { isit_moneym = true }, Amber, 184f).Tipped(Txt.HangarMoney)
            .Holding(hangar.MoneyPopupPlace);
    }

    /// <summary>
    /// This helper makes the well for an amount, and is distinct from the Holding that is called on
    /// an object to give it children.
    /// </summary>
    private static SceneObject Holding(string name, Sprite icon, GUI_names amount, Color colour, float width) =>
        Picture(name, Skin.Well.Normal).Wide(width).Holding(
            Icon("Icon", icon).Pin(Anchor.Left, 6f),
            GameWindows.Bound("Amount", amount).Font(18f, bold: true).Tinted(colour).Aligned(Anchor.Right)
                .Fill(44f, 4f, 16f, 4f));

    private SceneObject BottomBar()
    {
        SceneObject battle = Departure("Battle", Txt.HangarBattle, Playing(teams: false), departures.BattleButton, 248f);
        SceneObject teams =
            Departure("TeamBattle", Txt.HangarTeamBattle, Playing(teams: true), departures.TeamBattleButton, 176f);
        SceneObject training =
            Departure("Training", Txt.HangarTraining, Note("Hint", Txt.HangarTrainingHint), departures.TrainingBatleButton, 160f);
        // The three departures go in front of the buttons already listed, so they take indices 0
        // to 2 and the others move up by three. The array must be set before this, and a second
        // call would add three more.
        choice.btns = [battle, teams, training, .. choice.btns];

        return Band("BottomBar", Anchor.Bottom, BottomBarHeight,
            Tile("ShopButton", Glyphs.Cart, Txt.HangarShopButton, HangarShopping.ToggleShop),
            Tile("CargoButton", Glyphs.Cargo, Txt.HangarCargo, () => HangarShopping.ToggleCargo("CargoButton")),
            Tile("CrewButton", Glyphs.Crew, Txt.HangarCrew, GameWindows.Toggle(WindowId.Crew)),
            Tile("EmblemsButton", Glyphs.Emblem, Txt.HangarEmblems, GameWindows.Toggle(WindowId.Emblems))
                .Keep(out ranks.emblems).Holding(CornerLock(Ranks.EmblemsFrom)),
            Tile("LootButton", Glyphs.LootBox, Txt.HangarLootBoxes, GameWindows.Toggle(WindowId.LootBox))
                .Keep(out ranks.loot).Holding(CornerLock(Ranks.LootBoxesFrom)),
            Tile("AchievementsButton", Glyphs.Trophy, Txt.Achievements, GameWindows.Toggle(WindowId.Achievements)),
            Tile("ChatButton", Glyphs.Chat, Txt.HangarChat, GameWindows.Toggle(WindowId.HangarChat)),
            Spacer(), training, teams, Highlighted(battle));
    }

    /// <summary>
    /// In a height of 68 the icon takes 10 to 40 and the caption 44 to 62, so a caption has room
    /// for about one line.
    /// </summary>
    private static SceneObject Tile(string name, Sprite glyph, Caption caption, Action clicked) =>
        Button(name, caption, clicked).Skinned(Skin.Card).Sized(92f, TileHeight).Font(12f)
            .Set<UiText>(text => text.Object.Fill(3f, 44f, 3f, 6f))
            .Holding(Icon("Icon", glyph, 30f).Tinted(Cyan).Pin(Anchor.Top, 0f, 10f));

    private static SceneObject CornerLock(int rank)
    {
        // The cover is made clear so that the tile stays readable while locked; the padlock is
        // tinted afterwards and moved to the corner.
        SceneObject cover = GameWindows.RankLock(rank).Tinted(Color.Clear);
        cover.Child("Padlock").Tinted(Amber).Pin(Anchor.TopRight, 4f, 4f, 20f, 20f);
        return cover;
    }

    /// <summary>
    /// The title fills 6 to 42 of the button's height and the hint 40 to 60. The hint must be named
    /// "Hint" for Highlighted to find it.
    /// </summary>
    private static SceneObject Departure(string name, Caption title, SceneObject hint, Action clicked, float width) =>
        Button(name, title, clicked).Sized(width, TileHeight).Font(19f)
            .Set<UiText>(text => text.Object.Fill(Gap, 6f, Gap, 26f))
            .Holding(hint.Font(SmallText).Aligned(Anchor.Center).Fill(Gap, 40f, Gap, 8f));

    /// <summary>
    /// Exactly one of the two flags is set, which picks the count for team battles or for the
    /// others.
    /// </summary>
    private static SceneObject Playing(bool teams) =>
        GameWindows.Bound("Hint", new GUI_names { isit_search = teams, isit_search2 = !teams });

    // The count of players colours itself for a dark ground, so on amber it is darkened again.
    private static SceneObject Highlighted(SceneObject button)
    {
        UiText hint = button.Child("Hint").Get<UiText>();
        button.Child("Text").Font(26f).Tinted(Night);
        // The colour is set again each frame, because a single tint would be lost when the count
        // next colours itself.
        return button.Skinned(Skin.MainButton)
            .With(new ButtonManager { isSelected = true }, new Follower(() => hint.Color = Night));
    }
}
