namespace Varnu.Engine;

/// <summary>Where particles start, and which way they fly.</summary>
public enum EmitterShape
{
    /// <summary>Anywhere within the radius, outward.</summary>
    Ball,

    /// <summary>At the radius, outward.</summary>
    Shell,

    /// <summary>On a disc of the radius, forward within the cone's angle.</summary>
    Cone,

    /// <summary>On a circle of the radius around the forward axis, outward.</summary>
    Ring,

    /// <summary>Anywhere within the box, forward.</summary>
    Box,
}

/// <summary>Many particles at once, some seconds into a run.</summary>
public readonly record struct Burst(int Count, float Time = 0f);

/// <summary>One speck. Its colour and size are those at birth; the emitter's curves work on them.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Roll;
    public float Spin;
    public float Age;
    public float Lifetime;
}

/// <summary>
/// An emitter of specks that face the viewer. Its object's scale widens the shape and the speeds, but not the specks.
/// Whether it plays and whether it is alive follow from the clock alone, so rules that ask get the same answer with no window.
/// </summary>
public sealed partial class Particles : Visual
{
    private double startedAt = double.NegativeInfinity;
    private double stopsAt = double.NegativeInfinity;
    private double lastDiesAt = double.NegativeInfinity;

    public static Roster<Particles> Shown { get; } = new();

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Seconds of one run.</summary>
    public float Duration { get; set; } = 1f;

    public bool Loops { get; set; }

    /// <summary>It starts as if it had been running for a lifetime already.</summary>
    public bool Prewarmed { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public Burst[] Bursts { get; set; } = [];
    public int Capacity { get; set; } = 256;

    public EmitterShape Shape { get; set; }
    public float Radius { get; set; }

    /// <summary>Degrees from the cone's axis to its side.</summary>
    public float ConeAngle { get; set; } = 15f;

    public Vector3 BoxSize { get; set; } = Vector3.One;

    /// <summary>The particles move with the object instead of staying behind in the world.</summary>
    public bool IsLocal { get; set; }

    public Interval Lifetime { get; set; } = 1f;
    public Interval Speed { get; set; }
    public Interval Size { get; set; } = 1f;

    /// <summary>Degrees at birth.</summary>
    public Interval Roll { get; set; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; set; }

    /// <summary>Each particle is born with a colour picked from these.</summary>
    public Gradient Colors { get; set; } = Gradient.White;

    public Gradient ColorOverLife { get; set; } = Gradient.FadeOut;
    public Curve SizeOverLife { get; set; } = Curve.One;

    /// <summary>How quickly particles slow down: after 1 / drag seconds about a third of the speed is left.</summary>
    public float Drag { get; set; }

    public Vector3 Acceleration { get; set; }

    /// <summary>Draws each particle as a streak over this many seconds of its way, with its texture's x along it.</summary>
    public float Stretch { get; set; }

    /// <summary>Adds a streak over this many seconds of the viewer's own way, as dust shows speed.</summary>
    public float StretchByViewer { get; set; }

    /// <summary>The texture's cells, which a particle runs through in its life, from the upper left.</summary>
    public (int Columns, int Rows) Sheet { get; set; } = (1, 1);

    public bool IsEmitting => Clock.Exact < stopsAt;

    /// <summary>It emits, or some of its particles may still live.</summary>
    public bool IsAlive => IsEmitting || Clock.Exact < lastDiesAt;

    /// <summary>Starts a run, unless one is under way.</summary>
    public void Play()
    {
        if (IsEmitting) return;

        startedAt = Clock.Exact;
        stopsAt = Loops ? double.PositiveInfinity : startedAt + Duration;
        if (!Loops) LiveUntil(startedAt + LastEmission);
        BeginRun();
    }

    /// <summary>Emits no more; what has been emitted lives on.</summary>
    public void Stop()
    {
        if (!IsEmitting) return;

        stopsAt = Clock.Exact;
        lastDiesAt = stopsAt + Lifetime.Max;
    }

    public void Clear()
    {
        count = 0;
        if (!IsEmitting) lastDiesAt = double.NegativeInfinity;
    }

    /// <summary>Emits some particles now, whether it plays or not.</summary>
    public void Emit(int amount)
    {
        LiveUntil(Clock.Exact);
        if (Screen.IsWatched) Spawn(amount, 0f, Object.Position);
    }

    protected override void OnEnable()
    {
        Shown.Add(this);
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable()
    {
        Shown.Remove(this);
        Stop();
        Clear();
    }

    protected override void OnCopied()
    {
        base.OnCopied();
        OnDisable();
    }

    private float LastEmission
    {
        get
        {
            float last = Rate > 0f ? Duration : 0f;
            foreach (Burst burst in Bursts) last = MathF.Max(last, burst.Time);
            return last;
        }
    }

    private void LiveUntil(double lastBirth) => lastDiesAt = Math.Max(lastDiesAt, lastBirth + Lifetime.Max);
}
