/*
 * Names the text numbers of the main menu, from 2000, and of the options, from 2100. The account
 * texts begin at 2200, which bounds the room that the options can grow into.
 */
namespace Varnu.Game;

// The main menu and the options.
public static partial class Txt
{
    public const int Multiplayer = 2000;
    public const int MultiplayerHint = 2001;
    public const int CrossPlatform = 2002;
    public const int CrossPlatformHint = 2003;
    public const int StoryMode = 2004;
    public const int StoryModeHint = 2005;
    public const int ContinueStory = 2006;
    public const int ContinueStoryHint = 2007;
    public const int NewStory = 2008;
    public const int IntroFirstLine = 2009;
    public const int IntroSecondLine = 2010;
    public const int RookieAdvice = 2011;
    public const int ContactingServer = 2012;
    public const int ServerSilent = 2013;
    public const int News = 2014;
    public const int Leaderboards = 2015;
    public const int BestPilots = 2016;
    public const int LatestPilots = 2017;

    public const int OptionsGame = 2100;
    public const int OptionsPictureAndSound = 2101;
    public const int OptionLanguage = 2102;
    public const int OptionQuality = 2103;
    /// <summary>
    /// Opens a run of quality names. OptionMusic at 2108 leaves four numbers, 2104 to 2107: counted
    /// from 0, level 3 is 2107, and a fifth level would show the caption for music.
    /// </summary>
    public const int QualityFirst = 2104;
    public const int OptionMusic = 2108;
    public const int OptionSounds = 2109;
    public const int OptionVoices = 2110;
    public const int OptionInvertY = 2111;
    public const int OptionDocking = 2112;
    public const int OptionChat = 2113;
    public const int OptionHands = 2114;
    /// <summary>
    /// A message among the option captions; it only shares their run of numbers.
    /// </summary>
    public const int OutpostNotLoaded = 2115;
    public const int OptionTouch = 2116;
    public const int OptionFireRight = 2117;
}
