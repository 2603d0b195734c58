using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// The self-bot, which keeps the cross-platform battles from standing empty.
public sealed partial class HangarScript
{
    private const int EnoughPlayers = 4;
    private const float JoinDelay = 5f, ReloadDelay = 10f;

    private static readonly string[] Platforms = ["AND", "WIN", "IOS", "LNX", "WEB", "MAC"];

    /// <summary>A join or a reload is planned.</summary>
    private bool bbutton;

    /// <summary>The code of a platform picked at random.</summary>
    public static string GetPlatformParam() => Platforms[Dice.Roll(0, Platforms.Length)];

    private void PlanSelfBotMove()
    {
        if (CrossThis != 1 || (!Network.Offline && battleplayerscount >= EnoughPlayers)) return;

        bbutton = true;
        if (Network.Offline) After(ReloadDelay, Get<MenuScript>().MultiplayerButtonCross);
        else After(JoinDelay, pripoj);
    }

    /// <summary>Joins a battle under another name and in other colours.</summary>
    private void pripoj()
    {
        bbutton = !Network.Offline;
        if (!bbutton) return;

        bool isRookie = demo_typ <= 1;
        MyPlatform = $"<size=14>{(isRookie ? "WEB" : GetPlatformParam())}</size>";
        SelfBotName = isRookie ? RookieName() : namebots[Dice.Roll(0, namebots.GetLength(0)), demo_typ - 1];
        Get<Menu_selectship>().GetNextColor();
        Get<MenuScript>().BattleButton();
    }
}
