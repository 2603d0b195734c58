/*
 * Names the text numbers for bots, turrets, outposts and raids. Most are used as they stand, but
 * the offers are reached by adding an OutpostOffer to a base, so the values of that type and the
 * order of the entries in the resource must agree.
 */
namespace Varnu.Game;

// Bots, turrets, devices and outposts.
public static partial class Txt
{
    public const int TrainingBot = 7000;
    public const int GuardBot = 7001;
    public const int Turret = 7002;
    public const int OwnedTurret = 7003;
    public const int Dome = 7004;
    public const int LootListFull = 7006;

    public const int OutpostTitle = 7010;
    public const int OutpostLevel = 7011;
    public const int OutpostTurrets = 7012;
    public const int OutpostPurse = 7013;
    public const int OutpostSave = 7014;
    public const int OutpostHint = 7015;
    public const int OutpostSaving = 7016;
    public const int OutpostNotSaved = 7017;
    public const int OutpostRefunded = 7018;
    public const int OutpostToHangar = 7019;
    public const int RaidBriefing = 7020;
    public const int RaidBreakDome = 7021;
    public const int RaidTakeArtefact = 7022;
    public const int RaidVictory = 7023;
    public const int RaidDefeat = 7024;
    public const int RaidDefeatWhy = 7025;
    public const int RaidArtefact = 7026;
    public const int RaidHeading = 7027;
    public const int TooManyOutposts = 7028;
    public const int BaseComplete = 7030;
    public const int TurretsNeedRoom = 7031;
    public const int DomeNeedsBase = 7032;
    public const int BotNeedsBase = 7033;

    // Plus an OutpostOffer.
    public const int OfferFirst = 7040;
    /// <summary>
    /// Lies ten above OfferFirst, so offer 3 has its texts at 7043 and 7053. That leaves room for
    /// offers 0 to 9; an offer 10 would read the first effect as its own text.
    /// </summary>
    public const int OfferEffectFirst = 7050;

    public const int LeaveLosesRaid = 7950;
}
