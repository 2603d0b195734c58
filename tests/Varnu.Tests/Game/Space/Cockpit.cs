namespace Varnu.Tests;

/// <summary>A player alone in empty space, in a running game, at the origin and facing forward.</summary>
internal static class Cockpit
{
    private const int Scene = 100;

    public static SceneObject Ship => Main.main_ship!;

    public static void Enter(byte controls = Main_menu.PointerAndKeys)
    {
        Boot.Player();
        Main_menu.typ_ovladania = controls;
        Gear.FitShip(0);
        (Main_menu.mselect, Network.Offline) = (GameMode.Multiplayer, true);
        Network.CreateRoom(new RoomOptions());
        Stage.Register(Scene, () => SpaceRig.Build());
        Stage.Load(Scene);
        Fresh.Frames(3);
        Network.Create("Main_Ship0", Vector3.Zero, Quaternion.Identity);
        Main_menu.game_state = MatchPhase.MatchRunning;
        Fresh.Seconds(0.5f);
    }

    /// <summary>A marked ball straight ahead.</summary>
    public static SceneObject Target(float distance, string tag = Tags.Ship, int layer = Layers.Friendly,
        int type = MarkerType.Rival) =>
        new SceneObject("Target") { Tag = tag, Layer = layer }.At(0f, 0f, distance)
            .With(new SphereCollider(10f), new AddMarker { ship_type = type, ast_junk_detected = true });

    /// <summary>Mounts the first item of the catalogue that fits a slot.</summary>
    public static Main_menu.Item Fit(int slot, int durability = 100)
    {
        int id = Enumerable.Range(1, ItemId.Last).First(id => Main_menu.FindItem(id)?.Fits(slot) == true);
        Gear.Put(slot, new ItemStack(id, durability, 1, 1));
        return Main_menu.item[id];
    }
}
