namespace Varnu.Game;

// Battle maps, the story's spaces and its factions.
public static partial class Txt
{
    public const int OpenSpace = 91;

    // Maps in the order of their scenes, and what each is like.
    public const int MapFirst = 435;
    public const int MapSecond = 436;
    public const int MapThird = 437;
    public const int MapFourth = 438;
    public const int MapOutpost = 439;
    public const int MapDescriptionFirst = 630;

    // Spaces: 640 plus the space's number.
    public const int SpaceFlightSchool = 640;
    public const int SpaceEarth = 641;
    public const int SpaceVenus = 642;
    public const int SpaceSaturn = 643;
    public const int SpaceListeningPost = 645;
    public const int SpaceHope = 650;

    // Factions, by faction number.
    public const int FactionFirst = 670;
}
