/*
 * Builds and upgrades the parts of an outpost, both for its owner's purchases and when a stored
 * outpost is loaded. A purchase goes through Buy, which checks and takes the price around a free
 * building step; Rebuild replays the same steps from a record without paying. The steps keep the
 * counts of parts and the shared points that WriteRecord later saves, so OnStart has to zero the
 * points before it calls Rebuild. ShowOffers uses the same counts to decide which buttons appear.
 */
using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// The parts of an outpost, and what is on offer. Every turret, dome, bot and upgrade is a point toward its level.
public sealed partial class BaseScript
{
    public const int TurretsPerStage = 4;

    private const float DropDelay = 0.1f;

    /// <summary>The two stages of the base.</summary>
    public required SceneObject[] Base { get; init; }
    /// <summary>Four for each stage.</summary>
    public required SceneObject[] GuardTurrets { get; init; }
    public required SceneObject Dome { get; init; }
    public required SceneObject GuardBot { get; init; }
    /// <summary>By <see cref="OutpostOffer"/>.</summary>
    public required UiButton[] Buttons { get; init; }
    /// <summary>The sound of a purchase.</summary>
    public required SoundSource audiodrop { get; init; }

    /// <summary>Stages built.</summary>
    public int bstate { get; private set; }
    /// <summary>Turrets built.</summary>
    public int tstate { get; private set; }
    /// <summary>Domes built.</summary>
    public int dstate { get; private set; }
    /// <summary>Guard bots built.</summary>
    public int botstate { get; private set; }

    /// <summary>
    /// Without a stage there are places for 4 turrets, as with one stage; two stages give 8.
    /// </summary>
    private int TurretPlaces => Math.Max(bstate, 1) * TurretsPerStage;

    // The purchases, each for a price in loot points.
    public void BaseButton(int rpcena) => Buy(rpcena, () => BaseButton2(false));
    public void TurretsButton(int rpcena) => Buy(rpcena, () => TurretsButton2(false));
    public void DomeButton(int rpcena) => Buy(rpcena, () => DomeButton2(false));
    public void BotButton(int rpcena) => Buy(rpcena, () => BotButton2(false));
    public void TurretsUpgradeButton(int rpcena) => Buy(rpcena, UpgradeTurrets);
    public void DomeUpgradeButton(int rpcena) => Buy(rpcena, UpgradeDome);
    public void BotUpgradeButton(int rpcena) => Buy(rpcena, UpgradeBot);

    /// <summary>Builds the next stage for free.</summary>
    public void BaseButton2(bool skip)
    {
        // bstate is both the count of stages and the index of the next one. A stage earns no
        // point, unlike the other parts.
        if (!skip && bstate < Base.Length) Base[bstate++].Active = true;
    }

    /// <summary>Builds the next turret for free.</summary>
    public void TurretsButton2(bool skip)
    {
        if (skip) return;
        if (tstate < TurretPlaces) GuardTurrets[tstate].Active = true;
        tstate++;
        AddPoint(ref base_1);
    }

    /// <summary>Builds the dome for free.</summary>
    public void DomeButton2(bool skip)
    {
        if (skip) return;
        (Dome.Active, dstate) = (true, 1);
        AddPoint(ref base_2);
    }

    /// <summary>Builds the guard bot for free.</summary>
    public void BotButton2(bool skip)
    {
        if (skip) return;
        (GuardBot.Active, botstate) = (true, 1);
        AddPoint(ref base_3);
    }

    /// <summary>
    /// Raises one part's points and the level together, so that base_level stays the sum of base_1,
    /// base_2 and base_3.
    /// </summary>
    private static void AddPoint(ref int points)
    {
        points++;
        base_level++;
    }

    /// <summary>
    /// A count of zero or less runs nothing, which Rebuild relies on for parts that the record
    /// lacks.
    /// </summary>
    private static void Repeat(int times, Action step)
    {
        for (int i = 0; i < times; i++) step();
    }

    private void Rebuild(OutpostRecord record)
    {
        // Stages come first because TurretPlaces depends on them: with 2 stages and 6 turrets,
        // turrets 5 and 6 would otherwise find only 4 places and stay inactive.
        Repeat(record.Stages, () => BaseButton2(false));
        Repeat(record.Turrets, () => TurretsButton2(false));
        // Each turret has already added its own point, so only the rest are upgrades: 9 points
        // with 4 turrets make 5.
        Repeat(record.TurretPoints - record.Turrets, UpgradeTurrets);
        DomeButton2(skip: record.Domes == 0);
        if (dstate > 0) Log.Line($"dome level:{record.DomePoints}");
        // The dome itself was the first point, so 4 points mean 3 upgrades. Without a dome, dstate
        // is 0 and so is the product.
        Repeat(dstate * (record.DomePoints - 1), UpgradeDome);
        BotButton2(skip: record.Bots == 0);
        Repeat(botstate * (record.BotPoints - 1), UpgradeBot);
    }

    private void Buy(int price, Action build)
    {
        // Nothing can be bought once saving has begun, as the record has been written by then and
        // would lack the new part.
        if (p_lootpoints < price || Saving != SaveState.Unsaved) return;

        build();
        p_lootpoints -= price;
        // Settle gives this sum back if the server does not keep the outpost.
        Spent += price;
        PlayDrop();
    }

    private void PlayDrop()
    {
        if (Setting_sounds) audiodrop.Play(DropDelay);
    }

    private void UpgradeTurrets()
    {
        AddPoint(ref base_1);
        // One upgrade costs a single point but raises every turret that is built. Those not yet
        // active stay at their level.
        foreach (SceneObject built in GuardTurrets)
        {
            if (!built.Active) continue;
            var turret = built.Get<TurretAI>();
            turret.level++;
            turret.setlife();
        }
    }

    private void UpgradeDome()
    {
        AddPoint(ref base_2);
        var dome = Dome.Child("Kupola").Get<KupolaScript>();
        dome.level++;
        // Has to follow the new level, from which the full strength is worked out: with a
        // basiclife of 500, level 2 gives 540. It also repairs any damage.
        dome.setlife();
        AnimShield.Flash(Dome);
    }

    private void UpgradeBot()
    {
        AddPoint(ref base_3);
        var bot = GuardBot.Get<AickaNet>();
        // The rank stops at 255 instead of wrapping round to 0.
        if (bot.rank < byte.MaxValue) bot.rank++;
        bot.setlife();
    }

    private void ShowOffers()
    {
        for (int i = 0; i < Buttons.Length; i++)
        {
            // The button's index is the offer, so Buttons must keep the order of the enum.
            var offer = (OutpostOffer)i;
            Buttons[i].Object.Active = IsOffered(offer);
            Buttons[i].Interactable = p_lootpoints >= offer.Price;
        }
    }

    // A record with more points than the limit would be refused as damaged.
    private bool IsOffered(OutpostOffer offer) => offer switch
    {
        OutpostOffer.Base => bstate == 0,
        OutpostOffer.SecondStage => bstate == 1,
        OutpostOffer.Turret => bstate > 0 && tstate < TurretPlaces,
        OutpostOffer.Dome => bstate > 0 && dstate == 0,
        OutpostOffer.Bot => bstate > 0 && botstate == 0,
        OutpostOffer.DomeUpgrade => dstate > 0 && base_2 < OutpostRecord.MostPoints,
        OutpostOffer.BotUpgrade => botstate > 0 && base_3 < byte.MaxValue,
        _ => tstate == OutpostRecord.MostTurrets && base_1 < OutpostRecord.MostPoints,
    };
}
