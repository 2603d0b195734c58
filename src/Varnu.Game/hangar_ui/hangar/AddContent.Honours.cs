using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// The emblem picker and the list of achievements.
public sealed partial class AddContent
{
    private const int FirstHiddenEmblem = 8;

    private static readonly string[] BonusCells = ["Damage_num", "Defense_num", "Accuracy_num"];
    private static readonly Color Unearned = Color.Hex(0x787878);

    /// <summary>An emblem's row: a button with "Image", "Name", the three bonuses and the mark "Chosen".</summary>
    public Template? signpanel;
    /// <summary>An achievement's row, with "Image", "Name", "Description", "Value" and the bar "Prevalue".</summary>
    public Template? achievpanel;
    /// <summary>The emblems' pictures.</summary>
    public IReadOnlyList<Sprite> signs = [];
    public IReadOnlyList<Sprite> AchievementPictures = [];

    private readonly List<(int Emblem, SceneObject Row)> emblemRows = [];

    /// <summary>Lists the emblems that the player may wear.</summary>
    public void ReadContentSign()
    {
        if (!WinOpen[WindowId.Emblems] || signpanel is null || EmptiedTable(WindowId.Emblems) is not { } list) return;

        emblemRows.Clear();
        for (int emblem = 0; emblem < EmblemCount; emblem++)
            if (emblem <= signnum || (sign_egg && emblem >= FirstHiddenEmblem)) FillEmblemRow(signpanel.Create(list), emblem);

        SetSign(signselected);
        SceneObject? chosen = emblemRows.Find(each => each.Emblem == signselected).Row;
        WinManager.Of(WindowId.Emblems)?.first_selected = chosen;
        Ui.Select(chosen);
    }

    /// <summary>Chooses an emblem.</summary>
    public void SetSign(int num)
    {
        signselected = (byte)num;
        foreach ((int emblem, SceneObject row) in emblemRows) row.Child("Chosen").Active = emblem == num;
    }

    /// <summary>Lists the achievements, and counts their points anew.</summary>
    public void ReadContentAchiev()
    {
        if (!WinOpen[WindowId.Achievements] || achievpanel is null || EmptiedTable(WindowId.Achievements) is not { } list) return;

        SceneObject[] rows =
            [.. Enumerable.Range(0, AchievementCount).Select(n => FillAchievementRow(achievpanel.Create(list), n))];
        Achiev_points = Enumerable.Range(0, AchievementCount).Where(n => achievs_done[n])
            .Sum(n => achievs[n, AchievementController.Points]);
        Ui.Select(rows[0]);
    }

    private void FillEmblemRow(SceneObject row, int emblem)
    {
        emblemRows.Add((emblem, row));
        row.Name = $"Emblem{emblem}";
        row.Get<UiButton>().Clicked = () => SetSign(emblem);
        row.Child("Image").Get<UiImage>().Sprite = signs[emblem];
        WriteCells(row, null, ("Name", PD.GetTextName(Txt.EmblemFirst + emblem)));
        foreach ((int bonus, string cell) in BonusCells.Index())
            WriteCells(row, null, (cell, "+" + FormatPDFloat(sign_bonus[emblem, bonus], 0, true)));
    }

    private SceneObject FillAchievementRow(SceneObject row, int number)
    {
        Color? grey = achievs_done[number] ? null : Unearned;
        WriteCells(row, grey,
            ("Name", Lang.Text(achievs[number, AchievementController.Title])),
            ("Value", Numbers.Write(achievs[number, AchievementController.Points])));

        // It says how to earn the achievement, so it has to stay legible.
        WriteCells(row, null, ("Description", Lang.Text(achievs[number, AchievementController.Description])));
        UiImage picture = row.Child("Image").Get<UiImage>();
        (picture.Sprite, picture.Color) = (AchievementPictures[number], grey ?? Color.White);
        row.Child("Prevalue").Get<AchievProggresScript>().max = AchievementController.AchievState(number);
        return row;
    }
}
