namespace Varnu.Game;

// The story's HUD and windows.
public static partial class Txt
{
    public const int Console = 8100;
    public const int ConsoleHint = 8101;
    public const int ConsoleByTouch = 8127;
    public const int QuestLog = 8102;
    public const int NoQuests = 8103;
    public const int Standing = 8104;
    public const int JumpList = 8105;
    public const int DoJump = 8106;
    public const int JumpEnergy = 8107;
    public const int NoJumpTargets = 8108;
    public const int JumpNeedsDrive = 8109;
    public const int JumpNeedsEnergy = 8110;
    public const int LongJumpTo = 8111;
    public const int JobBoards = 8112;
    public const int TakeJob = 8113;
    public const int LeaveStoryTitle = 8114;
    public const int LeaveStoryNote = 8115;
    public const int FlyOn = 8116;
    public const int ToMainMenu = 8117;
    public const int GateTo = 8118;
    public const int SchoolBuoy = 8119;
    public const int Freighter = 8120;
    public const int OreBelt = 8121;
    public const int ReportToCommander = 8122;
    public const int DecideAtTheVarnu = 8123;
    public const int ShipCrew = 8124;
    public const int ExperiencePoints = 8125;
    public const int PassTheSchool = 8126;
    public const int NoJumpsInSchool = 8128;

    // The log's lines of a station's lamp, when it starts to charge the cell and when it stops, with the price.
    public const int ChargeBegins = 8150;
    public const int ChargeEnds = 8151;

    // What a row of the jump list is, and what an enemy's marker says while it swerves.
    public const int JumpGate = 8129;
    public const int StationKind = 8136;
    public const int Manoeuvring = 8137;

    // The people, as their buttons name them.
    public const int CallInstructor = 8130;
    public const int CallCommander = 8131;
    public const int CallForeman = 8132;
    public const int CallScientist = 8133;
    public const int CallDispatcher = 8134;
    public const int CallSmuggler = 8135;
}
