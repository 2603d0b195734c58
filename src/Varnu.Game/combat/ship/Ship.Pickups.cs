/*
 * Trigger contacts of the own ship become rewards, camera flags or flag handling; on copies
 * OnTriggerEnter and OnTriggerExit do nothing, as only the owner decides. A bonus goes to
 * TakeBonus, which works out its worth, lets Gain apply it and then disarms it locally before
 * asking the master to destroy it. An artefact goes to TakeArtefact, which pays and saves the
 * prize before EndRaid clears isalive and shows the result.
 */
using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// What the own ship flies into: bonuses, tight places, and the artefact that ends a raid.
public sealed partial class Ship
{
    private const int RaidPrize = 7;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!View.IsMine) return;

        SceneObject met = other.Object;
        // A bonus already taken has bonusnum 0 and fails this test, so a second contact pays
        // nothing.
        if (met.Name.Contains("Bonus") && met.TryGet<AddMarker>() is { bonusnum: not 0 } bonus) TakeBonus(bonus);
        else if (met.Name == "TriggerSphere") Camera_move.insphere = true;
        else if (met.Name == "TriggerCubeIn") Camera_move.SetInOut = true;
        else if (met.Name == "TriggerCubeOut") Camera_move.SetInOut = false;
        else if (met.Tag == Tags.Artefact && isalive) TakeArtefact(met);
        else if (met.Tag == Tags.Flag) TouchFlag(met.Get<RpcCallsScript>());
        else if (FlagOwner && met.Tag == (team == Teams.Blue ? Tags.BlueCaptureZone : Tags.RedCaptureZone)) DeliverFlag();
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Only the sphere needs an exit; SetInOut is switched by separate in and out cubes.
        if (View.IsMine && other.Object.Name == "TriggerSphere") Camera_move.insphere = false;
    }

    private void TakeBonus(AddMarker bonus)
    {
        Main.AddAIExp(Skill.BonusGain, 1);
        AchievementController.Count(ref STAT_BonusGrab);
        Main.playfx = Cue.PowerUp;

        // Must be read before bonusnum is cleared below. With bonusnum 4 and p_levelm 2, Percent
        // starts from 7.
        int worth = CombatMaths.Percent(bonus.bonusnum + p_levelm + 1, Main.AIValue(Skill.BonusGain));
        Main.addtext_proggress = $"{Lang.Text(Txt.YouGained)} + {Gain(bonus.Object.Name, worth)}";

        // It is the master's to destroy; until then it must be neither seen nor taken again.
        bonus.bonusnum = 0;
        bonus.Get<Collider>().Enabled = false;
        foreach (Visual visual in bonus.Object.GetAllBelow<Visual>()) visual.Enabled = false;
        bonus.Get<NetworkView>().Call(nameof(RpcCallsScript.destroyit), To.Master);
    }

    /// <summary>Applies the bonus of that name, and says what it gave.</summary>
    private string Gain(string bonus, int worth)
    {
        // The first match wins, and a name that fits none of the three pays money.
        if (bonus.Contains("Bonus1"))
        {
            worth = Math.Max(worth, 1);
            bonusdmg = MyFriend ? 0 : bonusdmg + worth;
            return $"{worth} {Lang.Text(Txt.DamageBonus)}.";
        }

        if (bonus.Contains("Bonus2"))
        {
            Mend(worth);
            return $"{worth} {Lang.Text(Txt.HullBonus)}.";
        }

        if (bonus.Contains("Bonus3"))
        {
            p_expm_buffer += worth;
            return $"{worth} {Lang.Text(Txt.Experience)}.";
        }

        zalmoney += worth;
        return Lang.Money(worth);
    }

    private void TakeArtefact(SceneObject artefact)
    {
        artefact.Destroy();
        p_lootpoints += RaidPrize;
        SaveEverything();
        SceneObject? prize = Stage.Find("RaveSuccesText2");
        prize?.Get<UiText>().Text = $"{Lang.Text(Txt.YouGained)} {RaidPrize} {Lang.Text(Txt.LootPoints)}";
        CountdownScreen.Switch(prize, true);
        EndRaid(won: true);
    }

    private void EndRaid(bool won)
    {
        // With isalive false, another artefact cannot pay again and charged shots are dropped.
        Main.isAlive = isalive = false;
        base_engame = won ? BaseScript.RaidWon : BaseScript.RaidLost;
        // MatchIdle rather than MatchGameEnd, so FollowMatchPhase does not run CloseGame for a
        // raid.
        game_state = MatchPhase.MatchIdle;
        (Input.CursorLocked, Input.CursorVisible) = (false, true);

        CountdownScreen.Switch(Stage.Find(won ? "RaveSuccesText" : "RaveFailedText"), true);
        CountdownScreen.Switch(Stage.Find("ExitRavage"), true);
        Stage.Find("EndGameBase")?.Get<UiImage>().Enabled = true;
    }
}
