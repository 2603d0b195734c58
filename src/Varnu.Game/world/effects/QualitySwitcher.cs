namespace Varnu.Game;

/// <summary>Switches effects on and off as the quality option changes.</summary>
public abstract class QualityFollower : Behaviour
{
    public SceneObject[] effects = [];
    /// <summary>The lowest quality at which each of the effects is active.</summary>
    public byte[] MinimalQLevels = [];

    /// <summary>The quality last applied; at first none.</summary>
    private byte zalquality = 100;

    protected abstract void SetUpCamera(byte quality);

    protected override void OnFrame()
    {
        if (zalquality == Main_menu.Setting_quality) return;

        zalquality = Main_menu.Setting_quality;
        for (int i = 0; i < effects.Length; i++) effects[i].Active = zalquality >= MinimalQLevels[i];
        SetUpCamera(zalquality);
    }
}

/// <summary>What a <see cref="QualitySwitcher"/> does with the main camera once the quality is high enough.</summary>
public enum CameraSetUp { OverSkyCamera = 0, NoBloom = 1, OverSkyCameraWithBloom = 2 }

/// <summary>Follows the quality with its effects and with the main camera's sky and bloom.</summary>
public sealed class QualitySwitcher : QualityFollower
{
    /// <summary>The lowest quality for <see cref="ingamenum"/>; below it the camera draws the sky itself.</summary>
    public byte MinimalQualityLevel;
    /// <summary>The camera's set-up from that quality on.</summary>
    public CameraSetUp ingamenum;

    /// <summary>A switcher of one effect, which leaves the camera as it is at every quality.</summary>
    public static QualitySwitcher Showing(SceneObject effect, byte fromQuality) => new()
    {
        effects = [effect],
        MinimalQLevels = [fromQuality],
        MinimalQualityLevel = byte.MaxValue,
        ingamenum = CameraSetUp.NoBloom,
    };

    protected override void OnEnable() => Log.Line($"quality setting:{Object.Name}");

    protected override void SetUpCamera(byte quality)
    {
        bool suffices = quality >= MinimalQualityLevel;
        Log.Line(suffices ? "> minimal" : "< minimal");
        if (Camera.Main is not { } camera) return;

        if (suffices) camera.Bloom = ingamenum == CameraSetUp.OverSkyCameraWithBloom;
        if (ingamenum != CameraSetUp.NoBloom) camera.Backdrop = suffices ? Backdrop.Picture : Backdrop.Sky;
    }
}

/// <summary>Follows the quality with its effects and with the bloom of the headset's sky.</summary>
public sealed class VRQualitySwitcher : QualityFollower
{
    private const byte BloomQuality = 2;

    public required Camera skycamera;

    protected override void OnEnable() => OnFrame();

    protected override void SetUpCamera(byte quality)
    {
        if (quality <= BloomQuality) skycamera.Bloom = quality == BloomQuality;
    }
}
