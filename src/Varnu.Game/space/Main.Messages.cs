namespace Varnu.Game;

// What the HUD says in words: the log, pop-ups, floating numbers, loot and scores.
public sealed partial class Main
{
    /// <summary>Damage of one kind within this many seconds of the first adds up in one number.</summary>
    private const float MergeSeconds = 0.6f;

    private const float QuestProgressSeconds = 4f;

    private static (FloatingText? Text, byte Kind, int Amount, double Since) lastDamage;

    private double questProgressEnds;
    private static SceneObject? openTable;

    /// <summary>The name of the keys that a gamepad or a hand types with, while they stand on the screen.</summary>
    public const string ScreenKeys = "ScreenKeys";

    /// <summary>
    /// A window, the score table or the keys on the screen lie over the middle of the screen, so what the HUD shows there
    /// steps back for them.
    /// </summary>
    public static bool IsCovered => openTable is { Active: true } || Array.IndexOf(Main_menu.WinOpen, true) >= 0
        || Stage.Find(ScreenKeys) is not null;

    /// <summary>The lines of the message log, the newest first.</summary>
    public required UiText[] LogLines { get; set; }

    /// <summary>The pop-up text's template.</summary>
    public required Template Vyskakovaci_text { get; init; }

    public required UiText questprogress { get; set; }

    /// <summary>The inactive score table of a free-for-all, in scenes that have one.</summary>
    public SceneObject? PlayerTable { get; set; }

    /// <summary>That of a team battle.</summary>
    public SceneObject? PlayerTableTeam { get; set; }

    /// <summary>When the log last got a line.</summary>
    public double LastMessageAt { get; private set; }

    /// <summary>Floats a damage number of a <see cref="TextKind"/> over a point. No damage is a miss.</summary>
    public static void VypisDmg(Vector3 pos, short dmg, byte strelec, bool critical)
    {
        if (dmg != 0 && lastDamage.Amount != 0 && lastDamage.Kind == strelec && Clock.Exact - lastDamage.Since < MergeSeconds
            && lastDamage.Text.Exists())
        {
            lastDamage.Amount += dmg;
            lastDamage.Text.txt = Numbers.Write(lastDamage.Amount);
            return;
        }

        bool miss = dmg == 0;
        string words = miss ? Lang.Text(strelec == TextKind.Taken ? Txt.Dodged : Txt.Miss) : Numbers.Write(dmg);
        FloatingText? text =
            miss && strelec == TextKind.Invulnerable ? null : Float(words, pos, strelec, critical && !miss, miss);
        lastDamage = (text, strelec, dmg, Clock.Exact);
    }

    /// <summary>Floats a gain of experience over a point.</summary>
    public static void VypisExp(Vector3 pos, int expa) =>
        Float($"+{expa} {Lang.Text(Txt.ExperienceShort)}.", pos, TextKind.Experience);

    /// <summary>Floats the news of a crew skill's new level over a point.</summary>
    public static void VypisLvlUp(Vector3 pos, string str)
    {
        playfx = Cue.SkillUp;
        Float(str, pos, TextKind.LevelUp);
    }

    private static FloatingText? Float(string words, Vector3 point, byte kind, bool critical = false, bool miss = false)
    {
        NewObjectPoolerScript? pool = Main_menu.headset_on ? textpooler2 : textpooler;
        if (pool.OrNull()?.GetPooledObject()?.Get<FloatingText>() is not { } text) return null;

        (text.txt, text.position, text.strelec, text.critical, text.miss) = (words, point, kind, critical, miss);
        text.Object.Active = true;
        return text;
    }

    private void ClearLog()
    {
        foreach (UiText line in LogLines) line.Text = "";
    }

    private void ShowMessages()
    {
        if (addtext.Length > 0) ShowLog();
        if (isloot) ShowLoot();

        if (success.Length > 0)
        {
            UiText popUp = Vyskakovaci_text.Create().Get<UiText>();
            (popUp.Text, popUp.Color, success) = (success, succes_color, "");
        }

        if (addtext_proggress.Length > 0)
            (questprogress.Text, addtext_proggress, questProgressEnds) =
                (addtext_proggress, "", Clock.Exact + QuestProgressSeconds);
        questprogress.Object.Active = Clock.Exact < questProgressEnds;
    }

    private void ShowLog()
    {
        foreach (string line in addtext.Split('|'))
        {
            for (int i = LogLines.Length - 1; i > 0; i--) LogLines[i].Text = LogLines[i - 1].Text;
            LogLines[0].Text = line;
        }

        (addtext, LastMessageAt) = ("", Clock.Exact);
    }

    private void ShowLoot()
    {
        isloot = false;
        Get<AddContent>().LootContent();
        PlaySound(Audio.audioLoot);
    }

    private void ShowScoreTable(bool wanted)
    {
        SceneObject? table = wanted && Main_menu.outpost == OutpostMode.None
            ? Main_menu.TeamBattle ? PlayerTableTeam : PlayerTable
            : null;
        if (table == openTable) return;

        openTable?.Active = false;
        openTable = table;
        if (table is null) return;

        table.Active = true;
        if (Main_menu.TeamBattle) Get<AddContent>().TableContentTeam();
        else Get<AddContent>().TableContent();
    }
}
