namespace Varnu.Game;

/// <summary>A drone, which circles its ship and pulses once a second and whenever it does its work.</summary>
public sealed class NewRotateAroundPointScript1 : Behaviour
{
    private float sincePulse;

    /// <summary>The ship that it circles.</summary>
    public SceneObject? stred;

    /// <summary>Degrees a second.</summary>
    public float Rychlost = 1f;

    /// <summary>A pulse flashes <see cref="shield"/>.</summary>
    public bool isshield;

    /// <summary>The ship's shield bubble.</summary>
    public SceneObject? shield;

    /// <summary>The drone's own bubble, if it has one.</summary>
    public AnimShield? shield2;

    protected override void OnFrame()
    {
        if (!stred.Exists()) return;
        Object.Orbit(stred.Position, stred.Forward, Rychlost * Clock.Delta);

        sincePulse += Clock.Delta;
        bool isAsked = Main_menu.Startblik && stred == Main.main_ship;
        if (sincePulse < 1f && !isAsked) return;

        sincePulse = 0f;
        if (isAsked) Main_menu.Startblik = false;
        shield2?.aktivate = AnimShield.FlashRequest;
        if (isshield) AnimShield.Flash(shield);
    }
}
