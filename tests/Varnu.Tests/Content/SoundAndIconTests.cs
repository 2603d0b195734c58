/*
 * Guards the generated sounds, voice lines and icons against defects that are hard to notice by
 * ear or eye. All collects the catalogues' static properties by reflection, so a new sound is
 * tested without being listed here. Samples are measured directly, and icons are compared through
 * a hash of their pixels.
 */
namespace Varnu.Tests.Content;

public class SoundAndIconTests
{
    [Fact]
    public void Every_sound_is_as_long_as_it_says_audible_unclipped_and_without_a_click_at_its_ends()
    {
        Sound[] sounds = [.. All<Sound>(typeof(Sounds)), .. All<Sound>(typeof(Music))];
        Assert.All(sounds, sound =>
        {
            float[] samples = sound.Samples;
            int channels = sound.IsStereo ? 2 : 1;
            Assert.Equal(sound.Seconds, (float)samples.Length / channels / Sound.Rate, 0.001f);
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.9f);
            Assert.InRange(samples.Average(), -0.002f, 0.002f);

            // A loop is judged at its seam: the step from the last frame to the first may be at
            // most twice the largest step within 50 frames on either side. Other sounds must begin
            // and end near silence.
            if (sound.Loops) Assert.InRange(Step(0), 0f, 2f * Enumerable.Range(1, 50).Max(n => MathF.Max(Step(n), Step(-n))));
            else Assert.Equal(0f, MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0.001f);

            // Wraps around the ends, so frame -1 is the last one. In stereo it reads the first
            // channel only.
            float Sample(int frame) => samples[(frame * channels + samples.Length) % samples.Length];
            float Step(int frame) => MathF.Abs(Sample(frame) - Sample(frame - 1));
        });
    }

    [Fact]
    public void Every_voice_line_has_a_recording_of_a_likely_length() =>
        Assert.All(All<Sound>(typeof(Voice)), line => Assert.InRange(line.Seconds, 0.4f, 4f));

    [Fact]
    public void No_two_items_ranks_emblems_or_medals_look_the_same()
    {
        // The types between the devices and the trade goods belong to no item.
        IEnumerable<Sprite> items = Icons.Items.Where((_, index) => index + 1 is < 90 or > 99);
        Sprite[] icons = [.. items, .. Icons.Ranks, .. Icons.Emblems, .. Icons.Achievements, .. Icons.Skills.Take(Skill.Hull)];

        // The hash takes in only the green channel, so icons that differ merely in red or blue
        // count as alike.
        IEnumerable<string> lookalikes = icons
            .GroupBy(icon => icon.Texture.Pixels.Aggregate(0L, (sum, pixel) => sum * 31 + pixel.G))
            .Where(group => group.Count() > 1).SelectMany(group => group.Select(icon => icon.Texture.Name));
        Assert.Empty(lookalikes);
    }

    private static IEnumerable<T> All<T>(Type catalogue) =>
        catalogue.GetProperties().Select(property => property.GetValue(null))
            .SelectMany(value => value as IEnumerable<T> ?? [(T)value!]);
}
