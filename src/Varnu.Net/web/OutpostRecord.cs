namespace Varnu.Net;

/// <summary>An outpost as it is stored: what is built, how far each part is upgraded, and how it has fared.</summary>
/// <param name="TurretPoints">Turrets built plus their upgrades; likewise for dome and bot.</param>
/// <param name="Wins">Raids that the outpost held. Only the web service counts this and the next two.</param>
/// <param name="Points">All the loot points that it has earned its owner.</param>
public sealed record OutpostRecord(
    int Stages, int Turrets, int TurretPoints, int Domes, int DomePoints, int Bots, int BotPoints,
    string Owner, int Wins = 0, int Losses = 0, int Points = 0)
{
    /// <summary>The reply to a player who has saved no outpost yet.</summary>
    public const string NoneStored = "#33#";

    public const int MostStages = 2;
    public const int MostTurrets = 8;

    /// <summary>Far more than play can earn, yet few enough upgrades to replay when the outpost is rebuilt.</summary>
    public const int MostPoints = 1000;

    public static readonly OutpostRecord Empty = new(0, 0, 0, 0, 0, 0, 0, "Name");

    public int Level => TurretPoints + DomePoints + BotPoints;

    /// <summary>Reads a record, with the owner's name as plain text; null when it is damaged or out of range.</summary>
    public static OutpostRecord? Read(string text)
    {
        if (text.Split('|') is not [_, _, _, _, _, _, _, var owner, _, _, _, ""] fields) return null;

        var isSound = true;
        var record = new OutpostRecord(
            Number(0, MostStages), Number(1, MostTurrets), Number(2, MostPoints), Number(3, 1), Number(4, MostPoints),
            Number(5, 1), Number(6, MostPoints), WireText.Name(owner), Number(8), Number(9), Number(10));
        return isSound ? record : null;

        int Number(int index, int most = int.MaxValue)
        {
            isSound &= WireText.TryNumber(fields[index], out var number) && number >= 0 && number <= most;
            return number;
        }
    }

    /// <summary>Reads a record as it travels, enciphered.</summary>
    public static OutpostRecord? Read(string cipherText, TextCipher cipher) =>
        cipher.TryDecrypt(cipherText, out var text) ? Read(text) : null;

    /// <summary>The eleven fields, each followed by "|".</summary>
    public string Write() =>
        $"{Stages}|{Turrets}|{TurretPoints}|{Domes}|{DomePoints}|{Bots}|{BotPoints}|"
        + $"{WireText.Name(Owner)}|{Wins}|{Losses}|{Points}|";
}
