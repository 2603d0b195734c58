using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// Ramming something hurts once; grinding along it only throws sparks.
public sealed partial class Ship
{
    private const float CrashPause = 1f;
    private const float LongestScrape = 1f;
    private const float SlowestScrape = 0.1f;
    private const float SparkClearance = 1.5f;

    private double nextCrashAt;
    private float scrapedFor;

    protected override void OnContactEnter(Contact contact)
    {
        if (!View.IsMine) return;

        if (contact.Other.Object.Tag == Tags.Station) AnimShield.Flash(contact.Other.Object);
        if (p_shield > 0) AnimShield.Flash(ShieldObject);
        fittings.Impact.Pitch = Dice.Between(0.8f, 1.8f);
        PlaySound(fittings.Impact);
        ThrowSparks(contact);

        if (Clock.Exact < nextCrashAt) return;
        nextCrashAt = Clock.Exact + CrashPause;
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
        if (fittings.Scrape.IsPlaying) return;
        fittings.Scrape.Pitch = Dice.Between(1f, 1.5f);
        PlaySound(fittings.Scrape);
    }

    protected override void OnContactExit(Contact contact) => StopScraping();

    private void ThrowSparks(in Contact contact)
    {
        fittings.Sparks.Object.Position = contact.Point + SparkClearance * contact.Normal;
        fittings.Sparks.Play();
    }

    private void LimitScraping()
    {
        if ((fittings.Scrape.IsPlaying || fittings.Sparks.IsEmitting) && (scrapedFor += Clock.Delta) > LongestScrape)
            StopScraping();
    }

    private void StopScraping()
    {
        scrapedFor = 0f;
        fittings.Scrape.Stop();
        fittings.Sparks.Stop();
    }
}
