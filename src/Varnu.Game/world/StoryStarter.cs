using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>Gets the story going in a room of its own, and sees to it that it is saved however it is left.</summary>
/// <param name="start">Where the ship appears.</param>
public sealed class StoryStarter(Pose start) : NetworkBehaviour
{
    private const float Braking = 1.5f;

    /// <summary>The space that a story is continued in. A new one has none, and begins in the first.</summary>
    public static int SavedSpace => Math.Max(gamepos - 1, 0);

    /// <summary>What <see cref="GamePosition"/> stores for a space; 0 would mean that there is no story.</summary>
    public static int PositionOf(int space) => space + 1;

    /// <summary>Called before the scene is built, since what stands in it depends on these.</summary>
    public static void ForgetOtherModes()
    {
        (mselect, outpost, training, TeamBattle, FlagsMap) = (GameMode.Story, OutpostMode.None, false, false, false);
        multakfade = CloseAllWin = ChangeSign = spawn_immnunity = double_kill = double_active = false;
    }

    public void Leave()
    {
        Save();

        // A ship that goes with its scene would have the last word on the phase.
        Main.main_ship.OrNull()?.Active = false;
        Stage.Require<MenuScript>("GameController").ExitHangarButton();
    }

    protected override void OnStart()
    {
        RestorePowerPlant();
        Network.Offline = true;
        Network.CreateRoom(new RoomOptions());
    }

    protected override void OnJoinedRoom()
    {
        Network.Create($"Main_Ship{StoryShipClass}", start.Position, start.Rotation);
        game_state = MatchPhase.MatchRunning;
    }

    // With a window open nobody is at the controls, so the ship comes to rest.
    protected override void OnFrame()
    {
        if (OpenWindows.Highest() == WindowId.None || Main.local_jump_status != 0) return;

        Camera_move.setSpeed = SpeedStep.Stop;
        Camera_move.Speed = Maths.Approach(Camera_move.Speed, 0f, Braking * Clock.Delta);
    }

    protected override void OnQuit() => Save();

    // Money that is still pending outside the story counts as multiplayer's.
    private static void Save()
    {
        Purse.SettleStory();
        SaveEverything();
    }

    // The hangar fits a cell and a drive with endless durability, which here would be a jump that no cell can pay for.
    private static void RestorePowerPlant()
    {
        if (Gear.ItemIn(Slots.Engine) is { } drive)
            PD.SetInventory(GridRow.Durability, Slots.Engine, Math.Min(GoToOrbit.Cost, drive.durability));
        PD.SetInventory(GridRow.Durability, Slots.EnergyCell, Math.Min(GoToOrbit.Charge, Apoint.Capacity));
    }
}
