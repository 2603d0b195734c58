/*
 * Checks which of the ship's lines may interrupt another and which option silences the jump
 * charge. Say writes a cue to the static Main.playfx and runs one frame, in which the game takes
 * it up; the tests then read the sound sources of SpaceAudio.
 */
namespace Varnu.Tests;

public class ShipVoiceTests
{
    private static SpaceAudio Audio => Stage.Require<Main>("GameController").Audio;

    [Fact]
    public void A_remark_on_a_hit_does_not_talk_over_a_line_being_said_and_an_announcement_cuts_it_short() => Fresh.Run(() =>
    {
        Cockpit.Enter();
        Say(Cue.Welcome);
        Fresh.Seconds(1f);
        Say(Cue.Hit);
        Assert.True(Audio.audioWelcome.IsPlaying);
        Assert.DoesNotContain(Audio.audioShipHitNormal, line => line.IsPlaying);

        // By now the welcome has ended, so the same cue that was dropped before gets its remark.
        Fresh.Seconds(3f);
        Say(Cue.Hit);
        SoundSource remark = Assert.Single(Audio.audioShipHitNormal, line => line.IsPlaying);

        Main.gui_shield = 0;
        Say(Cue.ShieldDown);
        Assert.False(remark.IsPlaying);
        Assert.True(Audio.audioShielddown.IsPlaying);
    });

    /// <summary>
    /// The two options are opposite in both rows, so obeying the voice option would fail either
    /// one.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void The_jump_charge_follows_the_sound_option_not_the_voice_option(bool sounds, bool voices, bool heard) =>
        Fresh.Run(() =>
        {
            Cockpit.Enter();
            (Main_menu.Setting_sounds, Main_menu.Setting_voices) = (sounds, voices);
            Say(Cue.Energy);
            Assert.Equal(heard, Audio.audioEnergy.IsPlaying);
        });

    private static void Say(byte cue)
    {
        Main.playfx = cue;
        Fresh.Frames(1);
    }
}
