using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>Words and amounts in the player's language.</summary>
public static class Lang
{
    /// <summary>The text of a number. One without placeholders is cached, so asking again allocates nothing.</summary>
    public static string Text(int number) => PD.GetText(number, cache: PD.DL[number].text.Contains('{') ? 0 : 1);

    public static string Money(int amount) => PD.Currency(amount);

    /// <summary>A text without placeholders as each language has it.</summary>
    public static string[] InEveryLanguage(int number) => PD.DL[number].text.Split('|');

    public static string Rank(int rank) => $"{Text(Txt.Rank)} {rank}";

    public static string ItemName(int id) => DSC.GetTextName(item[id].name);

    public static string ItemDescription(int id) => DSC.GetTextDesc(item[id].name);

    public static string SkillName(int skill) => PD.GetTextName(aicka[skill].name);

    public static string SkillDescription(int skill) => PD.GetTextDesc(aicka[skill].name);

    /// <summary>The text in a rich-text colour such as "#1DFD44FF".</summary>
    public static string Coloured(string colour, string text) => $"<color={colour}>{text}</color>";
}
