namespace Varnu.Game;

/// <summary>
/// The numbers of the texts in <c>Main_menu.PD</c>, one file per area; this one has the captions that many screens share.
/// A name ending in "First" starts a run of texts that an offset picks from.
/// </summary>
public static partial class Txt
{
    public const int Ok = 1000;
    public const int Cancel = 1001;
    public const int Back = 1002;
    public const int Close = 1003;
    public const int Yes = 1004;
    public const int No = 1005;
    public const int On = 1006;
    public const int Off = 1007;
    public const int Continue = 1008;
    public const int Options = 1009;
    public const int Achievements = 1010;
    public const int Quit = 1011;
    public const int Loading = 1012;
    public const int NotEnoughMoney = 1013;
    public const int NotEnoughLootPoints = 1014;
    public const int HoldFull = 1015;

    // The keyboard on the screen.
    public const int KeySpace = 1100;
    public const int KeyErase = 1101;
    public const int KeysOnGamepad = 1102;
    public const int KeysByHand = 1103;
}
