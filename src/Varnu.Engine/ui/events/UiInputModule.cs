namespace Varnu.Engine;

/// <summary>
/// While one of these runs, it alone turns input into interface events, in place of the mouse and <see cref="UiNavigation"/>.
/// Of several, the one enabled last does.
/// </summary>
public abstract class UiInputModule : Behaviour
{
    private static readonly List<UiInputModule> Running = [];

    public static UiInputModule? Current => Running.Count > 0 ? Running[^1] : null;

    /// <summary>Called once per frame, before any behaviour's <see cref="Behaviour.OnFrame"/>.</summary>
    public abstract void Process();

    private protected override void OnRunningChanged()
    {
        base.OnRunningChanged();
        if (IsRunning) Running.Add(this);
        else Running.Remove(this);
    }
}
