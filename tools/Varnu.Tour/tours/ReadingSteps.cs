using static Varnu.Game.Main_menu;
using static Varnu.Tour.Script;
using static Varnu.Tour.StorySteps;

namespace Varnu.Tour;

/// <summary>
/// A station's windows read again in the other ways a pilot may play: in Slovak, where the words run longest, and with the
/// controls on the screen, which stand beside the windows.
/// </summary>
public static class ReadingSteps
{
    /// <summary>The ways, after English with keyboard and mouse, in which the same windows are read.</summary>
    public static readonly (int Language, bool Touch)[] OtherWays =
        [(Languages.Slovak, false), (Languages.Slovak, true), (Languages.English, true)];

    /// <summary>From the menu, chooses how to play and goes on with the story, then reads the console, quests and hold.</summary>
    public static void ReadTheStation(int language, bool touch)
    {
        ChooseHowToPlay(language, touch);
        Click("ContinueStory");
        Until(() => Stage.Current == SceneId.Story && Main.IsFlying, within: 20f);
        Seconds(2f);
        string way = $"{(language == Languages.Slovak ? "in Slovak" : "in English")}{(touch ? " by touch" : "")}";

        if (space_type != StoryScene.Earth)
        {
            OpenConsole(touch);
            Click("LongJump");
            Until(() => space_type == StoryScene.Earth, within: 20f);
            Seconds(2f);
        }

        if (touch)
        {
            // The pointer steers by the stick, so the speed is set first on the keys beside it, and stopped on arrival.
            Click("Faster");
            Reach("Shop1Button", Hands.Touch);
            LetGo();
            Click("Slower");
        }
        else
        {
            Reach("Shop1Button");
        }

        OpenConsole(touch);
        Until(() => IsVisible("Shop1Button"), what: "the station's shops in the console");
        ExpectNothingThroughTheWindows(touch);
        Photo($"the console {way}");

        Click("QuestsButton");
        ExpectNothingThroughTheWindows(touch);
        ExpectEqual("", string.Join(", ", StandingFaults()), "every faction's standing in one type, clear of its bar");
        Photo($"quests {way}");
        CloseWindows();

        OpenConsole(touch);
        Click("CargoButton");

        // An empty cell chooses nothing, so the hold shows its hint.
        Click($"Slot{Slots.LastCargo}");
        ExpectNothingThroughTheWindows(touch);
        Photo($"hold and equipment {way}");
        CloseWindows();
    }

    /// <summary>Once the HUD has had time to step back, none of it, nor the controls on the screen, reads through a window.</summary>
    public static void ExpectNothingThroughTheWindows(bool touch)
    {
        Seconds(0.5f);
        ExpectEqual("", string.Join(", ", touch ? HudReadingThroughWindows().Concat(TouchControlsShowingThroughWindows())
            : HudReadingThroughWindows()), "the HUD to step back from the windows");
    }

    private static void ChooseHowToPlay(int language, bool touch)
    {
        Until(() => IsVisible("OptionsButton") && Visible("OptionsButton").Get<UiButton>().IsUsable);
        Click("OptionsButton");
        Click($"Language/Choice{language}");
        if (touchcontrols != touch) Click(OptionsScript.TouchControls);
        ExpectEqual((language, touch), (Setting_language, touchcontrols));
        Tap(Key.Escape);
    }

    private static void OpenConsole(bool touch)
    {
        if (!touch)
        {
            Tap(Key.Tab);
        }
        else
        {
            // The top bar may still be out from the last time.
            if (!IsVisible("ConsoleKey")) Click("TopBar/Tab");
            Click("ConsoleKey");
        }

        Until(() => WinOpen[WindowId.Console], what: "the console to open");
    }

    /// <summary>Each faction name of the quests window that is drawn in another size than the first, or reaches its bar.</summary>
    private static IEnumerable<string> StandingFaults()
    {
        SceneObject[] rows = [.. Stage.Require("Factions").Children.ToArray().Where(row => row.IsLive)];
        float size = rows[0].Child("Name").Get<UiText>().DrawnSize;
        foreach (SceneObject row in rows)
        {
            UiText name = row.Child("Name").Get<UiText>();
            if (MathF.Abs(name.DrawnSize - size) > 0.01f)
                yield return $"\"{name.Text}\" is drawn at {name.DrawnSize:0.0}, not {size:0.0}";
            if (Overlap(LettersOf(name), row.Child("Bar").Get<UiRect>().WorldRect))
                yield return $"\"{name.Text}\" runs into its bar";
        }
    }
}
