/*
 * Carries out what a device does once its bar has filled and the roll has succeeded, or once a
 * charge is set off. Resolve leads to Work, which branches on typ_progress and acts on the target
 * that PrepareDevice stored; finds go into the shared loot list. Charge devices skip bar and roll:
 * OnFrame calls SpendCharge when StartAkcie is set, and durability is their stock of charges.
 */
using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// What each action does when it succeeds.
public sealed partial class BScript
{
    private const short FullShield = 100;

    private static void Scan(SceneObject rock)
    {
        if (rock.TryGet<AAAProcessing>() is not { } table) return;

        table.isActive = true;
        rock.TryGet<AddMarker>()?.SetDesc(Describe(0), Describe(1));

        // A rock with a single drop gets an empty second line, since row 1 lies past its table.
        string Describe(int row) =>
            row < table.drop.Length ? $"{table.drop[row].chance}% {Lang.ItemName(table.drop[row].item_id)}" : "";
    }

    // Drilling blind finds half as often, and only scraps.
    private static void Mine(SceneObject rock)
    {
        if (rock.TryGet<AAAProcessing>() is not { } table) return;

        foreach (AAAProcessing.Drop drop in table.drop)
        {
            // A row is kept when the roll falls below its chance. Integer division rounds the
            // halved chance down, so on an unscanned rock 25 becomes 12 and 1 becomes 0.
            if (CombatMaths.RollPercent() >= (table.isActive ? drop.chance : drop.chance / 2)) continue;
            LootList.Add(drop.item_id, table.isActive ? drop.RollAmount() : 1);
        }
    }

    private static void GatherForQuest(Item device)
    {
        int quest = device.get_quest_item == ItemId.None ? 0 : QuestFromItem(device.get_quest_item);
        if (quest == 0) return;

        int wanted = QuestRequirement(quest, out int held, out int needed);
        if (held < needed) LootList.Add(wanted, 1);
    }

    private void Work()
    {
        if (Device is not { } device) return;

        int hacker = Network.LocalPlayer.Actor;
        switch (typ_progress)
        {
            case DeviceKind.Scanner:
                // The target is not null here: these kinds have a WantedTag, and FillBar lets them
                // succeed only while the target exists and is still locked.
                Scan(target!);
                GatherForQuest(device);
                break;
            case DeviceKind.Miner:
                Mine(target!);
                GatherForQuest(device);
                break;
            case DeviceKind.TurretHack:
                AchievementController.Count(ref STAT_TurretsHacked);
                target!.Get<NetworkView>().Call(nameof(TurretAI.turrethack), To.All, viewID, hacker, myTeam);
                break;
            case DeviceKind.ShipHack:
                AchievementController.Count(ref STAT_EnemyHacked);
                // A bot has no pilot to lock out.
                if (target!.TryGet<Ship>() is { View: var view })
                    view.Call(nameof(Ship.hack), To.All, hacker, view.Controller.Actor);
                break;
            case DeviceKind.Jump:
                (Main.playfx, Main.jump_distance) = (Cue.Thunder, device.damage_max);
                break;
        }

        if (Loot_size > 0 && mselect != GameMode.Multiplayer) Main.isloot = true;
    }

    /// <summary>Sets off a charge device, whose slot has said that it is ready.</summary>
    private void SpendCharge()
    {
        // Cleared before the checks, so that a request without a charge or a device is dropped,
        // not tried again on the next frame.
        StartAkcie = false;
        int charges = Gear.Durability(Slots.Device);
        if (charges < 1 || Device is not { } device) return;

        Startblik = true;
        switch (typ_progress)
        {
            case DeviceKind.ArmorCharge:
                // The ship spends this charge itself, and only if it is damaged.
                INCArmor = device.damage_max;
                return;
            // A full shield fails this guard and ends in the default case, which returns before
            // the charge is taken.
            case DeviceKind.ShieldCharge when Gear.Has(Slots.Shield) && Main.gui_shield < FullShield:
                Main.gui_shield = FullShield;
                break;
            case DeviceKind.AimCharge:
                improvetarget = device.damage_max;
                break;
            default:
                return;
        }

        PD.SetInventory(GridRow.Durability, Slots.Device, charges - 1);
    }
}
