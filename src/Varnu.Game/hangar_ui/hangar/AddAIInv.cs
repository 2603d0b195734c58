using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>Fills the crew window with the skills of the chosen tab, and explains the one that is pointed at.</summary>
public sealed class AddAIInv : Behaviour
{
    private static readonly Color Mastered = new(0.1f, 1f, 0.1f);

    /// <summary>The skills' pictures, by skill less one.</summary>
    public required IReadOnlyList<Sprite> skillobjekt;
    /// <summary>The panel with a skill's name "Basic1" and description "Basic3".</summary>
    public required SceneObject TooltipAI;

    /// <summary>The tab last listed.</summary>
    private int aibutton;

    /// <summary>Lists the skills anew if the tab or a skill has changed.</summary>
    public void ReadAIinv(Template template)
    {
        bool isStale = Main.change_ai || Main.aibutton != aibutton;
        if (!isStale || Stage.Find(ParentScript.ContainerOf(WindowId.Crew)!) is not { } list) return;

        (aibutton, Main.change_ai) = (Main.aibutton, false);
        list.DestroyChildren();
        SceneObject[] rows = [.. Enumerable.Range(1, aicka_size)
            .Where(skill => aicka[skill].active && aicka[skill].ai_type == aibutton)
            .Select(skill => Fill(template.Create(list), skill))];

        WinManager.Of(WindowId.Crew)?.first_selected = rows.FirstOrDefault();
        Ui.Select(rows.FirstOrDefault());
    }

    public void SetTooltip(int AIID)
    {
        Write(TooltipAI, "Basic1", Lang.SkillName(AIID));
        Write(TooltipAI, "Basic3", Lang.SkillDescription(AIID));
    }

    private static void Write(SceneObject parent, string label, string text) => parent.Child(label).Get<UiText>().Text = text;

    // A share reads as it acts: a plus sign would make aim 130 read as 230 % of the circle.
    private static string ValueAt(int number, int level)
    {
        AIcka skill = aicka[number];
        return (Skill.IsShare(number) ? "" : "+") + FormatPDFloat(skill.basic_value + skill.add_value_per_level * level, 2, true);
    }

    private SceneObject Fill(SceneObject row, int number)
    {
        AIcka skill = aicka[number];
        bool isMastered = skill.level >= skill.lvlmax;
        Write(row, "Name", Lang.SkillName(number));
        Write(row, "Level", Numbers.Write(skill.level));
        Write(row, "lvlname1", isMastered ? "MAX" : Lang.Text(Txt.SkillNow));
        Write(row, "AktualValue", ValueAt(number, skill.level));
        Write(row, "lvlname2", isMastered ? "" : Lang.Text(Txt.SkillNext));
        Write(row, "NextValue", isMastered ? "" : ValueAt(number, skill.level + 1));
        Write(row, "lvlname3", $"{skill.exp}/{skill.need_exp_to_next_level}");
        if (isMastered) row.Child("Level").Get<UiText>().Color = Mastered;
        row.Child("Progress").Get<UiImage>().Fill = (float)skill.exp / skill.need_exp_to_next_level;
        row.Child("Ikonka").Get<UiImage>().Sprite = skillobjekt[number - 1];
        return row.With(new Explained(this, number));
    }

    private sealed class Explained(AddAIInv crew, int skill) : Component, IOnSelect, IOnPointerEnter
    {
        public void OnSelect() => crew.SetTooltip(skill);

        public void OnPointerEnter(UiPointer pointer) => OnSelect();
    }
}
