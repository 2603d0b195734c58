namespace Varnu.Game;

/// <summary>A grid of items as text: one record "id,durability,count,level" for each slot from 1 on.</summary>
internal static class GridText
{
    public static string Write(int[,] grid, int lastSlot) =>
        Records.Write(Enumerable.Range(1, lastSlot)
            .Select(slot => Enumerable.Range(0, GridRow.Total).Select(row => grid[row, slot])));

    public static void Apply(int[][] records, int[,] grid)
    {
        for (int slot = 1; slot <= records.Length; slot++)
        {
            for (int row = 0; row < GridRow.Total; row++)
                grid[row, slot] = records[slot - 1][row];
        }
    }
}
