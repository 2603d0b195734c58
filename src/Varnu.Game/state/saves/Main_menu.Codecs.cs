namespace Varnu.Game;

// The profile as texts and integers, for the device and for the web service. A loader reads its whole text before it changes
// anything, and throws a FormatException when the text is damaged.
public sealed partial class Main_menu
{
    /// <summary>The crew: "slow-down counter,level,experience|" for each module.</summary>
    public static string aic() =>
        Records.Write(aicka.Skip(1).Take(aicka_size).Select(module => new[] { module.spomalovac, module.level, module.exp }));

    /// <summary>Loads the crew.</summary>
    public static bool laic(string data)
    {
        ApplyCrew(ProfileReader.Crew(data));
        return true;
    }

    /// <summary>The achievements reached, one bit each.</summary>
    public static int achiv() => PackBits(0, achievs_done.Length, index => achievs_done[index]);

    /// <summary>Loads the achievements.</summary>
    public static void lachiv(int loadval)
    {
        for (byte index = 0; index < achievs_done.Length; index++)
            achievs_done[index] = Get32Bool(loadval, index);
    }

    /// <summary>The cargo: "id,durability,count,level|" for each slot of the hold.</summary>
    public static string biginv()
    {
        CopyCargo(from: PD.Inventory, to: MultakInvBig);
        return GridText.Write(MultakInvBig, Slots.LastCargo);
    }

    /// <summary>Loads the cargo.</summary>
    public static void lbiginv(string data) => ApplyCargo(ProfileReader.Cargo(data));

    /// <summary>The equipment: for each slot a record of its id, durability, count and level on each of the four ships.</summary>
    public static string minv()
    {
        Gear.StoreShip(p_shipm);
        return Records.Write(Enumerable.Range(1, Slots.EquipmentCount).Select(slot =>
            Enumerable.Range(0, ProfileReader.EquipmentFields).Select(field => EquipmentField(slot, field))));
    }

    /// <summary>Loads the equipment and fits that of the chosen ship, so the variables must have been loaded first.</summary>
    public static void lminv(string data) => ApplyEquipment(ProfileReader.Equipment(data));

    /// <summary>Stores which modules of the crew are active.</summary>
    public static void SaveAI(string name) => SaveInt(name, PackBits(1, aicka_size, module => aicka[module].active), false);

    public static void LoadAI(string name)
    {
        int active = LoadInt(name, 0, false);
        for (byte module = 1; module <= aicka_size; module++)
            aicka[module].active = Get32Bool(active, module);
    }

    public static void SaveAILVLEXPToString(string name) => SaveString(name, Encrypt(aic()), false);

    /// <summary>False when the stored crew is damaged.</summary>
    public static bool LoadAILVLEXPFromString(string name) => TryLoad(name, false, text => laic(text));

    public static void SaveAchiev(string name) => SaveInt(name, achiv(), false);

    public static void LoadAchiev(string name) => lachiv(LoadInt(name, 0, false));

    public static void SaveBIGMINVToString(string name) => SaveString(name, Encrypt(biginv()), false);

    /// <summary>False when the stored cargo is damaged.</summary>
    public static bool LoadBIGMINVFromString(string name) => TryLoad(name, false, lbiginv);

    public static void SaveMINVToString(string name) => SaveString(name, Encrypt(minv()), false);

    /// <summary>False when the stored equipment is damaged.</summary>
    public static bool LoadMINVFromString(string name) => TryLoad(name, false, lminv);

    internal static void ApplyCrew(CrewRecord[] records)
    {
        for (int number = 1; number <= aicka_size; number++)
        {
            AIcka module = aicka[number];
            (module.spomalovac, module.level, module.exp) = records[number - 1];
            module.active |= module.exp > 0 || module.level != 0;
        }
    }

    internal static void ApplyCargo(int[][] records)
    {
        GridText.Apply(records, MultakInvBig);
        CopyCargo(from: MultakInvBig, to: PD.Inventory);
        PD.Recount();
    }

    internal static void ApplyEquipment(int[][] records)
    {
        for (int slot = 1; slot <= records.Length; slot++)
        {
            for (int field = 0; field < ProfileReader.EquipmentFields; field++)
                EquipmentField(slot, field) = records[slot - 1][field];
        }
        Gear.FitShip(p_shipm);
    }

    private static ref int EquipmentField(int slot, int field) =>
        ref MultakInv[field / GridRow.Total + 1, field % GridRow.Total, slot];

    private static void CopyCargo(int[,] from, int[,] to)
    {
        for (int slot = Slots.FirstCargo; slot <= Slots.LastCargo; slot++)
            ItemStack.From(from, slot).WriteTo(to, slot);
    }

    private static int PackBits(int first, int count, Func<int, bool> isSet) =>
        Enumerable.Range(first, count).Aggregate(0, (bits, index) => Set32Bool(bits, isSet(index), (byte)index));
}
