using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>How far the saving of the own outpost has come.</summary>
public enum SaveState { Unsaved, Sending, Failed, Done }

// Points are spent for good only once the server has the outpost. Until then the profile on the disk still holds them.
public sealed partial class BaseScript
{
    public SaveState Saving { get; private set; }

    /// <summary>The loot points spent during this visit.</summary>
    public int Spent { get; private set; }

    /// <summary>The text that says why the last save failed: a newcomer turned down, or a server that did not answer.</summary>
    public int NotSavedWhy { get; private set; } = Txt.OutpostRefunded;

    /// <summary>Saves the own outpost and leaves. After a save that failed, it only leaves.</summary>
    public void SaveButton(bool _)
    {
        if (Saving == SaveState.Failed) Leave();
        if (Saving != SaveState.Unsaved) return;

        Saving = SaveState.Sending;
        WriteRecord();
        SaveOutpost(this, (kept, error) =>
        {
            bool isNewcomerRefused = error?.StartsWith(ServerWords.TooManyOutposts, StringComparison.Ordinal) == true;
            NotSavedWhy = isNewcomerRefused ? Txt.TooManyOutposts : Txt.OutpostRefunded;
            Settle(kept);
            if (Saving == SaveState.Done) Leave();
        });
    }

    // No frame follows in which an answer could be handled, so this waits for it.
    protected override void OnQuit()
    {
        if (Spent == 0 || Saving is SaveState.Failed or SaveState.Done) return;

        WriteRecord();
        Settle(SaveOutpostAndWait());
    }

    private void WriteRecord()
    {
        Log.Line("Save outpost begin");
        base_data = (stored with
        {
            Stages = bstate, Turrets = tstate, TurretPoints = base_1, Domes = dstate, DomePoints = base_2,
            Bots = botstate, BotPoints = base_3, Owner = p_namem,
        }).Write();
    }

    private void Settle(bool kept)
    {
        Saving = kept || Spent == 0 ? SaveState.Done : SaveState.Failed;
        if (!kept) (p_lootpoints, base_data) = (p_lootpoints + Spent, stored.Write());
        SaveEverything();
    }

    private void Leave()
    {
        Saving = SaveState.Done;
        Stage.Require<NetworkManagerScript2>("_Manager").RealExitMultak();
    }
}
