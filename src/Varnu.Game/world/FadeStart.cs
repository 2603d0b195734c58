using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>
/// The two lines of the menu's intro, shown once in a run; and a block that is up while the player has no rank.
/// </summary>
public sealed class FadeStart : Behaviour
{
    public required UiText text1;
    public required UiText text2;
    public SceneObject? rankblock;

    /// <summary>The lines are being shown.</summary>
    private bool startuj;
    /// <summary>Seconds since they began.</summary>
    private float timesta;

    protected override void OnCreate()
    {
        startuj = firststart;
        ShowLines();
    }

    protected override void OnFrame()
    {
        rankblock?.Active = p_levelm <= 0;
        if (!startuj) return;

        timesta += Clock.Delta;
        startuj = !skip_intro && timesta < IntroLength;
        ShowLines();
    }

    // They fade in over the first second and out over the last.
    private void ShowLines()
    {
        text1.Object.Active = text2.Object.Active = startuj;
        text1.Opacity = text2.Opacity = Maths.Saturate(MathF.Min(timesta, IntroLength - timesta));
    }
}
