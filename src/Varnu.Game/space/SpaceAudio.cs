namespace Varnu.Game;

/// <summary>The music, the ship's voice and the sounds that belong to no one place in space.</summary>
public sealed class SpaceAudio
{
    /// <summary>Combat music, heard only while there is suspense.</summary>
    public required SoundSource flyMusic1 { get; init; }

    /// <summary>The music of a game's end.</summary>
    public required SoundSource flyMusic2 { get; init; }

    /// <summary>The engine.</summary>
    public required SoundSource audioShip { get; init; }

    public required SoundSource audioShipAccelerate { get; init; }

    /// <summary>A coin.</summary>
    public required SoundSource audioCink { get; init; }

    public required SoundSource audioLoot { get; init; }
    public required SoundSource audioEnergy { get; init; }
    public required SoundSource audioJump { get; init; }
    public required SoundSource audioThunder { get; init; }
    public required SoundSource audioSkillup { get; init; }
    public required SoundSource audioLevelStart { get; init; }
    public required SoundSource audioLevelAmbient { get; init; }
    public required SoundSource audioSlider { get; init; }

    /// <summary>The view moves into the cockpit or out of it.</summary>
    public required SoundSource audioFPS { get; init; }

    public required SoundSource audioWelcome { get; init; }
    public required SoundSource audioShielddown { get; init; }
    public required SoundSource[] audioShipHitNormal { get; init; }
    public required SoundSource[] audioShipHitCritical { get; init; }
    public required SoundSource[] audioPowerUp { get; init; }

    /// <summary>The blue team has mined a point.</summary>
    public required SoundSource audioEPB { get; init; }

    /// <summary>The red team has mined a point.</summary>
    public required SoundSource audioEPR { get; init; }

    /// <summary>The blue flag was taken.</summary>
    public required SoundSource audioBAS { get; init; }

    /// <summary>The red flag was taken.</summary>
    public required SoundSource audioRAS { get; init; }

    /// <summary>The blue flag is home, captured or returned.</summary>
    public required SoundSource audioBAD { get; init; }

    /// <summary>The red flag is home, captured or returned.</summary>
    public required SoundSource audioRAD { get; init; }

    /// <summary>The blue flag was dropped.</summary>
    public required SoundSource audioBADR { get; init; }

    /// <summary>The red flag was dropped.</summary>
    public required SoundSource audioRADR { get; init; }
}
