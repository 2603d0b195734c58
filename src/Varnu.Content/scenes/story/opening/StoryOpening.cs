namespace Varnu.Content;

/// <summary>What a story begins with: the intro, and the flight school in which it sets the player down.</summary>
public static class StoryOpening
{
    /// <param name="spaces">The spaces' roots, by number.</param>
    public static void Build(SpaceRig rig, IReadOnlyList<SceneObject?> spaces)
    {
        bool isNew = Main_menu.gamepos == 0;
        SceneObject school = FlightSchool.Build(rig, spaces[0]!);
        if (isNew) IntroFilm.Build(rig, school.Hidden());
    }
}
