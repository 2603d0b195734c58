using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>Counts pending money into the multiplayer purse, a coin and a pulse of the label at a time, and then saves.</summary>
public sealed class MoneyCounter(SceneObject label)
{
    /// <summary>No amount of honest play comes near this, and two of them still fit an int.</summary>
    private const int MostPlausible = 1_000_000_000;
    private const float PulsesPerSecond = 30f;
    private const float PulseScale = 1.3f;

    private static readonly int[] Steps = [1000, 500, 100, 50, 10, 5];

    private readonly Vector3 restingScale = label.Scale;
    private float pulse = 1f;
    private bool isUnsaved;

    /// <summary>How much of a pending amount, of either sign, moves at once.</summary>
    public static int StepFor(int pending)
    {
        foreach (int step in Steps)
            if (Math.Abs(pending) > step) return Math.Sign(pending) * step;
        return Math.Sign(pending);
    }

    public void Advance()
    {
        if (moneym > MostPlausible) moneym = 0;
        if (zalmoney is > MostPlausible or < -MostPlausible) zalmoney = 0;

        if (pulse < 1f) ShowPulse(pulse + PulsesPerSecond * Clock.Delta);
        else if (zalmoney != 0) TakeStep();
        else if (isUnsaved) Save();
    }

    private void TakeStep()
    {
        int step = StepFor(zalmoney);
        zalmoney -= step;
        moneym += step;
        isUnsaved = true;
        if (Setting_sounds) label.TryGet<SoundSource>()?.Play();
        ShowPulse(PulsesPerSecond * Clock.Delta);
    }

    private void ShowPulse(float progress)
    {
        pulse = progress;
        float scale = Maths.Lerp(PulseScale, 1f, pulse);
        label.Scale = restingScale * new Vector3(scale, scale, 1f);
    }

    private void Save()
    {
        isUnsaved = false;
        Log.Line("call save after money change");
        SaveAllLocall();
    }
}
