namespace Varnu.Game;

// The story's screens, intro and tutorial.
public static partial class Txt
{
    // One subtitle for each of the intro's six pictures, and one title(epilogue) for each of the three endings.
    public const int IntroSubtitleFirst = 8000;
    public const int EndingFirst = 8010;

    // Stations and ships.
    public const int NepszinskijStation = 8020;
    public const int GenerationShip = 8021;
    public const int TitanDepot = 8022;
    public const int Hollow = 8023;
    public const int Raider = 8024;
    public const int Gleaner = 8025;
}
