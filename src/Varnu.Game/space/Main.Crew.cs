namespace Varnu.Game;

// The AI crew learns by doing.
public sealed partial class Main
{
    private const string PracticeColour = "#00ff0099";
    private const string SkillColour = "#1DFD44FF";
    private const string SkillPlaceholder = "{SKILL}";
    private const float LevelUpDepth = 10f;

    /// <summary>The percentage that the self-bot adds to its aim.</summary>
    private const float SelfBotAim = 60f;

    /// <summary>The size of the aim circle, and in a headset of the aim cone, in percent.</summary>
    public static float AimAccuracy =>
        AIValue(Skill.Aim) + Main_menu.ChosenEmblemBonus(EmblemBonus.Aim) + (Main_menu.demo ? SelfBotAim : 0f)
        + Main_menu.improvetarget;

    /// <summary>What a <see cref="Skill"/> is worth, in percent.</summary>
    public static float AIValue(byte aivalue) => Main_menu.aicka[aivalue].Value;

    /// <summary>Books one use of a <see cref="Skill"/>. The first wakes it; at level n every nth use earns experience.</summary>
    public static void AddAIExp(byte aivalue, int addexperience)
    {
        Main_menu.AIcka module = Main_menu.aicka[aivalue];
        if (module.level > module.lvlmax) module.spomalovac = module.level = module.lvlmax;
        if (module.level >= module.lvlmax) return;

        if (!module.active)
        {
            ActivateSkill(aivalue);
            return;
        }

        if (--module.spomalovac is >= 1 and <= 250) return;
        module.spomalovac = module.level;
        module.exp += addexperience;
        if (module.exp < module.need_exp_to_next_level)
        {
            ReportPractice(aivalue);
            return;
        }

        module.exp = 0;
        if (module.level + 1 < module.lvlmax) RaiseSkill(aivalue);
    }

    private static void ActivateSkill(byte skill)
    {
        MessageLog.Add(Lang.Coloured(PracticeColour, Lang.Text(Txt.SkillActivated))
            + Lang.Coloured(SkillColour, Lang.SkillName(skill)));
        Main_menu.SaveInt($"AI{skill}", 1, false);
        Main_menu.aicka[skill].active = change_ai = true;
    }

    private static void ReportPractice(byte skill)
    {
        string name = $"</color> {Lang.Coloured(SkillColour, Lang.SkillName(skill))}<color={PracticeColour}>";
        MessageLog.Add(Lang.Coloured(PracticeColour, Lang.Text(Txt.SkillPractised).Replace(SkillPlaceholder, name)));
        change_ai = true;
    }

    private static void RaiseSkill(byte skill)
    {
        string name = Lang.SkillName(skill);
        byte level = ++Main_menu.aicka[skill].level;
        Main_menu.SaveInt($"AIExp{skill}", 0, false);
        Main_menu.SaveInt($"AILvl{skill}", level, false);
        MessageLog.Add(Lang.Coloured(SkillColour, Lang.Text(Txt.SkillLevelledUp).Replace(SkillPlaceholder, name)));
        change_ai = true;

        if (PlayerView.Camera is not { } camera) return;
        Vector3 belowTheAim = camera.ToWorld(new Vector3(Screen.Width / 2f, Screen.Height / 3f, LevelUpDepth));
        VypisLvlUp(belowTheAim, Lang.Text(Txt.SkillLevelPopup).Replace(SkillPlaceholder, name) + " +1");
    }
}
