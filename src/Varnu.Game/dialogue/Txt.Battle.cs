namespace Varnu.Game;

// The message log, the ship's voice and the readouts of a fight.
public static partial class Txt
{
    // The ship's voice. The spoken lines say the same as the English ones.
    public const int VoiceWelcome = 252;
    public const int VoiceHitFirst = 267;
    public const int VoiceCriticalFirst = 270;
    public const int VoicePowerUpFirst = 274;
    public const int VoiceShieldDown = 276;
    public const int VoiceAchievement = 277;

    // The speed readout.
    public const int SpeedStop = 407;
    public const int SpeedCruise = 135;
    public const int SpeedFull = 131;
    public const int SpeedJump = 129;

    // Floating texts. The first also heads the experience label.
    public const int ExperienceShort = 43;
    public const int Dodged = 345;
    public const int Miss = 360;

    // "You gained", an amount, then its unit.
    public const int YouGained = 334;
    public const int Experience = 335;
    public const int DamageBonus = 343;
    public const int HullBonus = 344;

    // What the hold takes in from a loot list.
    public const int YouReceived = 471;

    // Why a step of a dialogue was taken back.
    public const int OutOfMoney = 472;
    public const int ItemNotInInventory = 473;
    public const int InventoryFull = 474;

    // English adds an "s" to the singular where it must.
    public const int LootPoint = 422;
    public const int LootPoints = 425;

    // These follow a pilot's name; some are followed by a second name.
    public const int IsAttackingYou = 516;
    public const int LockedOnYou = 339;
    public const int Crashed = 336;
    public const int WasDestroyedBy = 337;
    public const int WasHackedBy = 332;
    public const int Says = 338;
    public const int PlayerJoined = 449;
    public const int PlayerLeft = 450;
    public const int LostTurret = 326;
    public const int HackedTurret = 328;
    public const int LostTurretTo = 329;

    // These stand in for a name.
    public const int Someone = 325;
    public const int You = 327;
    public const int KillerTurret = 515;

    // Quick messages, four of each kind, of which one is drawn.
    public const int QuickGreetingFirst = 347;
    public const int QuickPraiseFirst = 351;
    public const int QuickHelpFirst = 355;
    public const int QuickHackBroken = 359;

    // Being hacked.
    public const int HackedTag = 333;
    public const int SystemsHacked = 341;
    public const int BreakingHack = 342;

    // The bar of a device or a station service, and its outcome.
    public const int Repairing = 173;
    public const int Upgrading = 174;
    public const int Recycling = 175;
    public const int Scanning = 176;
    public const int Mining = 177;
    public const int HackingTurret = 282;
    public const int ChargingJump = 283;
    public const int HackingShip = 284;
    public const int Success = 178;
    public const int Failed = 179;

    // Team battles.
    public const int RedMinedPoint = 451;
    public const int BlueMinedPoint = 452;
    public const int RedFlagDropped = 453;
    public const int BlueFlagDropped = 454;
    public const int RedFlagCaptured = 455;
    public const int BlueFlagCaptured = 456;
    public const int RedFlagReturned = 457;
    public const int BlueFlagReturned = 458;
    public const int RedFlagTaken = 459;
    public const int BlueFlagTaken = 460;

    // Before and after a game.
    public const int WaitingForPlayers = 237;
    public const int Playing = 251;
    public const int LeaveKeepsEarnings = 249;
    public const int LeaveLosesEarnings = 253;
    public const int BestPlayer = 244;
    public const int BestAssist = 245;
    public const int WinningTeam = 442;
    public const int BlueWins = 420;
    public const int RedWins = 421;
}
