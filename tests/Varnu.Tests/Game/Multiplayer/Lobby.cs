using Varnu.Tour;
using static Varnu.Game.Main_menu;
using static Varnu.Tour.Script;

namespace Varnu.Tests;

/// <summary>A hangar that is nothing but its connection and its battle buttons, from which players enter the real maps.</summary>
public static class Lobby
{
    public static MenuScript Buttons => Stage.Require<MenuScript>("GameController");

    public static Player Enter(Director director, string name)
    {
        Player player = director.Start(name, new Launch { Scene = Begin });
        player.Does(() =>
        {
            p_namem = name;
            Until(() => Stage.Current == SceneId.Hangar && hangar_connected);
            Seconds(1f);
        });
        return player;
    }

    /// <summary>A player who has asked for a battle and has a ship in it.</summary>
    public static Player Join(Director director, string name, bool teams = false)
    {
        Player player = Enter(director, name);
        player.Does(() =>
        {
            if (teams) Buttons.TeamBattleButton();
            else Buttons.BattleButton();
            Until(() => Main.main_ship.Exists());
        });
        return player;
    }

    /// <summary>On the master: lets the clock run out.</summary>
    public static void EndGame()
    {
        Until(() => Main.IsFlying, within: 40f);
        (min, sec) = (0, 0);
        Until(() => game_state == MatchPhase.MatchGameEnd);
    }

    /// <summary>Puts the own ship somewhere, and gives the room time to hear what comes of it.</summary>
    public static void AppearAt(Vector3 place)
    {
        OwnShip.Position = place;
        Seconds(1f);
    }

    private static void Begin()
    {
        Boot.Player();
        mselect = GameMode.Multiplayer;
        Stage.Register(SceneId.Hangar, () =>
        {
            new SceneObject("_Manager").With(new NetworkManagerScript());
            new SceneObject("GameController").With(new MenuScript());
            Kit.ScreenCanvas("Canvas", GameWindows.Notices());
        });
        Stage.Load(SceneId.Hangar);
    }
}
