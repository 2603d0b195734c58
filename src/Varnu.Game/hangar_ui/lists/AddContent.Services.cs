/*
 * Fills the station's repair, upgrade and recycle lists with a row for each item that the service
 * accepts. The three entry points share ListServices, which returns at once while the window is
 * closed or the service, items and language match the last listing, so repeated calls are cheap.
 * FillServiceRow then gives the row's button the slot, service, chance and fee.
 */
using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// A station's three service lists. Each brings the open window up to date with its tab and the player's items.
public sealed partial class AddContent
{
    /// <summary>
    /// What the current rows were built from; default stands for nothing listed.
    /// </summary>
    private (byte Service, int Contents, int Language) listedServices;

    public void RepairContent(Template template) => ListServices(template, Skill.Repair, Txt.RepairPrice);

    public void UpgradeContent(Template template) => ListServices(template, Skill.Upgrade, Txt.UpgradePrice);

    public void RecycleContent(Template template) => ListServices(template, Skill.Recycle, Txt.RecyclePrice);

    /// <summary>Has the next service list built anew, since items wear between visits.</summary>
    public void ForgetServices() => listedServices = default;

    /// <summary>
    /// GearFingerprint leaves out durability, so wear alone does not rebuild the list.
    /// </summary>
    private void ListServices(Template template, byte service, int feeCaption)
    {
        (byte, int, int) wanted = (service, GearFingerprint(), Setting_language);
        if (!WinOpen[WindowId.Services] || listedServices == wanted) return;

        // Set only once the window is known to be open, so a call made while it is closed does not
        // use up the rebuild.
        listedServices = wanted;
        SceneObject container = EmptiedItemList("RepairContainer");
        for (int slot = Slots.FirstCargo; slot < inventory_size; slot++)
        {
            if (StationServices.Accepts(service, Gear.At(slot)))
                FillServiceRow(AddItemRow(template, container, Gear.Id(slot), slot), slot, service, feeCaption);
        }

        // Must follow the loop, since it looks for the first button among the new rows.
        SelectFirstItemRow(WindowId.Services, container);
    }

    private static void FillServiceRow(SceneObject row, int slot, byte service, int feeCaption)
    {
        ItemStack stack = Gear.At(slot);
        // The slot is cast to a byte, so slot numbers must stay below 256; an item of level 0
        // counts as 1 for ProgressTime.
        var action = row.Child("Button").Get<BScript>();
        (action.ActionSlotButton, action.AINumber, action.ProgressTime) = ((byte)slot, service, Math.Max(stack.Level, 1));
        (action.Chance, action.cena) = (StationServices.Chance(service, stack.Level), StationServices.Fee(service, stack));

        string level = $"{Lang.Text(Txt.Level)}: {stack.Level}";
        row.Child("Basic1").Get<UiText>().Text = service switch
        {
            Skill.Repair => $"{stack.Durability} {Lang.Text(Txt.OutOf)} {item[stack.Id].durability}",
            Skill.Recycle => $"{level}, {Lang.Text(Txt.ScrapPays)} {Lang.Money(StationServices.ScrapValue(stack))}",
            _ => level,
        };
        // Repair shows the chance that its button carries; the other services show the base chance
        // of the item's level.
        int shownChance = service == Skill.Repair ? action.Chance : StationServices.BaseChance(stack.Level);
        WriteFact(row, 2, new(Txt.Chance, $"{shownChance}%"));
        WritePrice(row, feeCaption, action.cena);
    }
}
