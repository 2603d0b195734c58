namespace Varnu.Engine;

/// <summary>
/// A band along the way that its object has come. It starts at the object, and afresh whenever it is switched on.
/// </summary>
public sealed class TrailVisual : RibbonVisual
{
    private const int Capacity = 32;

    private Mark[]? marks;
    private int newest;
    private int count;
    private Vector3 head;

    public TrailVisual() => Colors = Gradient.FadeOut;

    public static Roster<TrailVisual> Shown { get; } = new();

    /// <summary>Seconds until a piece of it is gone.</summary>
    public float Lifetime { get; set; } = 1f;

    public override int PointCount => count == 0 ? 0 : count + 1;

    public void Clear() => count = 0;

    public override (Vector3 Position, float Along) PointAt(int index)
    {
        if (index == 0) return (Object.Position, 0f);

        Mark mark = MarkAt(index - 1);
        float age = AgeOf(mark);
        if (age <= 1f || index == 1) return (mark.Position, MathF.Min(age, 1f));

        // The end is cut between two marks, or it would shorten in jerks.
        Mark before = MarkAt(index - 2);
        return (Maths.Lerp(before.Position, mark.Position, Maths.Fraction(AgeOf(before), age, 1f)), 1f);
    }

    internal void Advance()
    {
        Vector3 position = Object.Position;
        if (Screen.IsJump(position - head)) Clear();
        head = position;

        while (count > 1 && AgeOf(MarkAt(count - 2)) >= 1f) count--;
        if (count > 0 && AgeOf(MarkAt(0)) < 1f / (Capacity - 2)) return;

        marks ??= new Mark[Capacity];
        newest = (newest + 1) % Capacity;
        marks[newest] = new Mark(position, Clock.Exact);
        count = Math.Min(count + 1, Capacity);
    }

    protected override void OnEnable()
    {
        Clear();
        Shown.Add(this);
    }

    protected override void OnDisable() => Shown.Remove(this);

    private Mark MarkAt(int back) => marks![(newest - back + Capacity) % Capacity];

    private float AgeOf(Mark mark) => (float)(Clock.Exact - mark.Time) / Lifetime;

    private readonly record struct Mark(Vector3 Position, double Time);
}
