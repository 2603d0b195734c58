/*
 * Keeps the toggle in step with a setting of the main menu, where the setting is what counts.
 * OnStart subscribes Take, and OnFrame then copies the setting into the toggle over and over, so a
 * change made elsewhere shows too. A click travels the other way through Take, which stores a
 * yes-or-no option by way of Flag and a numeric one in Choose.
 */
using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>Binds the toggle on its object to an option: as its check box, or as one of its choices.</summary>
public sealed class OptionsScript : Behaviour
{
    public const string Music = "Music";
    public const string Sounds = "Sounds";
    public const string Voices = "Voices";
    public const string BiggerInterface = "BGUI";
    public const string FireOnRight = "FGUI";
    public const string TouchControls = "TGUI";
    public const string ChatHeldOpen = "HGUI";
    public const string Docking = "AGUI";
    public const string InvertY = "YGUI";
    public const string VrHands = "VRHANDS";
    public const string Language = "Language";
    public const string Quality = "Quality";
    public const string Server = "Server";

    /// <summary>The option: one of the constants above.</summary>
    public string Save_name = "";
    /// <summary>
    /// Read only while Switcher is false. With both false the toggle is shown as off, and a click
    /// changes no option.
    /// </summary>
    public bool CheckBox = true;
    /// <summary>The toggle is one choice of a numeric option.</summary>
    public bool Switcher;
    /// <summary>The value that this choice stands for.</summary>
    public byte val;
    /// <summary>Shown in account mode while there is no account.</summary>
    public SceneObject? panel_regbutton;
    /// <summary>Shown in account mode once there is one.</summary>
    public SceneObject? panel_server;

    /// <summary>
    /// Serves a name that is no yes-or-no option. It is cleared at each access, so such a name
    /// reads as off whatever was last written to it.
    /// </summary>
    private static bool unboundFlag;

    /// <summary>
    /// The three sound options are read and assigned by value; the rest go through the reference
    /// from OtherFlag, so a new plain field needs its case only there.
    /// </summary>
    private bool Flag
    {
        get => Save_name switch
        {
            Music => Setting_music,
            Sounds => Setting_sounds,
            Voices => Setting_voices,
            _ => OtherFlag,
        };
        set
        {
            switch (Save_name)
            {
                case Music: Setting_music = value; break;
                case Sounds: Setting_sounds = value; break;
                case Voices: Setting_voices = value; break;
                default: OtherFlag = value; break;
            }
        }
    }

    /// <summary>The options that are plain fields.</summary>
    private ref bool OtherFlag
    {
        get
        {
            switch (Save_name)
            {
                case BiggerInterface: return ref BiggerGUI;
                case FireOnRight: return ref FireRight;
                case TouchControls: return ref touchcontrols;
                case ChatHeldOpen: return ref chatholdopen;
                case Docking: return ref use_dock;
                case InvertY: return ref invertY;
                case VrHands: return ref useVRhands;
                default:
                    unboundFlag = false;
                    return ref unboundFlag;
            }
        }
    }

    /// <summary>
    /// The switch is worked out before the comparison. A byte is never -1, so a name without a
    /// numeric option is never chosen.
    /// </summary>
    private bool IsChosen => val == Save_name switch
    {
        Language => Setting_language,
        Quality => Setting_quality,
        Server => Setting_server,
        _ => -1,
    };

    protected override void OnStart()
    {
        Get<UiToggle>().Changed += Take;
        OnFrame();
    }

    protected override void OnFrame()
    {
        Get<UiToggle>().SetQuietly(Switcher ? IsChosen : CheckBox && Flag);
        if (Save_name == Server && IsChosen) ShowAccountPanels();
    }

    private void Take(bool on)
    {
        ButtonClick = ClickSound.Low;
        if (Switcher)
        {
            // Going off is ignored: a choice ends only when another is taken, and until then
            // OnFrame ticks it again.
            if (on) Choose();
        }
        else if (CheckBox)
        {
            Log.Line($"{Save_name}: {on}");
            Flag = on;
            ChooseControls();
        }
    }

    private void Choose()
    {
        switch (Save_name)
        {
            case Language:
                Change_Language2(Setting_language = val);
                break;
            case Quality:
                Screen.Quality = Setting_quality = val;
                break;
            case Server:
                Setting_server = val;
                break;
        }
    }

    private void ShowAccountPanels()
    {
        // The caller has checked IsChosen, so val equals Setting_server here, and any server but 1
        // hides both panels.
        panel_regbutton?.Active = val == 1 && Setting_email == "";
        panel_server?.Active = val == 1 && Setting_email != "";
    }
}
