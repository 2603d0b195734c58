using static Varnu.Tour.Script;

namespace Varnu.Tests;

/// <summary>The station's console and the quests window, with the longest names that either language gives them.</summary>
public sealed class StationWindowTests
{
    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Slovak)]
    public void Every_console_entry_and_faction_reads_whole_in_one_type(byte language) => Fresh.Run(() =>
    {
        Boot.Player();
        Runtime.Settings = Runtime.Settings.WithServer("127.0.0.1", port: 1);
        Main_menu.Change_Language2(Main_menu.Setting_language = language);
        (Network.Offline, Main_menu.mselect, Main_menu.game_state) = (true, GameMode.Story, MatchPhase.MatchIdle);
        Stage.Load(SceneId.Story);
        Fresh.Seconds(1f);
        List<string> faults = [];

        // Each station's entries are shown in turn, as on arrival there.
        WinManager console = WinManager.Of(WindowId.Console)!;
        console.OpenWin();
        SceneObject ports = console.panelWin.SelfAndBelow().First(found => found.Name == "Ports");
        ports.Active = true;
        foreach (SceneObject port in ports.Children.ToArray())
        {
            foreach (SceneObject other in ports.Children.ToArray()) other.Active = other == port;
            Fresh.Frames(2);
            foreach (UiButton entry in console.panelWin.GetAllBelow<UiButton>())
                if (entry.IsRunning && entry.Object.FindChild("Symbol") is { } symbol)
                    Check(entry.Object.Child("Text"), symbol, faults);
        }

        console.Clous();
        WinManager.Of(WindowId.Quests)!.OpenWin();
        Fresh.Frames(2);
        foreach (SceneObject row in Stage.Require("Factions").Children.ToArray()) Check(row.Child("Name"), row.Child("Bar"), faults);

        Assert.Empty(faults);
    });

    /// <summary>A text is drawn at its full size, and its letters keep clear of what stands beside it.</summary>
    private static void Check(SceneObject label, SceneObject beside, List<string> faults)
    {
        UiText text = label.Get<UiText>();
        if (Overlap(LettersOf(text), beside.Get<UiRect>().WorldRect)) faults.Add($"\"{text.Text}\" runs into {beside.Name}");
        if (text.DrawnSize < text.FontSize) faults.Add($"\"{text.Text}\" is shrunk to {text.DrawnSize:0.0}");
    }
}
