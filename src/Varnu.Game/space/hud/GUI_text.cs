/*
 * Reads one gauge's numbers from shared state late in the frame and builds new text only when they
 * differ from the pair last shown.
 */
namespace Varnu.Game;

/// <summary>The gauge whose figure a <see cref="GUI_text"/> shows.</summary>
public enum Readout { Speed = 1, Hull = 2, Energy = 3, Shield = 4 }

/// <summary>The figure beside a gauge.</summary>
public sealed class GUI_text(Readout co) : Behaviour
{
    /// <summary>
    /// No reading equals this pair, since hull's value is at least 0 and the others' OutOf is 0, so
    /// the first pass writes the text.
    /// </summary>
    private (int Value, int OutOf) shown = (-1, -1);

    protected override void OnLateFrame()
    {
        (int Value, int OutOf) now = co switch
        {
            Readout.Speed => (Main.gui_kmh, 0),
            Readout.Hull => (Math.Max((int)Main_menu.p_hull_min, 0), Main_menu.p_hull_max),
            Readout.Energy => (Main.gui_energy, 0),
            _ => (Main.gui_shield, 0),
        };
        if (now == shown) return;

        shown = now;
        Get<UiText>().Text = co switch
        {
            Readout.Speed => $"{now.Value} km/h",
            Readout.Hull => $"{now.Value} / {now.OutOf}",
            _ => $"{now.Value}%",
        };
    }
}
