using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>Leads a player who has nothing through buying and fitting a gun, and remembers how far they came.</summary>
public sealed class StartHelp : Behaviour
{
    private const int OpenTheShop = 0, BuyAGun = 1, FitTheGun = 2;

    /// <summary>The arrow and the hint of each stage.</summary>
    public required SceneObject[] sipka, okno;

    /// <summary>The highest stage stored.</summary>
    private int zalzal;

    protected override void OnFrame()
    {
        if (FirstState > zalzal) SaveInt(PreferenceKeys.FirstHangarStage, zalzal = FirstState, true);

        int shown = FirstState is BuyAGun or FitTheGun && !WinOpen[WindowId.HangarCargo] ? OpenTheShop : FirstState;
        for (int stage = 0; stage < okno.Length; stage++) okno[stage].Active = sipka[stage].Active = stage == shown;
        if (shown < okno.Length) Object.BringToFront();
    }
}
