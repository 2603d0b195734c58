/*
 * Names the text numbers for joining a room, the briefing, the game itself and the score and vote
 * screens. The main run goes from 6000 to 6066, while a few chat texts have numbers further up.
 * Blocks are grouped by screen and not strictly by number, so look through the whole list before
 * giving out a new one.
 */
namespace Varnu.Game;

// Rooms, and the screens before, during and after a game.
public static partial class Txt
{
    // Refusals and lost connections.
    public const int RoomsUnreachable = 6000;
    public const int RoomIsFull = 6001;
    public const int RoomIsClosed = 6002;
    public const int ServerIsFull = 6003;
    public const int ServerOfOtherVersion = 6004;
    public const int ServerRefusedGame = 6005;
    public const int RoomRefused = 6006;
    public const int ConnectionLostInMatch = 6007;

    // Before a game.
    public const int KindTraining = 6008;
    public const int KindFreeForAll = 6009;
    public const int KindTeamBattle = 6010;
    /// <summary>
    /// There are four goals to three kinds. Adding 3 to a kind gives the goal for the first three,
    /// as 6010 + 3 = 6013 for team battles, but never reaches GoalFlags at 6014, which has to be
    /// chosen by name.
    /// </summary>
    public const int GoalTraining = 6011;
    public const int GoalFreeForAll = 6012;
    public const int GoalTeams = 6013;
    public const int GoalFlags = 6014;
    public const int BattleStartsIn = 6015;
    public const int NextBattleIn = 6016;
    public const int StartsWithSecondPilot = 6017;
    public const int LineUp = 6018;

    // The table of controls.
    public const int BriefControls = 6019;
    public const int BriefKeyboard = 6020;
    public const int BriefGamepad = 6021;
    public const int BriefSteer = 6022;
    public const int BriefSpeed = 6023;
    public const int BriefGuns = 6024;
    public const int BriefTorpedoes = 6025;
    public const int BriefShield = 6026;
    public const int BriefDevice = 6027;
    public const int BriefScores = 6028;
    public const int BriefMenu = 6029;
    public const int BriefSteerKeys = 6030;
    public const int BriefGunKeys = 6031;
    public const int BriefTorpedoKeys = 6032;
    public const int BriefLeftStick = 6033;
    public const int BriefRightStick = 6034;
    public const int BriefLockHint = 6035;
    /// <summary>
    /// The touch rows of the same table. They are numbered from 6058 because 6036 to 6057 belong to
    /// the texts further down, so no fixed offset leads from a keyboard row to its touch row.
    /// </summary>
    public const int BriefOnScreen = 6058;
    public const int BriefTouchStick = 6059;
    public const int BriefTouchArrows = 6060;
    public const int BriefTouchGuns = 6061;
    public const int BriefTouchTorpedoes = 6062;
    public const int BriefTouchShield = 6063;
    public const int BriefTouchDevice = 6064;
    public const int BriefTouchScores = 6065;
    public const int BriefTouchTopBar = 6066;

    // During a game.
    public const int ChatYou = 6036;
    /// <summary>Followed by a blank and the rank.</summary>
    public const int ChatFromRank = 6700;
    /// <summary>
    /// Takes up the main run again after ChatYou at 6036; the 6700 in between is not part of it.
    /// </summary>
    public const int LeaveBattleTitle = 6037;
    public const int StayInBattle = 6038;
    public const int LeaveForHangar = 6039;
    public const int BattleGoesOn = 6040;
    public const int MiningPointName = 6041;
    /// <summary>
    /// Blue comes before red in these three pairs, so red is blue plus 1. The flag messages of a
    /// team battle are the other way round, with RedFlagDropped at 453 and BlueFlagDropped at 454,
    /// so an offset that works for one set names the wrong team in the other.
    /// </summary>
    public const int BlueFlagName = 6042;
    public const int RedFlagName = 6043;
    public const int BlueBaseName = 6044;
    public const int RedBaseName = 6045;
    public const int YouAreBlue = 6046;
    public const int YouAreRed = 6047;
    public const int BringFlagHome = 6048;

    // Score tables and the vote.
    public const int ScoresTitle = 6049;
    public const int ResultTitle = 6050;
    public const int ColumnPilot = 6051;
    public const int ColumnKills = 6052;
    public const int ColumnAssists = 6053;
    public const int ColumnDeaths = 6054;
    public const int VoteTitle = 6055;
    public const int VoteClosesIn = 6056;
    public const int LoadingNextMap = 6057;

    public const int ChatUnreachable = 6950;
    /// <summary>"{OLD} was renamed to {NEW}."</summary>
    public const int ChatRenamed = 6975;
}
