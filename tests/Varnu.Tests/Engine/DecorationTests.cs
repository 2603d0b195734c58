/*
 * Checks that particles and trails keep to game time: a blast ends at the same moment whether or
 * not it is drawn, and a trail covers just the path of its lifetime.
 */
namespace Varnu.Tests;

public class DecorationTests
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 12)]
    public void A_blast_lasts_as_long_whether_or_not_it_is_watched(bool watched, int particles) => Fresh.Run(() =>
    {
        Screen.IsWatched = watched;
        // Five particles at once and seven after 0.25 s make 12. The last die at 0.25 + 1 = 1.25
        // s, between the checks at 1.2 and 1.3 s.
        Particles blast = new SceneObject("Blast").Add(new Particles { Bursts = [new(5), new(7, 0.25f)], Lifetime = 1f });

        Fresh.Seconds(0.5f);
        Assert.Equal(particles, blast.Living.Length);
        Fresh.Seconds(0.7f);
        Assert.True(blast.IsAlive);
        Fresh.Seconds(0.1f);
        Assert.False(blast.IsAlive);
        Assert.Equal(0, blast.Living.Length);
    });

    [Fact]
    public void A_trail_is_as_long_as_its_lifetime_and_does_not_follow_a_jump() => Fresh.Run(() =>
    {
        Screen.IsWatched = true;
        var ship = new SceneObject("Ship");
        TrailVisual trail = ship.Add(new TrailVisual { Lifetime = 1f });
        // The last point is the oldest one, so this is the distance back to the tail.
        float Length() => Vector3.Distance(ship.Position, trail.PointAt(trail.PointCount - 1).Position);

        for (int frame = 0; frame < 150; frame++)
        {
            ship.Move(Vector3.Forward);
            Fresh.Frames(1);
        }

        // One unit a frame for 150 frames, of which one second, or 60 frames, remains.
        Assert.Equal(60f, Length(), tolerance: 0.1f);
        ship.Move(Vector3.Right * 500f);
        Fresh.Frames(1);
        Assert.Equal(0f, Length());
    });
}
