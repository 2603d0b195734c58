namespace Varnu.Game;

// In a headset the label stands in the world, a cone takes the aim circle's place, and the arrow is an object of its own.
public partial class GUI_ShipNames
{
    /// <summary>Degrees off the direction of view from which an object gets an arrow.</summary>
    private const float ArrowAngle = 45f;

    private const float RadarScale = 2.5f;

    private SceneObject? radarArrow;

    /// <summary>The arrow's template: an image with a child "Image" for its rim.</summary>
    public Template? MarkerRadar { get; init; }

    /// <summary>Shown while the object is the locked target.</summary>
    public SceneObject? llock { get; init; }

    /// <summary>The aim cone's half angle in degrees, at an accuracy of 100 %.</summary>
    public float fieldOfViewAngle { get; init; } = 8f;

    private void ShowInWorld(SceneObject marked, Camera view)
    {
        llock?.Active = marked == Main.zamerany_obj;
        ShowLabel();

        SceneObject head = (Camera.Main ?? view).Object, eye = view.Object;
        bool aside = Maths.Angle(marked.Position - head.Position, head.Forward) >= ArrowAngle;
        if (aside) ShowRadarArrow(view.ToScreen(marked.Position));
        else RemoveRadarArrow();

        Vector3 toMarked = marked.Position - eye.Position;
        Vector3 aim = Stage.Find("StredTarget") is { } centre ? centre.Position - eye.Position : eye.Forward;
        bool inCone = !aside && Maths.Angle(toMarked, aim) < fieldOfViewAngle / 100f * Main.AimAccuracy;
        if (IsProbeDue() && inCone) Probe(marked, new Ray(eye.Position, toMarked), toMarked.Length());
        Claim(inCone, marked.Position);
    }

    private void ShowRadarArrow(Vector3 screenPoint)
    {
        if (!radarArrow.Exists())
        {
            if (MarkerRadar is null || Stage.Find("CanvasBig") is not { } canvas) return;
            radarArrow = MarkerRadar.Create(canvas);
            float smallerBy = shiptype == MarkerType.Turret ? 1.5f : MarkerType.IsSmall(shiptype) ? 2f : 1f;
            radarArrow.Get<UiRect>().Size *= RadarScale / smallerBy;
        }

        if (MarkerType.ColorOf(shiptype) is { } colour) radarArrow.Get<UiImage>().Color = colour;
        radarArrow.Child("Image").Get<UiImage>().Color = RimColour;
        PointToward(radarArrow, screenPoint);
    }

    private void RemoveRadarArrow()
    {
        radarArrow.OrNull()?.Destroy();
        radarArrow = null;
    }
}
