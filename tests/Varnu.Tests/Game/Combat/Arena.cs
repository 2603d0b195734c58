using Varnu.Tour;
using static Varnu.Tour.Script;

namespace Varnu.Tests;

/// <summary>Empty space with a running game in it and no match manager, so that ships can be tried by themselves.</summary>
public static class Arena
{
    public static readonly Vector3 SpawnPoint = new(600f, 0f, 0f);

    public static Ship Own => Main.main_ship!.Get<Ship>();

    /// <summary>The copy of the other player's ship.</summary>
    public static Ship Other =>
        Stage.Roots.ToArray().Select(o => o.TryGet<Ship>()).Single(ship => ship is { View.IsMine: false })!;

    /// <summary>The counters that every room of the game starts with; a player who is not the master may only change them.</summary>
    private static RoomOptions Room => new()
    {
        MaxPlayers = 10,
        Properties = { [RoomKey.ScoreB] = (byte)0, [RoomKey.ScoreR] = (byte)0, [RoomKey.FlagB] = 0, [RoomKey.FlagR] = 0 },
    };

    /// <summary>A player whose ship stands on the z axis, facing along it.</summary>
    public static Player Enter(Director director, string name, float z, Action? equip = null)
    {
        Player player = director.Start(name, new Launch { Scene = Build });
        if (equip is not null) player.Does(equip);
        player.Does(() =>
        {
            Main_menu.p_namem = name;
            Network.ApplicationId = Runtime.Settings.OpenAppId;
            Network.Connect(Main_menu.VERSION);
            Network.LocalPlayer.ClearTally();
            Network.JoinOrCreateRoom("arena", Room);
            Until(() => Network.InRoom);
            Network.Create($"Main_Ship{Main_menu.p_shipm}", new Vector3(0f, 0f, z), Quaternion.Identity);
            Main_menu.game_state = MatchPhase.MatchRunning;
            Main_menu.spawn_immnunity = false;
            Seconds(0.5f);
        });
        return player;
    }

    /// <summary>Reports a player's hit on the other ship.</summary>
    public static void HitOther(short damage) => Hit(Other, damage);

    public static void Hit(Ship ship, short damage)
    {
        int shooter = Network.LocalPlayer.Actor;
        ship.View.Call(nameof(Ship.take_damage), To.All, damage, ship.Object.Position, (byte)0, (byte)0, shooter);
        Seconds(0.2f);
    }

    private static void Build()
    {
        Boot.Player();
        Main_menu.mselect = GameMode.Multiplayer;
        SpaceRig.Build();
        new SceneObject("LocalSpawns").With(new Spawns { spawnPoint = [new SceneObject("Spawn").At(SpawnPoint)] }, new Greeter());
    }

    private sealed class Greeter : NetworkBehaviour
    {
        protected internal override void OnPlayerJoined(RoomPlayer player) => Main_menu.newplayer = player.Actor;
    }
}
