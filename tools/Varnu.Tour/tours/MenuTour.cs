/*
 * Runs the same pilot twice on one folder: first with a server, changing options by mouse and then
 * by gamepad, and again without a server to see what was kept. The steps depend on their order,
 * because the gamepad step starts from the options the mouse step left, and the second run checks
 * the sum of both. Between the runs the preferences file is edited, so that the second menu also
 * offers a story to continue.
 */
using System.Text.Json.Nodes;
using static Varnu.Game.Main_menu;
using static Varnu.Tour.Script;

namespace Varnu.Tour;

/// <summary>A fresh installation: the intro, the options by mouse and by gamepad, and a restart that finds them kept.</summary>
public sealed class MenuTour : ITour
{
    public void Play(Director director)
    {
        director.StartServer();
        Player player = director.Start("pilot");
        player.Does(WatchIntro);
        player.Does(ChangeOptionsByMouse);
        player.Does(ChangeOptionsByGamepad);
        player.Does(() =>
        {
            PadPress("Quit");
            Expect(Runtime.QuitRequested);
        });
        player.Quit();

        director.StopServer();
        // The first run has quit by now and the second has not started, so the edited position is
        // what the second one reads.
        PretendAStoryWasBegun(director.FolderOf("pilot"));
        director.Start("pilot", new Launch { Width = 1920, Height = 1080 }).Does(FindOptionsKeptWithoutServer);
    }

    /// <summary>
    /// Needs the file that the first run wrote, since reading throws if it is absent. Only the
    /// story position is replaced, and the options already stored stay as they were.
    /// </summary>
    private static void PretendAStoryWasBegun(string folder)
    {
        string path = Path.Combine(folder, "preferences.json");
        JsonNode preferences = JsonNode.Parse(File.ReadAllText(path))!;
        preferences[PreferenceKeys.StoryPosition] = 1;
        File.WriteAllText(path, preferences.ToJsonString());
    }

    private static void WatchIntro()
    {
        Until(() => IsVisible("Multiplayer") && Visible("Multiplayer").Get<UiButton>().IsUsable, within: 2f);
        Photo("intro");
        Seconds(4f);
        Expect(Shows(Lang.Text(Txt.IntroFirstLine)));
        Photo("menu");
        Tap(Key.MouseLeft);
        Expect(!Shows(Lang.Text(Txt.IntroFirstLine)), "a click to end the intro");
    }

    private static void ChangeOptionsByMouse()
    {
        Click("OptionsButton");
        Photo("options");
        Click("Language/Choice1");
        Expect(Shows("Nastavenia"));
        Photo("options in Slovak");
        Click("Pages/Choice1");
        Click("Quality/Choice3");
        Click("Music");
        // Choice 3 gives quality 3, and the click on Music has to silence the menu's music at
        // once, not just change the setting.
        ExpectEqual((3, false), (Screen.Quality, Camera.Main!.Get<Main_menu>().MusicMenu!.IsPlaying));
        Photo("picture and sound in Slovak");
        Tap(Key.Escape);
        Expect(!IsVisible("Setting"));
    }

    private static void ChangeOptionsByGamepad()
    {
        PadPress("OptionsButton");
        PadPress("Quality/Choice2");
        PadPress("Voices");
        Tap(Key.PadLeftBumper);
        PadPress(OptionsScript.InvertY);
        Tap(Key.PadB);
        // Closing the options has to give the selection back to the button that opened them, or a
        // gamepad player would lose their place.
        ExpectEqual("OptionsButton", Ui.Selected?.Name);
        Photo("menu in Slovak by gamepad");
    }

    private static void FindOptionsKeptWithoutServer()
    {
        Until(() => IsVisible("BoardsButton"), within: 2f);
        // Quality went to 3 by mouse and then to 2 by gamepad, so 2 has to survive. Likewise music
        // and voices were each switched once and are off, sounds were left alone and are on, and
        // the inverted axis was switched on.
        ExpectEqual((Languages.Slovak, 2), (Setting_language, Screen.Quality));
        ExpectEqual((false, true, false, true), (Setting_music, Setting_sounds, Setting_voices, invertY));
        Expect(!IsVisible("Unread") && Visible("Multiplayer").Get<UiButton>().IsUsable);
        Expect(IsVisible("ContinueStory") && !IsVisible("Story"));
        Click("BoardsButton");
        Expect(Shows(Lang.Text(Txt.ServerSilent)));
        Photo("boards without a server");
        Tap(Key.Escape);
        Seconds(20f);
        Photo("menu at 1920");
    }
}
