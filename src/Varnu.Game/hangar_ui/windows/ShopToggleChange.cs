/*
 * Stores the chosen tab's number in shared static state; the crew tabs also rewrite a caption.
 */
namespace Varnu.Game;

/// <summary>The handlers of the tabs that choose which list a window shows.</summary>
public static class ShopToggleChange
{
    public static void ChangeButtonUpgrade(int num) => Main_menu.upgradebutton = (byte)num;

    public static void ChangeButtonShop(int num) => Main_menu.shopbutton = (byte)num;

    public static void ChangeButtonRepair(int num) => Main.repairbutton = (byte)num;

    public static void ChangeButtonAI(int num)
    {
        Main.aibutton = (byte)num;
        // Captions follow the tabs' order: num 1 gives CrewTabAttack itself, and a number past
        // CrewTabDefence leaves the old caption standing.
        int caption = Txt.CrewTabAttack + num - 1;
        if (caption is >= Txt.CrewTabAttack and <= Txt.CrewTabDefence)
            Stage.Find("AI_Text")?.Get<UiText>().Text = "::AI " + Lang.Text(caption);
    }
}
