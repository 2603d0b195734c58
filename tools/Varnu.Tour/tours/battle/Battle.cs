using static Varnu.Game.Main_menu;
using static Varnu.Tour.Script;

namespace Varnu.Tour;

/// <summary>What one player sees and does among others. The verbs that end in -ing act for one frame.</summary>
public static class Battle
{
    private const int KeyInterval = 30;

    public static int Map => Stage.Current - SceneId.FirstBattleMap;

    public static BattleMap Places => BattleMaps.All[Map];

    public static Ship Own => OwnShip.Get<Ship>();

    public static int Actor => Network.LocalPlayer.Actor;

    public static IEnumerable<Ship> Ships => OnStage<Ship>().OrderBy(ship => ship.View.Controller.Actor);

    public static TurretAI[] MapTurrets => [.. OnStage<TurretAI>().OrderBy(turret => turret.View.Id)];

    public static IEnumerable<T> OnStage<T>() where T : class =>
        Stage.Roots.ToArray().Select(root => root.TryGet<T>()).OfType<T>();

    public static Ship ShipOf(int actor) => Ships.Single(ship => ship.View.Controller.Actor == actor);

    /// <summary>A team's flag, unless it is being carried.</summary>
    public static RpcCallsScript? FlagOf(int team) => Stage.Find($"Flag{team}_1")?.Get<RpcCallsScript>();

    /// <summary>The result of a game, as it stands on the screen.</summary>
    public static string Table() => TeamBattle
        ? $"{TextOf("PlayersContainerBlue")} against {TextOf("PlayersContainerRed")}"
        : TextOf("PlayersContainer");

    public static string Tallies() =>
        string.Join(", ", Network.Players.Select(one => (one.Name, one.Kills, one.Assists, one.Deaths)))
        + $", {Network.Room.ScoreOf(Teams.Blue)}:{Network.Room.ScoreOf(Teams.Red)}";

    /// <summary>The ships, turrets and flags, as far as every player should see them alike.</summary>
    public static string Situation() => string.Join('\n',
    [
        .. Ships.Select(ship => $"{ship.View.Controller.Name}: {ship.p_hull_min}/{ship.p_hull_max}, shield {ship.p_shield}, "
            + $"team {TeamShownBy(ship)}, flag {FlagShownBy(ship)}"),
        .. MapTurrets.Select(turret => $"turret: {turret.life}, {turret.state}, of {turret.ownerID}"),
        $"blue flag: {FlagOf(Teams.Blue)?.Object.Position}, red flag: {FlagOf(Teams.Red)?.Object.Position}",
    ]);

    public static int FlagShownBy(Ship ship) => new[] { Teams.Blue, Teams.Red }
        .FirstOrDefault(team => ship.Object.SelfAndBelow().Any(part => part.IsLive && part.Name == $"HoistedFlag{team}"));

    public static void EnterHangar()
    {
        Until(() => IsVisible("CrossPlatform") && Visible("CrossPlatform").Get<UiButton>().IsUsable);
        Click("CrossPlatform");
        AwaitHangar();
    }

    public static void AwaitHangar() =>
        Until(() => Stage.Current == SceneId.Hangar && hangar_connected && IsVisible("Battle"), within: 30f);

    /// <summary>Presses a button of the hangar that leads to a room, and waits for the ship.</summary>
    public static void Depart(string button)
    {
        Click(button);
        Until(() => Map >= 0 && Main.main_ship.Exists() && game_state != MatchPhase.MatchJoining, within: 30f);
    }

    /// <summary>A new room's map is left to chance, so this tries until it is the one wanted.</summary>
    public static void OpenRoom(string button, int? map)
    {
        for (Depart(button); Map != (map ?? Map); Depart(button)) Leave();
    }

    public static void Leave()
    {
        Rest();
        if (game_state == MatchPhase.MatchRunning && !WinOpen[WindowId.Exit]) Tap(Key.Escape);
        Click(WinOpen[WindowId.Exit] ? "Leave" : game_state == MatchPhase.MatchGameEnd ? "ToHangar" : "StopWaiting");
        AwaitHangar();
    }

    /// <summary>The hidden switch: 0 gives the ship back to the player.</summary>
    public static void SwitchSelfBot(int variant)
    {
        InputFeed.Set(Key.RightControl, true);
        Tap(Key.L);
        InputFeed.Set(Key.RightControl, false);
        Tap(Key.Digit0 + variant);
        ExpectEqual(variant != 0, demo);
    }

    /// <summary>Keeps doing something whenever there is a ship to do it with.</summary>
    public static void KeepFlying(Action flying)
    {
        LetGo();
        KeepDoing(() =>
        {
            if (Main.IsFlying) flying();
        });
    }

    public static void Rest() => KeepFlying(() => Pacing(SpeedStep.Stop));

    /// <summary>Flies to a point and stays there.</summary>
    public static void Parking(Vector3 point)
    {
        if (DistanceTo(point) > 45f)
        {
            FlyingTo(point);
            return;
        }

        LetGo();
        Pacing(SpeedStep.Stop);
    }

    public static void PressingDeviceKey()
    {
        if (Clock.Frame % KeyInterval == 0) InputFeed.Tap(Key.Digit4);
    }

    /// <summary>Attacks the nearest enemy.</summary>
    public static void Brawling()
    {
        Ship? enemy = Ships
            .Where(ship => ship is { isalive: true, View.IsMine: false } && (!TeamBattle || ship.View.Controller.Team != myTeam))
            .MinBy(ship => DistanceTo(ship.Object.Position));
        if (enemy is null) LetGo();
        else Attacking(enemy.Object);
    }

    private static int TeamShownBy(Ship ship) => ship.View.IsMine
        ? myTeam
        : Stage.Roots.ToArray().SelectMany(root => root.GetAllBelow<GUI_ShipNames>())
            .Single(marker => marker.go == ship.Object).shiptype;
}
