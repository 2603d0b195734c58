/*
 * Names the text numbers of the hangar's buttons, hints and windows. Most lie between 3000 and
 * 3051, with smaller groups at 3300, 3400 and 3420, and the order of declaration has no bearing on
 * the lookup. Constants that end in "First" open a run of texts, so the numbers up to the next
 * constant are spoken for even though no name shows it.
 */
namespace Varnu.Game;

// The hangar and its windows.
public static partial class Txt
{
    public const int HangarBattle = 3000;
    public const int HangarTeamBattle = 3001;
    public const int HangarTraining = 3002;
    public const int HangarTrainingHint = 3003;
    public const int HangarMissions = 3004;
    public const int HangarPrivate = 3005;
    public const int HangarPrivateHint = 3006;
    /// <summary>
    /// Stands beside the private room's texts but is numbered 3300, outside the main run, so the
    /// next caption still goes on from 3006 to 3007.
    /// </summary>
    public const int HangarNeedsConnection = 3300;
    public const int HangarOutpost = 3007;
    public const int HangarOutpostHint = 3008;
    public const int HangarRaid = 3009;
    public const int HangarRaidHint = 3010;
    public const int HangarInHangars = 3011;
    public const int HangarInBattles = 3012;
    public const int HangarShopButton = 3013;
    public const int HangarCargo = 3014;
    public const int HangarCrew = 3015;
    public const int HangarEmblems = 3016;
    public const int HangarLootBoxes = 3017;
    public const int HangarChat = 3018;
    public const int HangarPaint = 3019;
    public const int HangarPilotName = 3020;
    public const int HangarLootPoints = 3021;
    public const int HangarMoney = 3022;
    public const int HangarLeave = 3023;
    public const int HangarLeaveHint = 3024;
    public const int HangarStay = 3025;
    public const int HangarToMenu = 3026;
    public const int HangarRoomHint = 3027;
    public const int HangarRoomName = 3028;
    public const int HangarLaunch = 3029;
    public const int HangarLaunching = 3030;
    public const int HangarChatHint = 3031;
    public const int HangarChatTitle = 3032;
    public const int HangarConnection = 3033;
    public const int HangarDailyBonus = 3034;
    public const int HangarPoints = 3035;
    public const int HangarDamage = 3036;
    public const int HangarDefence = 3037;
    public const int HangarAccuracy = 3038;
    public const int HangarEmblemsHint = 3039;
    /// <summary>
    /// An index is added to this. The next constant is 3043, which leaves 3040, 3041 and 3042:
    /// counted from 0, box 2 is 3042, and a fourth box would show the text of HangarDraws.
    /// </summary>
    public const int HangarBoxFirst = 3040;
    public const int HangarDraws = 3043;
    public const int HangarDraw = 3044;
    public const int HangarBoxesHint = 3045;
    /// <summary>
    /// Opens a run that has room for four texts, 3046 to 3049, before HiddenEmblemsFound at 3050.
    /// </summary>
    public const int HangarHelpFirst = 3046;
    public const int HiddenEmblemsFound = 3050;
    public const int HangarNoGun = 3051;
    public const int HangarNoGunLink = 3301;

    public const int HangarOnline = 3420;
    public const int HangarOffline = 3421;
    /// <summary>A private room's name until the pilot gives one, to which three digits are added.</summary>
    public const int HangarRoomStem = 3422;

    // Followed by the names of what the story had fitted.
    public const int PowerPlantStowed = 3400;
    public const int PowerPlantKept = 3401;
}
