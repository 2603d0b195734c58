namespace Varnu.Game;

/// <summary>The values of <see cref="Main_menu.ExportEnd"/> and <see cref="Main_menu.ImportEnd"/>.</summary>
public static class TransferState
{
    public const byte Idle = 0;
    public const byte Running = 1;
    public const byte Failed = 2;
    public const byte Done = 3;
}
