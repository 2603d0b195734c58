namespace Varnu.Game;

// The main menu and the options.
public static partial class Txt
{
    public const int OptionsGame = 2100;
    public const int OptionsPictureAndSound = 2101;
    public const int OptionLanguage = 2102;
    public const int OptionQuality = 2103;
    public const int QualityFirst = 2104;
    public const int OptionMusic = 2108;
    public const int OptionSounds = 2109;
    public const int OptionVoices = 2110;
    public const int OptionInvertY = 2111;
    public const int OptionDocking = 2112;
    public const int OptionChat = 2113;
    public const int OptionHands = 2114;
    public const int OutpostNotLoaded = 2115;
}
