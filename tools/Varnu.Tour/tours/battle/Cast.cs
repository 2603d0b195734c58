/*
 * Prepares six pilots with fixed equipment and hands them out by name. The constructor runs one
 * throwaway copy of the game, which saves each profile in turn, and copies every saved file into
 * the folder of the pilot it belongs to. Only then can the indexer start a pilot, who finds the
 * file in place. Started pilots are kept, so all stories share the same running games.
 */
using static Varnu.Game.Main_menu;
using static Varnu.Tour.Script;

namespace Varnu.Tour;

/// <summary>The pilots of the battle tour. Each starts the game when first asked for, and flies to the hangar.</summary>
internal sealed class Cast : IStaysOutside
{
    private const int TurretHack = 103, Jump = 104, ShipHack = 105, RepairDrone = 107, ShieldDrone = 108, AimDrone = 109;
    private const int LightGun = 3, Laser = 8, MediumGun = 9, HeavyGun = 14, Shield = 34;
    private const int VeteranRank = 20;

    private static readonly (string Name, int Ship, int Gun, int Device)[] Profiles =
    [
        ("Ada", 3, HeavyGun, ShipHack), ("Boris", 2, MediumGun, TurretHack), ("Cyril", 1, MediumGun, RepairDrone),
        ("Dana", 1, LightGun, Jump), ("Emil", 2, MediumGun, ShieldDrone), ("Fiona", 0, Laser, AimDrone),
    ];

    private readonly Director director;
    private readonly Dictionary<string, Player> started = [];

    // The files are enciphered, so a copy of the game writes them.
    public Cast(Director director)
    {
        const string Clerk = "clerk", File = "preferences.json";
        this.director = director;
        Player clerk = director.Start(Clerk);
        clerk.Does(() => Seconds(1f));
        foreach (int index in Enumerable.Range(0, Profiles.Length))
        {
            clerk.Does(() => Save(index));
            // Copied before the next round, because the clerk has a single file and saves the next
            // pilot over it.
            new FileInfo(Path.Combine(director.FolderOf(Clerk), File))
                .CopyTo(Path.Combine(director.FolderOf(Profiles[index].Name), File));
        }

        clerk.Kill();
    }

    public Player this[string name] => started.GetValueOrDefault(name) ?? Start(name);

    private static void Save(int index)
    {
        (p_namem, p_shipm, int gun, int device) = Profiles[index];
        p_levelm = VeteranRank + index;
        (p_expm, ship_texture_setting[p_shipm]) = (expm_need[p_levelm], index % 3);
        Gear.Put(Slots.Gun1, ItemStack.New(gun));
        Gear.Put(Slots.Gun2, ItemStack.New(gun));
        Gear.Put(Slots.Device, ItemStack.New(device));
        // The clerk's gear carries over from one profile to the next, so the slot must be emptied:
        // Fiona is saved right after Emil and would otherwise inherit his shield.
        Gear.Put(Slots.Shield, device == ShieldDrone ? ItemStack.New(Shield) : default);
        Gear.StoreShip(p_shipm);
        SaveEverything();
    }

    private Player Start(string name)
    {
        Player player = started[name] = director.Start(name);
        player.Does(Battle.EnterHangar);
        return player;
    }
}
