namespace Varnu.Game;

/// <summary>Takes its object off the stage unless the match is a team battle.</summary>
public sealed class TBOffScript : Behaviour
{
    /// <summary>The object belongs to team battles only.</summary>
    public bool BattleOff = true;

    protected override void OnStart()
    {
        if (BattleOff && !Main_menu.TeamBattle) Object.Active = false;
    }
}
