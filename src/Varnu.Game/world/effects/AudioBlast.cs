namespace Varnu.Game;

/// <summary>A burst of particles with a sound. It goes away when both are over.</summary>
public sealed class AudioBlast : Behaviour
{
    private Particles[] emitters = [];

    /// <summary>It belongs to a pool, and so is only switched off.</summary>
    public bool deactivate_only = true;

    internal static bool AnyAlive(Particles[] emitters) => Array.Exists(emitters, static emitter => emitter.IsAlive);

    protected override void OnCreate() => emitters = [.. Object.GetAllBelow<Particles>()];

    protected override void OnEnable()
    {
        if (Main_menu.Setting_sounds) Get<SoundSource>().Play();
    }

    protected override void OnFrame()
    {
        if (AnyAlive(emitters) || Get<SoundSource>().IsPlaying) return;

        Object.Active = false;
        if (!deactivate_only) Object.Destroy();
    }
}
