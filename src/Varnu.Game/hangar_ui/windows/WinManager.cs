using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>
/// Opens, closes and focuses one numbered window. It sits on an object of its own, named by <see cref="NameOf"/>.
/// </summary>
public sealed partial class WinManager : Behaviour
{
    private static readonly string[] Names = [.. Enumerable.Range(0, WindowId.Count).Select(window => $"WinsManager_{window}")];

    /// <summary>The window's panel.</summary>
    public required SceneObject panelWin;
    /// <summary>Its <see cref="WindowId"/>.</summary>
    public required int panelNum;

    /// <summary>The control that the focus returns to.</summary>
    public SceneObject? last_selected;
    /// <summary>
    /// The control selected while there is no <see cref="last_selected"/>; list builders put their first row here.
    /// </summary>
    public SceneObject? first_selected;
    /// <summary>The control selected when the last window has closed.</summary>
    public SceneObject? select_after_close;
    /// <summary>The parent of the list's rows, of which the selected one is remembered.</summary>
    public SceneObject? button_container;
    /// <summary>The object with the list's <see cref="MoveScrollRect"/>.</summary>
    public SceneObject? move_scroll;
    /// <summary>The tabs, from left to right.</summary>
    public SceneObject[] Tbuttony = [];

    /// <summary>Opening it closes the other windows.</summary>
    public bool unique;
    /// <summary>The window that this one neither closes nor hands the focus to.</summary>
    public int no_close_unique;
    /// <summary>It ignores requests to close.</summary>
    public bool stayopen;
    /// <summary>The cancel key opens it while no other window is open.</summary>
    public bool EscOpen;
    /// <summary>Closing it leaves the focus where it is.</summary>
    public bool CursorOff;
    public bool PlayAudioOpen;
    public bool PlayAudioClose;
    /// <summary><see cref="OpenWM"/> comes and goes with the window.</summary>
    public bool OpenWithMe;
    /// <summary>The window's companion, such as a veil behind it.</summary>
    public SceneObject? OpenWM;

    /// <summary>The selection in the previous frame.</summary>
    private SceneObject? zalgo_selected;

    /// <summary>Called each time the window has opened, to fill it.</summary>
    public Action? Opened { get; set; }

    /// <summary>The frame in which a window last answered the cancel key, which must then do nothing else.</summary>
    internal static long CancelAnsweredAt { get; set; } = -1;

    public bool IsOpen => panelWin.Active && slide != Slide.Out;

    public static string NameOf(int window) => Names[window];

    /// <summary>The manager of a window, if the scene has one.</summary>
    public static WinManager? Of(int window) => Stage.Find(NameOf(window))?.TryGet<WinManager>();

    /// <summary>Opens the window, or closes it if it is open.</summary>
    public void OpenWin()
    {
        if (OpenWithMe) ShowInFront(OpenWM);
        if (PlayAudioOpen) PlaySlideSound();
        if (IsOpen)
        {
            CloseWin();
            return;
        }

        WinOpen[panelNum] = true;
        if (unique) CloseOthers();
        if (scroll_open) BeginSlide(Slide.In);

        panelWin.Active = true;
        ReSelect();
        RunOpeningHook();
        Opened?.Invoke();
    }

    public void CloseWin()
    {
        if (stayopen || (scroll_open && slide == Slide.Out)) return;

        WinOpen[panelNum] = false;
        if (scroll_open) BeginSlide(Slide.Out);
        else Clous();
    }

    /// <summary>Closes the window at once.</summary>
    public void Clous()
    {
        if (OpenWithMe) OpenWM?.Active = false;
        if (PlayAudioClose && !CloseAllWin) PlaySlideSound();
        RunClosingHook();

        slide = Slide.Still;
        panelWin.Active = WinOpen[panelNum] = false;
        if (!CursorOff && isJoy) HandOverFocus();
    }

    /// <summary>Gives the window the focus.</summary>
    public void ReSelect()
    {
        last_selected = last_selected.OrNull() ?? first_selected.OrNull();
        if (last_selected is not null) Ui.Select(last_selected);
        panelWin.BringToFront();
        inwin = panelNum;
    }

    // The flags outlive the scene, and a stale one would swallow the next scene's cancel key.
    protected override void OnCreate() => WinOpen[panelNum] = panelWin.Active;

    protected override void OnDestroy() => WinOpen[panelNum] = false;

    protected override void OnStart()
    {
        if (UseWinScale && WinScale != 0f) ScalePanel();
    }

    protected override void OnFrame()
    {
        if (EscOpen) AnswerCancelKey();
        if (Tbuttony.Length > 1 && inwin == panelNum && IsOpen) StepThroughTabs();
        if (slide != Slide.Still) AdvanceSlide();
        RememberSelectedRow();
        if (CloseAllWin && !stayopen && WinOpen[panelNum]) Clous();
    }

    private static void ShowInFront(SceneObject? shown)
    {
        shown?.Active = true;
        shown?.BringToFront();
    }

    private void PlaySlideSound()
    {
        if (Setting_sounds) TryGet<SoundSource>()?.Play();
    }

    private void CloseOthers()
    {
        for (int window = 0; window <= OpenWindows.LastInFront; window++)
            if (WinOpen[window] && window != panelNum && window != no_close_unique) Of(window)?.CloseWin();
    }

    private void HandOverFocus()
    {
        if (Of(OpenWindows.Highest(except: no_close_unique)) is { } next) next.ReSelect();
        else Ui.Select(select_after_close);
    }

    private void AnswerCancelKey()
    {
        if (!Input.WasPressed(Inputs.Cancel) && !Input.WasPressed(Inputs.Recenter)) return;

        int highest = OpenWindows.Highest();
        if (highest != WindowId.None && highest != panelNum)
        {
            Log.Line($"Nemozem otvorit lebo je otvorene okno cislo:{highest}");
            return;
        }

        CancelAnsweredAt = Clock.Frame;
        OpenWin();
    }

    // Counted from the tab that is on, however it was chosen, and over those that this window does not show.
    private void StepThroughTabs()
    {
        int step = Input.WasPressed(Inputs.NextTab) ? 1 : Input.WasPressed(Inputs.PreviousTab) ? -1 : 0;
        if (step == 0) return;

        UiToggle[] tabs = [.. Tbuttony.Where(tab => tab.Active).Select(tab => tab.Get<UiToggle>())];
        tabs.ElementAtOrDefault(Array.FindIndex(tabs, tab => tab.IsOn) + step)?.IsOn = true;
    }

    private void RememberSelectedRow()
    {
        if (button_container is null || Ui.Selected is not { } selected || selected == zalgo_selected) return;

        zalgo_selected = selected;
        if (selected.Parent != button_container) return;

        last_selected = selected;
        if (isJoy) move_scroll?.Get<MoveScrollRect>().UpdateScrollToSelected(selected);
    }
}
