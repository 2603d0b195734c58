/*
 * Simulates the particles of an emitter on the CPU. Play calls BeginRun to reset the emission
 * state; then, in each watched frame, Advance moves the living particles and has EmitBetween work
 * out the births since the last one. Spawn fills in each newborn, also for Emit, with a start from
 * PickStart. The living are packed at the front of one shared pool, so their order changes as
 * others die.
 */
namespace Varnu.Engine;

public sealed partial class Particles
{
    // Not the game's dice: whether anybody watches must not change what they roll.
    private static readonly Random Chance = new(1);

    /// <summary>
    /// Only the first count entries live; what lies behind them is stale and gets overwritten.
    /// </summary>
    private Particle[] pool = [];
    private int count;
    /// <summary>
    /// The fraction of a particle that the rate has earned but not yet released, carried into the
    /// next frame.
    /// </summary>
    private float owed;
    /// <summary>
    /// In seconds since the run began, so it is negative while a prewarmed run catches up.
    /// </summary>
    private double emittedUntil;
    private Vector3? lastPosition;

    /// <summary>The particles to draw, in its object's space if it <see cref="IsLocal"/>.</summary>
    public ReadOnlySpan<Particle> Living => pool.AsSpan(0, count);

    /// <summary>Replaces the particles with ones placed by hand. One whose lifetime is 0 lives for ever.</summary>
    public void Set(ReadOnlySpan<Particle> particles)
    {
        if (!Screen.IsWatched) return;

        if (pool.Length < particles.Length) pool = new Particle[particles.Length];
        particles.CopyTo(pool);
        count = particles.Length;
    }

    internal void Advance(float seconds)
    {
        // Moving comes first because newborns are already placed for their age; moved afterwards,
        // they would gain the frame twice.
        Move(seconds);

        // Before any run both times are negative infinity, which gives NaN here, so the comparison
        // below fails and nothing is emitted.
        double until = Math.Min(Clock.Exact, stopsAt) - startedAt;
        // After a long unwatched stretch, births older than the longest lifetime are skipped, as
        // they would be dead by now.
        if (until > emittedUntil) EmitBetween(Math.Max(emittedUntil, until - Lifetime.Max - seconds), until);
    }

    private static float Pick(Interval interval) => interval.At(Chance.NextSingle());

    private static Vector3 AnyOnCircle()
    {
        (float sin, float cos) = MathF.SinCos(Chance.NextSingle() * MathF.Tau);
        return new Vector3(cos, sin, 0f);
    }

    /// <summary>An even pick among the directions whose forward part is at least the one given.</summary>
    private static Vector3 AnyDirection(float leastForward)
    {
        // Equal slices of a sphere's height have equal area, so an even pick of z gives even
        // directions.
        float z = Pick((leastForward, 1f));
        return AnyOnCircle() * MathF.Sqrt(1f - z * z) + Vector3.Forward * z;
    }

    private void BeginRun()
    {
        // Just before 0, so that a burst at the very start is not missed.
        emittedUntil = Prewarmed ? -Lifetime.Max : -1e-6;
        (owed, lastPosition) = (0f, null);
    }

    private void Move(float seconds)
    {
        float kept = MathF.Exp(-Drag * seconds);
        // Runs backwards so that the last particle, which fills the gap of a dead one, has already
        // been moved.
        for (int i = count - 1; i >= 0; i--)
        {
            ref Particle particle = ref pool[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + Acceleration * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Roll += particle.Spin * seconds;
            if (particle.Lifetime > 0f && particle.Age >= particle.Lifetime) particle = pool[--count];
        }
    }

    // Births are spread over the frame and over the way that the object came in it, so that a fast jet leaves no gaps.
    private void EmitBetween(double from, double until)
    {
        Vector3 position = Object.Position, previous = lastPosition ?? position;
        (emittedUntil, lastPosition) = (until, position);

        float span = (float)(until - from);
        // With a rate of 100, a span of 0.02 and 0.5 owed, 2.5 are due: two are born, aged 0.015
        // and 0.005, and 0.5 stays owed.
        for (owed += Rate * span; owed >= 1f; owed--)
        {
            float age = (owed - 1f) / Rate;
            Spawn(1, age, Maths.Lerp(position, previous, age / span));
        }

        foreach (Burst burst in Bursts)
        {
            // For a loop, the latest repeat not after until: time 0.5, duration 2 and until 4.7
            // give 4.5.
            double due = burst.Time + (Loops ? Math.Floor((until - burst.Time) / Duration) * Duration : 0.0);
            if (due > from && due <= until) Spawn(burst.Count, (float)(until - due), position);
        }
    }

    private void Spawn(int amount, float age, Vector3 origin)
    {
        if (pool.Length < Capacity) Array.Resize(ref pool, Capacity);

        for (; amount > 0 && count < Capacity; amount--)
        {
            float lifetime = Pick(Lifetime);
            if (lifetime <= age) continue;

            (Vector3 position, Vector3 direction) = PickStart();
            Vector3 velocity = direction * Pick(Speed);
            if (!IsLocal)
            {
                position = origin + Vector3.TransformNormal(position, Object.WorldMatrix);
                velocity = Vector3.TransformNormal(velocity, Object.WorldMatrix);
            }

            pool[count++] = new Particle
            {
                Position = position + velocity * age,
                Velocity = velocity,
                Color = Colors.At(Chance.NextSingle()),
                Size = Pick(Size),
                Roll = Pick(Roll),
                Spin = Pick(Spin),
                Age = age,
                Lifetime = lifetime,
            };
        }
    }

    private (Vector3 Position, Vector3 Direction) PickStart()
    {
        switch (Shape)
        {
            case EmitterShape.Cone:
                // The square root evens out the disc, since a quarter of its area lies within half
                // the radius.
                Vector3 onDisc = AnyOnCircle() * (Radius * MathF.Sqrt(Chance.NextSingle()));
                return (onDisc, AnyDirection(MathF.Cos(ConeAngle * Maths.ToRadians)));
            case EmitterShape.Box:
                var inUnitCube = new Vector3(Chance.NextSingle(), Chance.NextSingle(), Chance.NextSingle());
                return ((inUnitCube - new Vector3(0.5f)) * BoxSize, Vector3.Forward);
            default:
                Vector3 outward = Shape == EmitterShape.Ring ? AnyOnCircle() : AnyDirection(-1f);
                return (outward * Radius * (Shape == EmitterShape.Ball ? MathF.Cbrt(Chance.NextSingle()) : 1f), outward);
        }
    }
}
