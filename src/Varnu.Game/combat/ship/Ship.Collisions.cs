/*
 * Handles the own ship's collisions; on other clients' copies the contact handlers for entering
 * and staying do nothing. A first touch flashes, sounds, throws sparks and may do damage, while
 * lasting contact keeps up sparks and friction noise. LimitScraping and StopScraping share
 * scrapedFor to end those effects.
 */
using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// Ramming something hurts once; grinding along it only throws sparks.
public sealed partial class Ship
{
    private const float CrashPause = 1f;
    private const float LongestScrape = 1f;
    private const float SlowestScrape = 0.1f;
    /// <summary>
    /// Moves the sparks out from the contact point along its normal.
    /// </summary>
    private const float SparkClearance = 1.5f;

    /// <summary>A collision may do damage.</summary>
    private bool getdmg = true;

    private float scrapedFor;

    protected override void OnContactEnter(Contact contact)
    {
        if (!View.IsMine) return;

        if (contact.Other.Object.Tag == Tags.Station) AnimShield.Flash(contact.Other.Object);
        if (p_shield > 0) AnimShield.Flash(ShieldObject);
        fittings.audioImpact.Pitch = Dice.Between(0.8f, 1.8f);
        PlaySound(fittings.audioImpact);
        ThrowSparks(contact);

        // Within a second of a crash that hurt, another still shows and sounds but does no damage.
        if (!getdmg) return;
        StartTask(pregetdmg());
        // The ship counts as its own attacker, so Suffer adds no assist and rolls no second dodge.
        take_damage((short)Dice.Roll(5, 15), contact.Point, HitType.Crash.Packed, 0, OwnActor);
        STAT_Crash++;
    }

    protected override void OnContactStay(Contact contact)
    {
        if (!View.IsMine) return;
        if (Camera_move.Speed < SlowestScrape)
        {
            StopScraping();
            return;
        }

        ThrowSparks(contact);
        // Lets a running sound play on instead of restarting it with a new pitch at each call.
        if (fittings.audioFriction.IsPlaying) return;
        fittings.audioFriction.Pitch = Dice.Between(1f, 1.5f);
        PlaySound(fittings.audioFriction);
    }

    protected override void OnContactExit(Contact contact) => StopScraping();

    /// <summary>Spares the ship further crashes for a moment.</summary>
    private IEnumerator<Wait> pregetdmg()
    {
        getdmg = false;
        yield return Wait.Seconds(CrashPause);
        getdmg = true;
    }

    private void ThrowSparks(in Contact contact)
    {
        fittings.iskry.Object.Position = contact.Point + SparkClearance * contact.Normal;
        fittings.iskry.Play();
    }

    private void LimitScraping()
    {
        // Time is added only while the sound or the sparks are on, including sparks from a first
        // touch.
        if ((fittings.audioFriction.IsPlaying || fittings.iskry.IsEmitting) && (scrapedFor += Clock.Delta) > LongestScrape)
            StopScraping();
    }

    private void StopScraping()
    {
        scrapedFor = 0f;
        fittings.audioFriction.Stop();
        fittings.iskry.Stop();
    }
}
