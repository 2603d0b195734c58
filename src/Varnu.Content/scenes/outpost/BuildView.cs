/*
 * Builds the outpost owner's panel and the veils that cover it while a save is under way or has
 * failed. Eight offers are made in the order of OutpostOffer and laid out in pairs on four lines,
 * a first purchase with the one that can follow it. A click goes to the BaseScript on the
 * controller with the offer's price, and the panel's figures are read back live from the game's
 * shared state. Nothing here decides which offers are active; this class only answers to it.
 */
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;
using static Varnu.Game.Main_menu;

namespace Varnu.Content;

/// <summary>What an outpost's owner sees: its levels, what can be bought for it, and how the saving went.</summary>
internal sealed class BuildView
{
    private const float PanelWidth = 376f;

    private readonly SceneObject controller;

    /// <param name="controller">The object that the <see cref="BaseScript"/> will be on.</param>
    public BuildView(SceneObject controller)
    {
        this.controller = controller;
        // The order must be that of OutpostOffer, because Either and the users of Buttons index by
        // its value. A new offer put elsewhere would show up on another's line.
        SceneObject[] offers =
        [
            Offer(OutpostOffer.Base, Glyphs.Station, price => Outpost.BaseButton(price)),
            Offer(OutpostOffer.Turret, Glyphs.Turret, price => Outpost.TurretsButton(price)),
            Offer(OutpostOffer.Dome, Glyphs.Dome, price => Outpost.DomeButton(price)),
            Offer(OutpostOffer.Bot, Glyphs.Ship, price => Outpost.BotButton(price)),
            Offer(OutpostOffer.SecondStage, Glyphs.Station, price => Outpost.BaseButton(price)),
            Offer(OutpostOffer.DomeUpgrade, Glyphs.Dome, price => Outpost.DomeUpgradeButton(price)),
            Offer(OutpostOffer.BotUpgrade, Glyphs.Ship, price => Outpost.BotUpgradeButton(price)),
            Offer(OutpostOffer.TurretUpgrade, Glyphs.Turret, price => Outpost.TurretsUpgradeButton(price)),
        ];
        Buttons = [.. offers.Select(offer => offer.Get<UiButton>())];

        // The number is the text for the line when neither of its two offers is active.
        SceneObject Either(OutpostOffer first, OutpostOffer next, int otherwise) =>
            Place(otherwise, offers[(int)first], offers[(int)next]);

        SceneObject list = Column("Offers",
            Either(OutpostOffer.Base, OutpostOffer.SecondStage, Txt.BaseComplete),
            Either(OutpostOffer.Turret, OutpostOffer.TurretUpgrade, Txt.TurretsNeedRoom),
            Either(OutpostOffer.Dome, OutpostOffer.DomeUpgrade, Txt.DomeNeedsBase),
            Either(OutpostOffer.Bot, OutpostOffer.BotUpgrade, Txt.BotNeedsBase));
        SceneObject saving = Veil("Saving", Title("Text", Txt.OutpostSaving).Font(28f).Pin(Anchor.Center, 0f, 0f, 800f, 48f));
        SceneObject failure = Veil("NotSaved", Failure());
        // Saving holds one state at a time, so at most one veil is up: Sending shows the first,
        // Failed the second, and any other state neither.
        Root = Area("BuildView", Sheet(list), Earnings(), saving.Hidden(), failure.Hidden()).Fill().Hidden()
            .With(new Follower(() =>
                (saving.Active, failure.Active) = (Outpost.Saving == SaveState.Sending, Outpost.Saving == SaveState.Failed)));
    }

    /// <summary>
    /// It starts hidden and is not shown by this class, so whoever holds the view has to make it
    /// active.
    /// </summary>
    public SceneObject Root { get; }

    /// <summary>By <see cref="OutpostOffer"/>.</summary>
    public UiButton[] Buttons { get; }

    /// <summary>
    /// Looked up at each use, because the constructor receives the object before the script is on
    /// it. For the same reason the offers pass lambdas: a method group such as Outpost.BaseButton
    /// would look for the script at once, during construction.
    /// </summary>
    private BaseScript Outpost => controller.Get<BaseScript>();

    /// <summary>A number that is written anew only when it changes.</summary>
    public static Caption Count(Func<int> read)
    {
        (int value, string text) = (0, "0");
        // Each caption keeps its own last value and text. Readings of 0, 5, 5 and 7 give the
        // starting "0", a new "5", the same "5" again and a new "7". A change calls read twice, so
        // it must be cheap and have no side effects.
        return Live(() => read() == value ? text : text = Numbers.Write(value = read()));
    }

    /// <summary>Each part keeps its line, so that a quick second click cannot buy what has slid under the pointer.</summary>
    private static SceneObject Place(int otherwise, SceneObject first, SceneObject next)
    {
        // Fills the line while both offers are inactive, so the lines below do not move up. The
        // two offers fill the same area and would overlap, so no more than one should be active at
        // a time.
        SceneObject vacant = Picture("Vacant", Skin.Well.Normal).Fill()
            .Holding(Note("Text", otherwise).Aligned(Anchor.Center).Fill());
        return Area("Place", vacant, first.Fill(), next.Fill()).High(64f)
            .With(new Follower(() => vacant.Active = !first.Active && !next.Active));
    }

    /// <summary>
    /// Both runs of texts, the names and the effects, must follow the order of OutpostOffer, since
    /// the offer's value is added to the first number of each.
    /// </summary>
    private static SceneObject Offer(OutpostOffer offer, Sprite symbol, Action<int> buy)
    {
        // An offer that costs exactly what is in the purse counts as affordable: with 5 points, a
        // price of 5 is drawn in full and one of 6 at half strength.
        var dimmer = new UiGroup();
        return ListRow($"Buy{offer}", () => buy(offer.Price),
                Icon("Symbol", symbol).Tinted(Cyan),
                Column("Words",
                    Label("Text", Txt.OfferFirst + (int)offer).Bold().High(20f),
                    Note("Effect", Txt.OfferEffectFirst + (int)offer).High(18f)).Spaced(0f),
                Label("Price", Numbers.Write(offer.Price)).Font(18f, bold: true).Tinted(Amber).Aligned(Anchor.Right).Wide(28f),
                Icon("Coin", Icons.LootPoints, 24f))
            .With(dimmer, new Follower(() => dimmer.Opacity = p_lootpoints >= offer.Price ? 1f : 0.5f));
    }

    private static SceneObject Level(string name, int caption, Sprite symbol, Func<int> read) =>
        Card(name,
            Row("Value", Icon("Symbol", symbol, 24f).Tinted(Cyan), Heading("Text", Count(read))).Aligned(Anchor.Center),
            Note("Caption", caption)).Spaced(0f).Padded(Gap, Gap);

    /// <summary>
    /// Moved right of the middle by half the panel's width, 188 units, to sit over the room that
    /// the panel leaves free.
    /// </summary>
    private static SceneObject Earnings() =>
        Title("RaveSuccesText2").Font(28f).Tinted(Amber).Pin(Anchor.Top, PanelWidth / 2f, 4f * Gap, 800f, 40f).Intangible();

    /// <summary>
    /// The levels come from separate numbers: base_1 for the turrets, base_2 for the dome and
    /// base_3 for the guard bot. The outpost's name is shown with tag reading off, so that markup
    /// inside a name appears as plain characters.
    /// </summary>
    private SceneObject Sheet(SceneObject offers) =>
        Panel("OutpostPanel",
                Heading("Name", Live(() => Outpost.basename)).Set<UiText>(text => text.ReadsTags = false),
                Divider(),
                Fact("Level", Txt.OutpostLevel, Count(() => base_level)),
                Row("Levels",
                    Level("TurretLevel", Txt.OutpostTurrets, Glyphs.Turret, () => base_1),
                    Level("DomeLevel", Txt.Dome, Glyphs.Dome, () => base_2),
                    Level("BotLevel", Txt.GuardBot, Glyphs.Ship, () => base_3)),
                Spacer(Gap),
                Row("Purse",
                    Label("Text", Txt.OutpostPurse).Tinted(Muted),
                    Heading("Value", Count(() => p_lootpoints)).Tinted(Amber).Aligned(Anchor.Right),
                    Icon("Coin", Icons.LootPoints, 28f)),
                offers,
                Spacer(),
                Paragraph("Hint", Txt.OutpostHint).Font(14f).Tinted(Muted),
                Spacer(Gap),
                MainButton("SaveOutpost", Txt.OutpostSave, () => Outpost.SaveButton(true)))
            .Pin(Anchor.Left, 3f * Gap, 0f, PanelWidth, 664f);

    /// <summary>
    /// The reason is read live, as it is not known when the window is built. The button makes the
    /// same call, SaveButton(true), as the panel's own save button, so a change to that method
    /// touches both.
    /// </summary>
    private SceneObject Failure() =>
        Window("Failure", Txt.OutpostNotSaved,
            Paragraph("Why", Live(() => Lang.Text(Outpost.NotSavedWhy))),
            Spacer(Gap),
            MainButton("GiveUp", Txt.OutpostToHangar, () => Outpost.SaveButton(true))).Pin(Anchor.Center);
}
