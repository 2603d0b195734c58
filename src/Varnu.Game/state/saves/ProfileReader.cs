namespace Varnu.Game;

/// <summary>One crew skill as the profile stores it.</summary>
internal readonly record struct CrewRecord(byte SlowDown, byte Level, int Experience);

/// <summary>
/// Reads the texts of a profile without touching the game. Whatever would later index a table is checked here, so that
/// damage shows as a <see cref="FormatException"/> now and not as a crash in the middle of a battle.
/// </summary>
internal static class ProfileReader
{
    public const int EquipmentFields = Main_menu.ShipCount * GridRow.Total;

    private const int CrewFields = 3;

    public static CrewRecord[] Crew(string text)
    {
        int[][] records = Records.Read(text, CrewFields);
        if (records.Length < Main_menu.aicka_size)
            throw new FormatException("Some of the crew are missing");
        return Array.ConvertAll(records, fields => new CrewRecord(Byte(fields[0]), Byte(fields[1]), fields[2]));
    }

    public static int[][] Cargo(string text) =>
        WithKnownItems(Records.Read(text, GridRow.Total, limit: Main_menu.MultakInvBig.GetUpperBound(1)));

    public static int[][] Equipment(string text) =>
        WithKnownItems(Records.Read(text, EquipmentFields, limit: Slots.EquipmentCount));

    public static (string Name, int Value)[] Variables(string names, string values)
    {
        var variables = Main_menu.PD.ReadVariables(names, values);
        foreach (var (name, value) in variables)
        {
            if (name is "SHIPSM" && (uint)value >= Main_menu.ShipCount || name is "LEVELM" && (uint)value > Main_menu.TopRank)
                throw new FormatException($"{name} is out of range");
        }
        return variables;
    }

    private static int[][] WithKnownItems(int[][] records)
    {
        foreach (int[] stack in records.SelectMany(fields => fields.Chunk(GridRow.Total)))
        {
            if (stack[GridRow.Id] != ItemId.None && Main_menu.FindItem(stack[GridRow.Id]) is null)
                throw new FormatException($"There is no item {stack[GridRow.Id]}");
        }
        return records;
    }

    private static byte Byte(int value) =>
        value is >= 0 and <= byte.MaxValue ? (byte)value : throw new FormatException("A field is not a byte");
}
