/*
 * Registers one scene for each battle map and builds it on demand. Build raises the scenery, then
 * makes the MatchRig from the map's places, since the screens attach to that rig. One FadeScript
 * is passed through the screen builders, which fill in its fields, so they work on shared state.
 */
using static Varnu.Content.MatchRig;

namespace Varnu.Content;

/// <summary>The scenes of the battle maps: a map, a room's rig, and the screens before, during and after a game.</summary>
public static class BattleScene
{
    public static void Install()
    {
        Pickups.Install();
        // The number is both the offset of the scene id and the index into BattleMaps.All, so
        // their orders must agree.
        foreach (int number in Enumerable.Range(0, SelectMap.MapCount))
            Stage.Register(SceneId.FirstBattleMap + number, () => Build(number));
    }

    private static void Build(int number)
    {
        BattleMap map = BattleMaps.All[number];
        map.BuildScenery();
        var match = new MatchRig(new Spawns
        {
            spawnPoint = Points("Spawn", map.Spawns),
            Team1spawnPoint = Points("BlueSpawn", map.BlueSpawns),
            Team2spawnPoint = Points("RedSpawn", map.RedSpawns),
            spawnBonus = Points("PickupPoint", map.Bonuses),
            spawnFlags = Points("FlagPoint", map.Flags),
        });

        Objectives.MiningPoint().At(map.MiningPoint);
        // Flags are listed blue first, so index 0 gives Teams.Blue and index 1 the team after it.
        // An empty list makes no bases.
        foreach ((int index, Vector3 place) in map.Flags.Index()) Objectives.FlagBase(Teams.Blue + index).At(place);
        AddFoes(map);

        // Created ahead of the builders below, because they store their objects in it.
        var screens = new FadeScript { EndGameFader = true };
        AddContent lists = match.Space.Controller.Add(new AddContent());
        match.Screens.With(new SoundSource(Sounds.Fireworks), screens);
        WaitScreen.Add(match, screens, number);
        BattleHud.Add(match, screens);
        ScoreTables.Add(match, screens, lists);
        GameEndScreen.Add(match, screens);
        BattleChat.Add(match.Space);
        GameEndScreen.AddPopups(match);
    }

    private static void AddFoes(BattleMap map)
    {
        Bots.Eyes(map.Eyes);
        foreach (Pose foot in map.Turrets) Turrets.Neutral(foot);
        foreach (GateLink link in map.Gates) Gates.Within(link.Mouth, link.Arrival);
    }
}
