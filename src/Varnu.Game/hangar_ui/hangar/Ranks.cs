using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>The rank insignia. In the hangar it counts pending experience in, and celebrates each promotion.</summary>
public sealed class Ranks : Behaviour
{
    public const int EmblemsFrom = 1;
    public const int LootBoxesFrom = 6;

    private const int MostEmblems = 8;
    private const float PauseSeconds = 0.5f;
    private const float RewardSeconds = 5f;

    /// <summary>The insignia, by rank.</summary>
    public required IReadOnlyList<Sprite> rank;
    /// <summary>It is only a picture, set by <see cref="SetFlag"/>.</summary>
    public bool rannk_only;
    public SceneObject? fireworks;
    /// <summary>The fireworks' sound.</summary>
    public SoundSource? fwx;
    /// <summary>The window whose child "Text" names what a new rank brings.</summary>
    public SceneObject? rewardwin;
    /// <summary>The buttons of the emblems and of the loot boxes.</summary>
    public UiControl? emblems, loot;

    private readonly Queue<string> unread = [];
    /// <summary>A promotion is being shown, and the counting waits.</summary>
    private bool cakat;

    private UiImage Image => Get<UiImage>();

    /// <summary>Shows the insignia of a rank.</summary>
    public void SetFlag(int flagnum) => Image.Sprite = rank[flagnum];

    protected override void OnStart()
    {
        if (!rannk_only) SetFlag(p_levelm);
    }

    protected override void OnFrame()
    {
        if (rannk_only) return;

        Image.Opacity = Maths.Saturate(Image.Opacity + Clock.Delta / 2f);
        if (!cakat) CountExperienceIn();
        if (p_levelm < TopRank && p_expm >= expm_need[p_levelm + 1]) Promote();
        emblems?.Interactable = p_levelm >= EmblemsFrom;
        loot?.Interactable = p_levelm >= LootBoxesFrom;
    }

    private static void CountExperienceIn()
    {
        if (p_expm_buffer > 1000) Move(1000);
        if (p_expm_buffer > 100) Move(100);
        if (p_expm_buffer > 0) Move(p_expm_buffer > 10 ? 10 : 1);

        static void Move(int amount) => (p_expm_buffer, p_expm) = (p_expm_buffer - amount, p_expm + amount);
    }

    private static bool BringsEmblem(int level) => level is EmblemsFrom or 7 or (>= 9 and <= 13);

    private static string? RewardOf(int level) => level switch
    {
        EmblemsFrom => Lang.Text(Txt.RewardEmblems),
        2 => Lang.Text(Txt.RewardDeviceSlot),
        3 => Lang.Text(Txt.RewardShieldSlot),
        LootBoxesFrom => Lang.Text(Txt.RewardLootBoxes),
        _ when level == chat_level_available => Lang.Text(Txt.RewardChat),
        _ when level == LootBox.Medium.Rank => Lang.Text(Txt.RewardMediumLootBox),
        _ when level == LootBox.Large.Rank => Lang.Text(Txt.RewardLargeLootBox),
        _ when BringsEmblem(level) => Lang.Text(Txt.RewardEmblem),
        _ when Array.IndexOf(ship_unlock, (byte)level) is > 0 and var ship =>
            $"{Lang.Text(Txt.RewardShip)} {Menu_selectship.NameOf(ship)}.",
        _ => null,
    };

    // The emblem is granted here and not with its window, which a player who leaves at once never sees.
    private void Promote()
    {
        p_expm -= expm_need[++p_levelm];
        if (BringsEmblem(p_levelm)) signnum = (byte)Math.Min(signnum + 1, MostEmblems);
        HangarScript.SaveData();

        fireworks?.Active = false;
        fireworks?.Active = true;
        if (Setting_sounds) fwx?.Play();
        StartTask(waitforfireworks());
        StartTask(waitforfireworks2());

        if (RewardOf(p_levelm) is not { } reward) return;

        unread.Enqueue(Lang.Coloured("#FFFFFFFF", $"{Lang.Text(Txt.RewardHeader)}: ") + reward);
        if (unread.Count == 1) StartTask(waitforreward());
    }

    /// <summary>Holds the counting while the insignia changes.</summary>
    private IEnumerator<Wait> waitforfireworks()
    {
        cakat = true;
        yield return Wait.Seconds(PauseSeconds);
        cakat = false;
    }

    /// <summary>Changes the insignia once the fireworks have burst.</summary>
    private IEnumerator<Wait> waitforfireworks2()
    {
        yield return Wait.Seconds(PauseSeconds / 2f);
        SetFlag(p_levelm);
    }

    /// <summary>Shows the rewards one after another, so that a quick second promotion does not wipe out the first.</summary>
    private IEnumerator<Wait> waitforreward()
    {
        for (; unread.Count > 0; unread.Dequeue())
        {
            yield return Wait.Seconds(PauseSeconds);
            rewardwin?.Child("Text").Get<UiText>().Text = unread.Peek();
            rewardwin?.Active = true;
            yield return Wait.Seconds(RewardSeconds);
            rewardwin?.Active = false;
        }
    }
}
