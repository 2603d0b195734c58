namespace Varnu.Content;

// What a story begins with: the intro, and the flight school in which it sets the player down.
public sealed partial class StoryScene
{
    private void AddOpening()
    {
        SceneObject teacher = SchoolCourse.Build(rig, switcher.obj[FlightSchool]!);
        if (Main_menu.gamepos == 0) IntroFilm.Build(rig, teacher.Hidden());
    }
}
