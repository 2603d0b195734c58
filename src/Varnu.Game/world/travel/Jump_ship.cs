namespace Varnu.Game;

/// <summary>An ambush: a hidden enemy warps in here, once, when the player comes near.</summary>
/// <param name="ship">Inactive until then.</param>
/// <param name="bursts">The flashes that announce it, in order.</param>
public sealed class Jump_ship(SceneObject ship, Particles[] bursts) : Behaviour
{
    private const float LookInterval = 2f;
    private const float BurstInterval = 0.1f;
    private const float ArrivalDelay = 0.5f;

    /// <summary>Seconds since it last looked for the player.</summary>
    private float newcas;

    public float TriggerRange = 200f;

    /// <summary>The enemy has come.</summary>
    public bool isIn { get; private set; }

    protected override void OnStart()
    {
        foreach (Particles burst in bursts)
        {
            burst.Stop();
            burst.Clear();
        }
    }

    protected override void OnFrame()
    {
        if (isIn || !Main.main_ship.Exists() || (newcas += Clock.Delta) <= LookInterval) return;

        newcas = 0f;
        if (Object.DistanceTo(Main.main_ship) < TriggerRange) WarpIn();
    }

    private void WarpIn()
    {
        isIn = true;
        if (Main_menu.Setting_sounds) TryGet<SoundSource>()?.Play();
        for (int i = 0; i < bursts.Length; i++) After(i * BurstInterval, bursts[i].Play);
        After(ArrivalDelay, Arrive);
    }

    private void Arrive()
    {
        ship.Place(Object.Position, Object.Rotation);
        ship.Active = true;
        ship.Get<Aicka>().detected = true;
    }
}
