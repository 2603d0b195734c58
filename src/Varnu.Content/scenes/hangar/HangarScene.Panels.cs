/*
 * Builds the ship panel, the mission panel, the chat and the ship's name tag, and decides when
 * each gives way to a window. The panels go through Yielding, which fades them by LeftIsFree or
 * RightIsFree, while the name tag waits for the left side to be taken. Building also wires
 * scripts: references to the new objects go into the shared choice, hangar and departures fields.
 * The functions given to bars, labels and Followers read static game state such as Main_menu's
 * WinOpen, so the panels follow it without being built again.
 */
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;
using static Varnu.Game.Main_menu;

namespace Varnu.Content;

// What stands to the sides of the ship while no window needs the room.
public sealed partial class HangarScene
{
    private const float PanelWidth = 328f;

    /// <summary>
    /// A window that takes the left side must be listed here, or the ship panel and the chat would
    /// stay up with it.
    /// </summary>
    private static bool LeftIsFree => !(WinOpen[WindowId.HangarShop] || WinOpen[WindowId.Services]);

    /// <summary>
    /// The mission panel and the warning about a missing gun depend on this. Options, the private
    /// room and the exit question are not listed, since they come with a veil instead of taking a
    /// side.
    /// </summary>
    private static bool RightIsFree => !(WinOpen[WindowId.HangarCargo] || WinOpen[WindowId.Crew]
        || WinOpen[WindowId.Emblems] || WinOpen[WindowId.LootBox] || WinOpen[WindowId.Achievements]);

    /// <summary>
    /// The panel is wrapped in an area that fills its parent, so it keeps its own pin while the
    /// fade works on the wrapper's group. The condition comes as a function because windows open
    /// and close after building. While multakfade is set, the panel stays away even if there is
    /// room.
    /// </summary>
    private static SceneObject Yielding(SceneObject panel, Func<bool> hasRoom) =>
        Area($"{panel.Name}Place", panel).Fill().With(new UiGroup(), new Fading(() => hasRoom() && !multakfade, 0.1f));

    private SceneObject ShipPanel()
    {
        // The lock plate is held by the fading place at the end of this method, not by the panel,
        // so it can be pinned to the bottom of the whole area and still fade together with the
        // panel.
        choice.lockship = Row("Locked", Icon("Padlock", Glyphs.Lock, 24f).Tinted(Amber), Label("ShipLock").Bold().Tinted(Amber))
            .With(new UiImage { Sprite = Skin.Plate }).Padded(2f * Gap, Gap).Sized(264f, 48f)
            .Pin(Anchor.Bottom, 0f, 112f).Hidden();

        // The bars are scaled differently: hull is measured against the last ship's and
        // acceleration against the first ship's, so those two ships fill their bars, while
        // highspeed is used as it is. If the last hull were 400, a hull of 100 would give 0.25;
        // the cast keeps that from being cut to a whole number.
        SceneObject panel = Panel("ShipPanel",
            Stepper("Ship", choice.GetPreviousShip_Multak, choice.GetNextShip_Multak, Heading("ShipName").Font(24f)),
            Paragraph("About", Live(() => Lang.Text(Txt.ShipDescriptionFirst + p_shipm))).Font(SmallText).Tinted(Muted).High(38f),
            Figure("Shiphull", Glyphs.Hull, () => (float)ship_hull[p_shipm] / ship_hull[ShipCount - 1]),
            Figure("Shipacc", Glyphs.Energy, () => acceleration[p_shipm] / acceleration[0]),
            Figure("Shipspeed", Glyphs.Speed, () => highspeed[p_shipm]),
            Spacer(2f),
            Stepper("Skin", choice.GetPreviousColor, choice.GetNextColor, Row("Swatches",
                [Label("Text", Txt.HangarPaint).Tinted(Muted).Snug(), .. Enumerable.Range(0, 4).Select(Swatch)])));
        return Yielding(panel.Wide(PanelWidth).Pin(Anchor.TopLeft, Margin, SideTop + Gap), () => LeftIsFree)
            .Holding(choice.lockship);
    }

    /// <summary>
    /// The ship's name on the pad under it, while a window has taken the place of the ship's panel, so that it is
    /// still clear which ship is being fitted.
    /// </summary>
    private SceneObject ShipTag()
    {
        // On the deck, just under the ship, where it stays clear of the ship's hull and of the strip of mounts below.
        var onDeck = new Vector3(0f, HangarBay.PadHeight - HangarBay.Stand.Y, 0f);
        // The mark has the height of the stand, and the offset takes that height off again, which
        // leaves PadHeight.
        SceneObject mark = new SceneObject("ShipTagPoint").At(HangarBay.Stand);
        // With no ship, or one still a unit or more from the stand, the tag stays away and does
        // not name an empty place.
        bool IsDocked() => choice.atachedship.OrNull() is { } ship && Vector3.Distance(ship.Position, HangarBay.Stand) < 1f;

        // Opacity starts at zero so that the tag does not flash up before Fading has first judged
        // its condition.
        return Row("ShipTag", Label("Name", () => Menu_selectship.NameOf(p_shipm)).Font(18f, bold: true).Tinted(Bright).Snug())
            .With(new UiImage { Sprite = Skin.Plate, CatchesPointer = false }).Padded(2f * Gap, Gap).Snug().Pin(Anchor.Center)
            .With(new UiGroup { Opacity = 0f, CatchesPointer = false }, new ObjectLabel { target = mark, offset = onDeck },
                new Fading(() => !LeftIsFree && IsDocked() && !multakfade, 0.1f));
    }

    private static SceneObject Stepper(string name, Action back, Action forward, SceneObject middle) => Row($"{name}Choice",
        IconButton($"Previous{name}", Glyphs.Left, back).Sized(36f, 36f),
        middle.Aligned(Anchor.Center),
        IconButton($"Next{name}", Glyphs.Right, forward).Sized(36f, 36f));

    /// <summary>
    /// ShipPanel makes four swatches, 0 to 3, and those from SkinCount on are switched off: with
    /// three paints, swatch 3 is not drawn. A fifth paint would need a wider range there.
    /// </summary>
    private static SceneObject Swatch(int skin) =>
        Picture($"Swatch{skin}", Skin.Solid).Sized(16f, 16f).Keep(out UiImage image).With(new Follower(() =>
        {
            image.Enabled = skin < Menu_selectship.SkinCount;
            // The paint is stored per ship, so the lit swatch can change with the chosen ship as
            // well as with the paint.
            image.Color = skin == ship_texture_setting[p_shipm] ? Cyan : Muted.WithAlpha(0.3f);
        }));

    private static SceneObject Figure(string name, Sprite glyph, Func<float> share) => Row($"{name}Row",
        Icon("Icon", glyph, 24f).Tinted(Cyan),
        Column("Figure", Label(name).Font(14f).High(20f), Bar("Bar", Cyan, share).High(9f)).Spaced(0f));

    private SceneObject MissionPanel()
    {
        SceneObject missions = Column("Missions",
            Online(Mission("Private", Glyphs.Lock, Txt.HangarPrivate, Txt.HangarPrivateHint, GameWindows.Toggle(WindowId.PrivateRoom))),
            Mission("Outpost", Glyphs.Dome, Txt.HangarOutpost, Txt.HangarOutpostHint,
                () => departures.OutpostBatleButton(OutpostMode.Building)),
            Mission("Ravage", Glyphs.Skull, Txt.HangarRaid, Txt.HangarRaidHint,
                () => departures.OutpostBatleButton(OutpostMode.Raid)).Keep(out hangar.RaidButton),
            Spacer(2f));
        // The column is handed over as one object, so a mission added to it also comes under
        // whatever choice does with btns.
        choice.btns = [missions];

        SceneObject panel = Panel("MissionPanel",
            Row("Header", Heading("Text", Txt.HangarMissions).Font(18f).Grow(3f),
                GameWindows.Bound("Connection", new GUI_names { isit_offline = true }).Font(SmallText).Aligned(Anchor.Right)),
            missions,
            Tally(Txt.HangarInHangars, new GUI_names { isit_players = true }),
            Tally(Txt.HangarInBattles, new GUI_names { isit_gamers = true }));
        return Yielding(panel.Wide(PanelWidth).Pin(Anchor.TopRight, Margin, SideTop + Gap), () => RightIsFree);
    }

    /// <summary>
    /// Online finds the hint by the path Words/Hint, so these two names must stay as they are.
    /// </summary>
    private static SceneObject Mission(string name, Sprite glyph, Caption title, Caption hint, Action clicked) =>
        ListRow(name, clicked, Icon("Icon", glyph, 28f).Tinted(Cyan),
            Column("Words", Label("Text", title).Bold().High(22f), Note("Hint", hint)).Spaced(0f)).Spaced(12f).High(56f);

    /// <summary>A mission that needs the rooms' server: offline it is greyed, and its hint says why.</summary>
    private static SceneObject Online(SceneObject mission)
    {
        UiButton button = mission.Get<UiButton>();
        SceneObject why = Note("OfflineHint", Txt.HangarNeedsConnection).Tinted(Danger).Fill().Keep(out UiText reason);
        // The reason fills the hint's own area and is drawn only while the button cannot be used.
        // The Follower switches the text component, not the object that carries them both.
        mission.Child("Words/Hint").With(new DisText { btn = button }).Holding(why.With(new Follower(() => reason.Enabled = !button.Interactable)));
        return mission.With(new MobileOffScript { ConnectOff = true });
    }

    private static SceneObject Tally(Caption caption, GUI_names count) =>
        Row("Tally", Note("Text", caption).Grow(3f),
            GameWindows.Bound("Count", count).Font(SmallText, true).Aligned(Anchor.Right));

    private static SceneObject Chat()
    {
        // The same role is a component of the input field and the receiver of its Submitted event,
        // which drops the submitted text and calls the role without it.
        var role = new PlayerName { its_playername = false, its_hangarchat = true };
        var view = new UiScrollView { SticksToBottom = true };
        SceneObject lines = Paragraph("ChatText").Font(SmallText), foot = Spacer(1f).High(0f);
        SceneObject window = GameWindows.Numbered(WindowId.HangarChat, "ChatWindow", Txt.HangarChatTitle, out WinManager manager,
            ScrollList("History", Column("Lines", lines, foot).Spaced(0f), view),
            TextField("ChatInput", Txt.HangarChatHint, maxLength: PlayerName.LongestLine).High(34f).With(role)
                .Set<UiInputField>(field => field.Submitted = _ => role.ChangeHangarChat()));
        window.With(new Follower(() => ShowWholeLines(view, lines.Get<UiText>(), foot.Get<UiRect>())));
        (manager.first_selected, manager.CursorOff) = (null, true);
        window.Child("Header/Text").Font(18f);
        return Yielding(window.Padded(2f * Gap, 1.5f * Gap).Spaced(4f).Pin(Anchor.BottomLeft, Margin, 100f, PanelWidth, 240f),
            () => LeftIsFree);
    }

    /// <summary>
    /// Kept at its newest line, the chat would show its oldest in part, cut through at the top. Room under the last line
    /// takes up what is left of a line, so that the top of the view falls between two.
    /// </summary>
    private static void ShowWholeLines(UiScrollView view, UiText text, UiRect foot)
    {
        // What remains of the content's height after text and foot is the padding, half of it at
        // each end. Taking the foot off keeps the height set last time from feeding into this
        // result.
        float padding = (view.Content.Height - text.Rect.Height - foot.Height) / 2f;
        float room = view.Viewport.Height - padding;
        // The foot is left out of this test, or its own height could keep a text that fits counted
        // as overflowing.
        bool overflows = text.Rect.Height + 2f * padding > view.Viewport.Height;
        // With a view of 180, padding of 4, lines of 20 and a text of 300, room is 176 and -124
        // wraps to 16. That leaves 160 for text, which is eight whole lines.
        foot.Height = overflows ? Maths.Wrap(room - text.Rect.Height, text.LineHeight) : 0f;
    }

    /// <summary>
    /// Also stored in departures, which thereby holds the hidden notice. The block itself is clear,
    /// so only the plate is seen.
    /// </summary>
    private SceneObject Launching() => departures.loadlevelobject =
        Block("Launching", Color.Clear).Fill().Hidden().Holding(
            Plate("Plate", Heading("Text", Txt.HangarLaunching).Tinted(Amber).Aligned(Anchor.Center).Fill())
                .Pin(Anchor.Top, 0f, 104f, 264f, 56f));
}
