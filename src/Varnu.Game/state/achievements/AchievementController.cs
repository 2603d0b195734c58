namespace Varnu.Game;

/// <summary>
/// Grants achievements and shows their popups one after another; in the hangar it also pays the daily bonus. It sits on
/// "GameController".
/// </summary>
public sealed class AchievementController : Behaviour
{
    // The columns of Main_menu.achievs.
    internal const int Title = 0;
    internal const int Description = 1;
    internal const int Points = 2;

    private const float FirstCheckDelay = 3f;
    private const float PopupSpacing = 2.5f;
    private const float DailyPanelTime = 3f;
    private static readonly Vector2 PopupPlace = new(0f, -100f);

    /// <summary>The popup, with the texts "Name", "Description" and "Value".</summary>
    public Template? achiv;
    /// <summary>Where the popups go.</summary>
    public SceneObject? parent;
    /// <summary>The latest popup.</summary>
    public SceneObject? achivinst;

    /// <summary>This is the controller that shows and pays the daily bonus.</summary>
    public bool daily;
    /// <summary>The daily bonus's panel.</summary>
    public SceneObject? dailyexp;
    public UiText? dailytext;
    public SceneObject? fireworks;

    /// <summary>The popup's sound.</summary>
    public SoundSource? audioAch;
    /// <summary>The fireworks' sound.</summary>
    public SoundSource? fwx;

    /// <summary>Seconds until the popups already queued have had their turn.</summary>
    private float tim;

    /// <summary>Adds one to a statistic and has the scene's controller grant whatever that earns.</summary>
    public static void Count(ref int statistic)
    {
        statistic++;
        Stage.Find("GameController")?.TryGet<AchievementController>()?.Achievements();
    }

    /// <summary>How far an achievement has come: 1 at its goal, and more beyond it.</summary>
    public static float AchievState(int num)
    {
        foreach (var rule in AchievementRule.All)
        {
            if (rule.Achievement == num)
                return (float)rule.Counter() / rule.Goal;
        }
        return 0f;
    }

    /// <summary>Grants every achievement whose counter has reached its goal.</summary>
    public void Achievements()
    {
        foreach (var rule in AchievementRule.All)
        {
            if (rule.Counter() >= rule.Goal)
                GetAchiev(rule.Achievement);
        }
    }

    /// <summary>Grants an achievement, once, and queues its popup.</summary>
    public void GetAchiev(int num)
    {
        if (Main_menu.achievs_done[num])
            return;

        Main_menu.achievs_done[num] = true;
        StartTask(AchievBuffer(num, tim + 0.1f));
        tim += PopupSpacing;
        Log.Line("GetAchiev: " + num);
    }

    /// <summary>Shows an achievement's popup after a pause.</summary>
    public IEnumerator<Wait> AchievBuffer(int num, float pause)
    {
        yield return Wait.Seconds(pause);

        string title = Lang.Text(Main_menu.achievs[num, Title]);
        Log.Line("Achiev >" + title);
        if (achiv is not null)
        {
            achivinst = achiv.Create(parent);
            achivinst.Get<UiRect>().AnchoredPosition = PopupPlace;
            achivinst.Child("Name").Get<UiText>().Text = title;
            achivinst.Child("Description").Get<UiText>().Text = Lang.Text(Main_menu.achievs[num, Description]);
            achivinst.Child("Value").Get<UiText>().Text = Numbers.Write(Main_menu.achievs[num, Points]);
        }

        if (Main_menu.Setting_sounds)
            audioAch?.Play();
        if (Main_menu.game_state == MatchPhase.MatchRunning)
            MessageLog.AddFromAI(Txt.VoiceAchievement);
    }

    /// <summary>Announces the daily bonus and pays it a second later.</summary>
    public IEnumerator<Wait> DailyExp()
    {
        dailytext?.Text = $"{DailyBonus.Experience} {Lang.Text(Txt.DailyExperience)} &  + {Lang.Money(DailyBonus.Money)}";
        yield return Wait.Seconds(1f);
        DailyBonus.Pay();
    }

    /// <summary>Hides the daily bonus's panel again.</summary>
    public IEnumerator<Wait> UndoDailyExp()
    {
        yield return Wait.Seconds(DailyPanelTime);
        dailyexp?.Active = false;
    }

    protected override void OnStart() => After(FirstCheckDelay, Achievements);

    protected override void OnFrame()
    {
        tim = Math.Max(tim - Clock.Delta, 0f);
        if (daily && Main_menu.dailyexp)
            CelebrateDailyBonus();
    }

    private void CelebrateDailyBonus()
    {
        Main_menu.dailyexp = false;
        dailyexp?.Active = true;
        fireworks?.Active = true;
        if (Main_menu.Setting_sounds)
            fwx?.Play();

        StartTask(DailyExp());
        StartTask(UndoDailyExp());
    }
}
