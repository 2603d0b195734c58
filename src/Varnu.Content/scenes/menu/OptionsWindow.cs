using static Varnu.Content.Kit;

namespace Varnu.Content;

/// <summary>The options, for the menu and the hangar.</summary>
public static class OptionsWindow
{
    // Tall enough for the game page: its language row and five switches; in a headset, for the gaze point on the account page.
    private static float PageHeight => Headset.IsPresent ? 320f : 256f;

    /// <param name="extraPages">Pages that only this scene has.</param>
    public static SceneObject Build(out WinManager manager, params (Caption Title, SceneObject Page)[] extraPages)
    {
        (Caption Title, SceneObject Page)[] pages =
            [(Txt.OptionsGame, GamePage()), (Txt.OptionsPictureAndSound, PictureAndSoundPage()), .. extraPages];
        var switcher = new OptionsPanelSwitcher
        {
            Scrlview = [.. pages.Select(each => each.Page.High(PageHeight))],
            defaultwin = 0,
        };
        SceneObject tabs = Choice("Pages", () => switcher.defaultwin, switcher.ChangePanel,
            [.. pages.Select(each => each.Title)]);

        SceneObject window = GameWindows.Numbered(WindowId.Options, "Setting", Txt.Options, out manager,
            [tabs, Spacer(Theme.Gap / 2f), .. switcher.Scrlview]);
        manager.Tbuttony = [.. tabs.Children];
        return window.Wide(648f).With(switcher);
    }

    /// <summary>One tab for each value of a numeric option, named "Choice0", "Choice1" and so on.</summary>
    public static SceneObject Choices(string option, params Caption[] captions) =>
        Tabs(option, captions.Select((caption, value) => Tab($"Choice{value}", caption)
            .With(new OptionsScript { Save_name = option, CheckBox = false, Switcher = true, val = (byte)value }))).Grow(3f);

    /// <summary>A row of <see cref="Choices"/> with its caption.</summary>
    public static SceneObject Captioned(Caption caption, SceneObject choices) =>
        Row($"{choices.Name}Row", Label("Text", caption).Wide(128f), choices);

    private static SceneObject GamePage()
    {
        SceneObject hands = Flag(OptionsScript.VrHands, Txt.OptionHands);
        hands.Active = Headset.IsPresent;

        // A headset has no screen to touch; the side of the fire matters only to the controls on the screen.
        SceneObject touch = Flag(OptionsScript.TouchControls, Txt.OptionTouch);
        touch.Active = !Headset.IsPresent;
        SceneObject fireSide = Flag(OptionsScript.FireOnRight, Txt.OptionFireRight).UsableWhen(() => Main_menu.touchcontrols);
        fireSide.Active = touch.Active;
        return Column("GamePage",
            Captioned(Txt.OptionLanguage, Choices(OptionsScript.Language, "English", "Slovenčina")),
            Divider(),
            Flag(OptionsScript.InvertY, Txt.OptionInvertY),
            Flag(OptionsScript.Docking, Txt.OptionDocking),
            Flag(OptionsScript.ChatHeldOpen, Txt.OptionChat),
            hands, touch, fireSide);
    }

    private static SceneObject PictureAndSoundPage() => Column("PicturePage",
        Captioned(Txt.OptionQuality, Choices(OptionsScript.Quality,
            [.. Enumerable.Range(Txt.QualityFirst, Screen.BestQuality + 1).Select(text => (Caption)text)])),
        Divider(),
        Flag(OptionsScript.Music, Txt.OptionMusic),
        Flag(OptionsScript.Sounds, Txt.OptionSounds),
        Flag(OptionsScript.Voices, Txt.OptionVoices));

    private static SceneObject Flag(string option, Caption caption) =>
        CheckBox(option, caption).With(new OptionsScript { Save_name = option });
}
