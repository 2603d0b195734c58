using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// The loot points that a game pays, one banner after another.
public sealed partial class FadeScript
{
    /// <summary>The banners of best player, best assist and winning team, with the texts "Text" and "TextReward".</summary>
    public SceneObject? reward, reward2, reward3;
    /// <summary>Their fireworks.</summary>
    public SceneObject? fireworks, fireworks2, fireworks3;

    private void StartRewards()
    {
        After(1f, () =>
        {
            if (bestplayer) Grant(Txt.BestPlayer, points: training ? 1 : 2, reward, fireworks, shownSeconds: 5f);
            bestplayer = false;
        });
        After(3f, () =>
        {
            if (bestasist) Grant(Txt.BestAssist, points: 1, reward2, fireworks2, shownSeconds: 5f);
            bestasist = false;
        });
        if (!TeamBattle) return;

        byte team = Network.LocalPlayer.Team;
        After(2f, () =>
        {
            Log.Line($"my team:{team}  winteam:{winTeam}");
            if (team != Teams.None && team == winTeam) Grant(Txt.WinningTeam, points: 2, reward3, fireworks3, shownSeconds: 6f);
        });
    }

    private void Grant(int title, int points, SceneObject? banner, SceneObject? sparks, float shownSeconds)
    {
        string prize = $"{points} {Lang.Text(Txt.LootPoint)}{PD.GetS(points)}.";
        p_lootpoints += points;
        MessageLog.Add(Lang.Coloured("#AAAAFFFF", $"{Lang.Text(Txt.YouGained)} {prize}"));
        if (Setting_sounds) TryGet<SoundSource>()?.Play();

        // Still active from the last game, they would not go off again.
        sparks?.Active = false;
        sparks?.Active = true;
        if (banner is null) return;

        banner.Active = true;
        banner.Child("Text").Get<UiText>().Text = Lang.Text(title);
        banner.Child("TextReward").Get<UiText>().Text = $"+{prize}";
        After(shownSeconds, () => banner.Active = false);
    }
}
