namespace Varnu.Game;

/// <summary>The beams from the ship's nose to the locked rock: four that sweep it to scan, two that drill into it.</summary>
public sealed class DeviceBeams(LineVisual[] scanner, LineVisual[] drill, Particles sparks, SoundSource hum)
{
    /// <summary>Radians a second.</summary>
    private const float SweepRate = 3.6f;

    private const float FanPerRadius = 0.125f;
    private static readonly Vector3[] SweepAxes = [Vector3.Right, -Vector3.Right, Vector3.Up, -Vector3.Up];

    /// <summary>Thrown back from where the drill bites.</summary>
    public Particles Sparks => sparks;

    public void Draw(SceneObject? ship, SceneObject? target, bool scanning, bool mining)
    {
        if (ship is null || target is null) scanning = mining = false;
        float radius = target?.TryGet<MeshVisual>()?.Bounds.Radius ?? 0f;
        if (scanner[0].Enabled != scanning) Log.Line(scanning ? $"asteroid size:{radius}" : "scanner disabled");
        foreach (LineVisual beam in scanner) beam.Enabled = scanning;
        foreach (LineVisual beam in drill) beam.Enabled = mining;
        if (mining) sparks.Play();
        else sparks.Stop();

        bool on = scanning || mining;
        if (on && Main_menu.Setting_sounds) hum.KeepPlaying();
        else if (hum.IsPlaying) hum.Stop();
        if (!on) return;

        Vector3 nose = (ship!.FindChild("Laser_stred") ?? ship).Position;
        if (scanning) Scan(nose, target!.Position, radius);
        if (mining) Drill(nose, target!.Position, radius);
    }

    private void Scan(Vector3 nose, Vector3 centre, float radius)
    {
        float sweep = radius / 2f * MathF.Sin(Clock.SinceSceneLoad * SweepRate);
        for (int i = 0; i < scanner.Length; i++)
        {
            scanner[i].EndWidth = radius * FanPerRadius;
            scanner[i].SetEnds(nose, centre + SweepAxes[i] * sweep);
        }
    }

    private void Drill(Vector3 nose, Vector3 centre, float radius)
    {
        foreach (LineVisual beam in drill) beam.SetEnds(nose, centre);

        // The radius is that of the box around the rock; its surface lies about half as far out.
        sparks.Object.Place(Maths.Approach(centre, nose, radius / 2f), Quaternion.Facing(nose - centre));
    }
}
