using static Varnu.Content.Kit;
using static Varnu.Content.Theme;

namespace Varnu.Content;

// What the hangar tells unasked: bonuses, promotions, money, and the help for a player without a gun.
public sealed partial class HangarScene
{
    private const float BannerWidth = 480f, BannerHeight = 104f;

    /// <summary>The hangar's notices speak below the place of two banners, which may show at once.</summary>
    private const float NoticeTop = SideTop + 2f * (BannerHeight + Gap) + Gap;

    private static readonly Template MoneyPopup = new("MoneyPopup", () =>
        Label("MoneyPopup").Font(18f, bold: true).Aligned(Anchor.Right).Fill().Intangible().With(new Fleeting()));

    private void AddCelebrations(SceneObject canvas)
    {
        (ranks.fireworks, ranks.fwx) = (HangarProps.Fireworks(), Source(Sounds.Fireworks));
        ranks.rewardwin = Banner("Promotion", null, GameWindows.Bound("Title", new GUI_names { isit_rank = true }));
        UiImage insignia = ranks.rewardwin.Child("Icon").Get<UiImage>();
        ranks.rewardwin.With(new Follower(() => insignia.Sprite = Icons.Ranks[Main_menu.p_levelm]));

        // A popup starts well below the top of its parent, which is lifted so that it appears just under the banners.
        SceneObject popups = Area("Popups").Pin(Anchor.Top, 0f, -100f);
        AchievementController achievements = AchievementsWindow.AddPopups(controller, popups);
        (achievements.fireworks, achievements.fwx) = (ranks.fireworks, ranks.fwx);

        // The bonus waits for the ship, whose arrival its banner would hide.
        controller.With(new Follower(() => achievements.daily = Main_menu.indock || !Main_menu.use_dock));
        achievements.dailyexp = Banner("DailyBonus", Icons.LootBoxes[0], Label("Title", Txt.HangarDailyBonus));
        achievements.dailytext = achievements.dailyexp.Child("Text").Font(18f).Get<UiText>();

        canvas.Holding(Column("Banners", achievements.dailyexp, ranks.rewardwin, Area("Below", popups).High(0f))
            .Wide(BannerWidth).Pin(Anchor.Top, 0f, SideTop + Gap).Intangible());
    }

    private static SceneObject Banner(string name, Sprite? icon, SceneObject title)
    {
        SceneObject flash = Picture("Flash", Skin.Chosen).Fill();
        return Picture(name, Skin.Panel).High(BannerHeight).Hidden().With(new WinFlashScript { flash = flash }).Holding(
            Icon("Icon", icon, 72f).Pin(Anchor.Left, 2f * Gap),
            title.Font(HeadingText, bold: true).Tinted(Amber).Fill(104f, 14f, 16f, 60f),
            Paragraph("Text").Font(15f).Tinted(Cyan).High(44f).Fill(104f, 48f, 16f, 12f),
            flash);
    }

    /// <summary>
    /// Stands over the battle buttons, since nothing keeps an unarmed ship from launching; it makes way for a window on the
    /// right, which would show it through its glass.
    /// </summary>
    private static SceneObject NoGunWarning()
    {
        SceneObject plate = Row("NoGun",
                Icon("Icon", Glyphs.Warning, 20f).Tinted(Amber),
                LinkLabel("Text", Txt.HangarNoGunLink, ("GunShop", OpenGunShop)).Bold().Tinted(Amber))
            .With(new UiImage { Sprite = Skin.Plate, CatchesPointer = false }).Padded(2f * Gap, Gap).Sized(320f, 40f)
            .Pin(Anchor.BottomRight, Margin, 96f);
        return Yielding(plate, () => Main_menu.FirstState >= Main_menu.FirstStateDone && IsUnarmed() && RightIsFree);

        static bool IsUnarmed() => !Gear.Has(Slots.Gun1) && !Gear.Has(Slots.Gun2);

        static void OpenGunShop()
        {
            Main_menu.shopbutton = ItemKind.Gun;
            if (!Main_menu.WinOpen[WindowId.HangarShop]) HangarShopping.ToggleShop();
        }
    }

    /// <summary>
    /// A line of text in which each link <c>&lt;a href=name&gt;words&lt;/a&gt;</c> is a button of that name, which does what
    /// is given for it.
    /// </summary>
    private static SceneObject LinkLabel(string name, int textNumber, params (string Link, Action Clicked)[] links)
    {
        // A link button that finds no words of its name in the text puts itself away, so the words must be there at once.
        var text = new UiLinkText
        {
            Source = Lang.Text(textNumber),
            FontSize = Theme.BodyText,
            Color = Theme.Bright,
            Wraps = false,
            SmallestScale = 0.7f,
        };
        SceneObject label = new SceneObject(name).With(new UiRect { Size = new Vector2(240f, 3f * Theme.Gap), Grow = Vector2.UnitX });
        label.With(text, new Follower(() =>
        {
            string source = Lang.Text(textNumber);
            if (!ReferenceEquals(source, text.Source)) text.Source = source;
        }));
        foreach ((string link, Action clicked) in links)
            label.Holding(new SceneObject(link).With(new UiRect(), new TextButton { Clicked = clicked, Colors = LinkColours }).Fill());
        return label;
    }

    private static readonly ByState<Color> LinkColours =
        new(Normal: Theme.Cyan, Hovered: Theme.Bright, Pressed: Theme.Amber, Selected: Theme.Bright, Disabled: Theme.Muted);

    private static SceneObject Help()
    {
        SceneObject[] arrows =
        [
            Pointer(Glyphs.Down).Pin(Anchor.BottomLeft, 42f, 88f), Pointer(Glyphs.Left).Pin(Anchor.TopLeft, 416f, 214f),
            Pointer(Glyphs.Down).Pin(Anchor.Bottom, -137f, 190f), Pointer(Glyphs.Down).Pin(Anchor.BottomRight, 120f, 88f),
        ];
        SceneObject[] hints =
        [
            Hint(0).Pin(Anchor.BottomLeft, Margin, 132f), Hint(1).Pin(Anchor.TopLeft, 460f, 206f),
            Hint(2).Pin(Anchor.Bottom, 0f, 232f), Hint(3).Pin(Anchor.BottomRight, Margin, 132f),
        ];
        return Area("Help", [.. arrows, .. hints]).Fill().Intangible().With(new StartHelp { sipka = arrows, okno = hints });

        static SceneObject Pointer(Sprite glyph) => Icon("Arrow", glyph, 40f).Tinted(Amber).Hidden();

        static SceneObject Hint(int stage) => Picture($"Help{stage}", Skin.MainButton.Normal).Sized(360f, 56f).Hidden()
            .Holding(Label("Text", Txt.HangarHelpFirst + stage).Bold().Tinted(Night).Aligned(Anchor.Center).Fill(12f));
    }

    /// <summary>Drifts aside, fades and is gone.</summary>
    private sealed class Fleeting : UiElement
    {
        private const float Seconds = 1.6f, Drift = 24f;

        private float age;

        protected override void OnFrame()
        {
            age += Clock.Delta;
            Rect.AnchoredPosition -= Vector2.UnitX * Drift * Clock.Delta;
            Get<UiGroup>().Opacity = Maths.Ease(Seconds, Seconds / 2f, age);
            if (age > Seconds) Object.Destroy();
        }
    }
}
