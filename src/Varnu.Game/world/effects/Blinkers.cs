namespace Varnu.Game;

/// <summary>A beacon that flashes by growing from nothing.</summary>
public sealed class Blikac : Behaviour
{
    /// <summary>Seconds until the next flash.</summary>
    public float Start_time;
    /// <summary>The length of a flash in tenths of a second.</summary>
    public float Blik_speed = 1f;
    /// <summary>Seconds of darkness between flashes.</summary>
    public float Blik_pause = 1f;
    public float Size = 2f;
    /// <summary>Its height, where that differs from <see cref="Size"/>.</summary>
    public float Sizey;
    /// <summary>It turns with the main camera.</summary>
    public bool Bill_board;
    /// <summary>It stays lit.</summary>
    public bool stopblik;

    protected override void OnStart() => Object.Scale = Vector3.Zero;

    // The countdown runs on below zero for the length of the flash, which lasts a frame however short it is.
    protected override void OnFrame()
    {
        Start_time -= Clock.Delta;
        bool flashIsOver = Start_time < -Blik_speed / 10f && Object.Scale != Vector3.Zero;
        if (flashIsOver) Start_time = Blik_pause;

        bool isLit = stopblik || (Start_time <= 0f && !flashIsOver);
        Object.Scale = isLit ? new Vector3(Size, Sizey == 0f ? Size : Sizey, Size) : Vector3.Zero;
        if (isLit && Bill_board && Camera.Main is { } camera) Object.Rotation = Quaternion.Facing(camera.Object.Forward);
    }
}

/// <summary>A landing light that shrinks in four steps and starts over.</summary>
public sealed class Parking_blikac : Behaviour
{
    private static readonly float[] StepScales = [1f, 1f / 1.37f, 0.5f, 1f / 3f];

    /// <summary>Steps per second.</summary>
    public float Speedtime = 0.5f;

    /// <summary>Its scale at the start.</summary>
    private Vector3 sca;
    /// <summary>The step that it shows.</summary>
    private int faza;
    private float progress;

    protected override void OnStart() => sca = Object.Scale;

    protected override void OnFrame()
    {
        progress += Speedtime * Clock.Delta;
        if (progress < 1f) return;

        (progress, faza) = (0f, (faza + 1) % StepScales.Length);
        Object.Scale = sca * new Vector3(StepScales[faza], StepScales[faza], 1f);
    }
}

/// <summary>Lightning: its visual shows for a moment, about every ten seconds.</summary>
public sealed class RandomBlesk : Behaviour
{
    private const int StepsPerStrike = 499;

    private float secondsLit;

    protected override void OnStart() => Get<Visual>().Enabled = false;

    protected override void OnPhysicsStep()
    {
        if (Random.Shared.Next(StepsPerStrike) == 0) secondsLit = Random.Shared.Between(0.01f, 0.3f);
        secondsLit -= Clock.Delta;
        Get<Visual>().Enabled = secondsLit > 0f;
    }
}
