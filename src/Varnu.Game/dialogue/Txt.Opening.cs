namespace Varnu.Game;

// The new-story screen, the intro and the flight school.
public static partial class Txt
{
    public const int PilotFiles = 8500;
    public const int PilotRecordFirst = 8501;
    public const int ReplacesSavedStory = 8503;
    public const int StartingKit = 8504;
    public const int StartingKitHint = 8505;
    public const int ChooseStoryShip = 8506;
    public const int StoryShipHull = 8507;
    public const int StartingCash = 8508;
    public const int BeginStory = 8509;
    public const int SkipIntro = 8510;
    public const int SkipIntroByTouch = 8516;
    public const int SchoolCaption = 8511;
    public const int SchoolReward = 8512;
    public const int SchoolDrone = 8513;
    public const int SchoolRing = 8514;
    public const int SchoolTarget = 8515;

    // One title(hint) for each lesson.
    public const int LessonFirst = 8520;

    // The same for the controls on the screen, for those lessons that name a control.
    public const int LessonByTouchFirst = 8530;
}
