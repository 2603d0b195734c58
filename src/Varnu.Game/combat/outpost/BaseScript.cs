using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>Rebuilds an outpost from its record, for its owner to extend or a raider to attack.</summary>
public sealed partial class BaseScript : Behaviour
{
    /// <summary>The values of <see cref="base_engame"/>.</summary>
    public const byte RaidLost = 1, RaidWon = 2;

    /// <summary>The outpost as the server has it.</summary>
    private OutpostRecord stored = OutpostRecord.Empty;

    /// <summary>The owner's panel.</summary>
    public required SceneObject Canvas1 { get; init; }
    /// <summary>The raider's panel.</summary>
    public required SceneObject Canvas2 { get; init; }
    public required SoundSource audiomusic { get; init; }

    /// <summary>The title of the outpost.</summary>
    public string basename { get; private set; } = "";

    /// <summary>Credits what the own outpost has earned. The server hands that out once, so it is saved at once.</summary>
    public static void CollectEarnings()
    {
        if (base_points == 0) return;

        p_lootpoints += base_points;
        base_points = 0;
        SaveEverything();
    }

    /// <summary>Reports that the outpost has held: a success for its owner.</summary>
    public void SuccesSaveButton() => ReportRaid(0);

    /// <summary>Reports that the outpost has fallen.</summary>
    public void FailedSaveButton() => ReportRaid(1);

    protected override void OnStart()
    {
        bool isOwn = outpost == OutpostMode.Building;
        stored = OutpostRecord.Read(base_data) ?? OutpostRecord.Empty;
        basename = Lang.Text(Txt.OutpostTitle).Replace("{NAME}", isOwn ? p_namem : stored.Owner);
        (base_level, base_1, base_2, base_3, base_engame) = (0, 0, 0, 0, 0);
        Rebuild(stored);

        (isOwn ? Canvas1 : Canvas2).Active = true;
        if (!isOwn) return;

        AnnounceEarnings();
        CollectEarnings();
        if (bstate > 0) PlayDrop();
    }

    protected override void OnFrame()
    {
        if (outpost == OutpostMode.Building)
        {
            FollowMusicOption(audiomusic);
            ShowOffers();
            if (Input.WasPressed(Inputs.Cancel)) SaveButton(true);
        }

        if (base_engame == RaidLost) SuccesSaveButton();
        else if (base_engame == RaidWon) FailedSaveButton();
        base_engame = 0;
    }

    private static void AnnounceEarnings() => Stage.Require<UiText>("RaveSuccesText2").Text =
        base_points == 0 ? "" : $"{Lang.Text(Txt.YouGained)} {base_points} {Lang.Text(Txt.LootPoints)}";

    private void ReportRaid(int outcome)
    {
        base_win = outcome;
        Log.Line("Save outpost begin");
        SaveAnyOutpost(this);
    }
}
