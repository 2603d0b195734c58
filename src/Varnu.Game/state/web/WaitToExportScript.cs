using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>The panel that follows an export or an import, and shows how it ended.</summary>
public sealed class WaitToExportScript : Behaviour
{
    /// <summary>The status line.</summary>
    public required UiText text1;
    /// <summary>The caption that goes with the PIN.</summary>
    public required SceneObject text2;
    /// <summary>The PIN.</summary>
    public required UiText textpin;
    /// <summary>The close button, offered once there is an outcome.</summary>
    public required SceneObject button1;

    /// <summary>The export's state when last looked at.</summary>
    private int zalexpend;
    /// <summary>The import's state when last looked at.</summary>
    private int zalimpend;

    protected override void OnStart() => Show(text1.Text, isOver: false);

    protected override void OnFrame()
    {
        Follow(ref ExportEnd, ref zalexpend, Txt.Exporting, "Export Error", Txt.Exported, ExportPIN);
        Follow(ref ImportEnd, ref zalimpend, Txt.Importing, "Import Error", Txt.Imported, pin: "");
    }

    /// <summary>Shows a transfer's state when it has changed. An outcome is used up by being shown.</summary>
    private void Follow(ref byte state, ref int seen, int runningText, string failure, int doneText, string pin)
    {
        if (state == seen) return;

        switch (state)
        {
            case TransferState.Running:
                Show(Lang.Text(runningText), isOver: false);
                break;
            case TransferState.Failed:
                Show(Lang.Coloured("#FF0000FF", failure), isOver: true);
                state = TransferState.Idle;
                break;
            case TransferState.Done:
                Show(Lang.Text(doneText), isOver: true, pin);
                state = TransferState.Idle;
                break;
        }

        seen = state;
    }

    private void Show(string status, bool isOver, string pin = "")
    {
        text1.Text = status;
        textpin.Text = pin;
        text2.Active = pin != "";
        button1.Active = isOver;
    }
}
