namespace Varnu.Content;

/// <summary>Tells the engine of all that the game is made of.</summary>
public static class GameContent
{
    /// <summary>Registers controls, texts, scenes and named templates. Nothing is built until it is asked for.</summary>
    public static void Install()
    {
        ControlScheme.Install();
        TextFiles.Install();
        HudTemplates.Install();
        PlayerShips.Install();
        Template.Register(Bots.Training, SpaceRig.ProgressBar);
        BattleScene.Install();
        Stage.Register(SceneId.Story, StoryScene.Build);
        Stage.Register(SceneId.Menu, MenuScene.Build);
        Stage.Register(SceneId.Hangar, HangarScene.Build);
        Stage.Register(SceneId.Outpost, OutpostScene.Build);
    }
}
