/*
 * Flips a panel's active state and its WinOpen entry together, without going through a WinManager.
 * The panel's name picks the window number; opening then records it in inwin and sees that the
 * crew and services windows have a tab chosen, while closing returns early.
 */
using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>Shows and hides plain panels, which it knows by their names.</summary>
public sealed partial class TogglePanelButton : Behaviour
{
    private const int RepairTab = 21;

    /// <summary>The <see cref="WindowId"/> of the panel last toggled.</summary>
    public int win;

    public void TogglePanel(SceneObject panel)
    {
        // A name missing from the table keeps the previous number, so that window's entry is the
        // one written.
        win = WindowOf(panel.Name) ?? win;
        // Both take the one negated value, so panel and entry agree even if they differed before.
        panel.Active = WinOpen[win] = !panel.Active;
        panel.BringToFront();
        if (!panel.Active)
        {
            if (win == WindowId.BuyConfirmation) Ui.Select(GO_zalselected);
            return;
        }

        inwin = win;
        if (win == WindowId.Crew) OpenWindows.RestoreCrewTab(panel);
        // Zero means that no tab is chosen yet; the one chosen here is stored as 1, though its
        // object is Toggle21.
        if (win == WindowId.Services && Main.repairbutton == 0)
        {
            Main.repairbutton = 1;
            OpenWindows.TabOf(panel, RepairTab).IsOn = true;
        }
    }

    private static int? WindowOf(string panelName) => panelName switch
    {
        "Shop" => WindowId.StationShop,
        "Inventory" => WindowId.Cargo,
        "ShipInventory" => WindowId.Equipment,
        "Aicka" => WindowId.Crew,
        "Dialog" => WindowId.Dialogue,
        "RepairRecycleUpgrade" => WindowId.Services,
        "Jobs" => WindowId.Jobs,
        "Quests" => WindowId.Quests,
        "Loot" => WindowId.Loot,
        "Orbiter" => WindowId.JumpTargets,
        "MultakShop" => WindowId.HangarShop,
        "InventoryMultak" => WindowId.HangarCargo,
        "Achievs" => WindowId.Achievements,
        "Setting" => WindowId.Options,
        "Popis" => WindowId.ItemDescription,
        "Registration" => WindowId.Account,
        "SignMultak" => WindowId.Emblems,
        "LootBox" => WindowId.LootBox,
        "LootWin" => WindowId.SpaceLoot,
        "PanelBuy" => WindowId.BuyConfirmation,
        _ => null,
    };
}
