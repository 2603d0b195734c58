namespace Varnu.Game;

/// <summary>Marks a map on which team battles are played with flags.</summary>
public sealed class FlagmapSet : Behaviour
{
    protected override void OnCreate()
    {
        if (!Main_menu.TeamBattle) return;

        Main_menu.FlagsMap = true;
        if (Network.IsMaster) Main_menu.FlagBlueDrop = Main_menu.FlagRedDrop = true;
    }
}
