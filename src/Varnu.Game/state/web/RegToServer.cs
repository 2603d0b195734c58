using System.Globalization;
using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>One element of the account form; the flags say which. This file has the input fields' side of it.</summary>
public sealed partial class RegToServer : Behaviour
{
    /// <summary>It is the e-mail field.</summary>
    public bool its_email;
    /// <summary>It is the password field.</summary>
    public bool its_pass1;
    /// <summary>It is the field for the x of the point at which the gaze pointer aims.</summary>
    public bool its_width;
    /// <summary>It is the field for the y of that point.</summary>
    public bool its_height;
    /// <summary>It is the form's first field.</summary>
    public bool first;
    /// <summary>The field takes the keyboard whenever it is shown.</summary>
    public bool isSelected;

    private bool wasEditing;

    private UiInputField Field => Get<UiInputField>();

    /// <summary>Takes the e-mail as the server and every other installation know it, however it was typed.</summary>
    public void ChangeEmail() => Setting_email = AccountCredentials.EmailOf(Field.Text);

    public void ChangePass1() => Setting_password = Field.Text;

    /// <summary>Takes the repeated password.</summary>
    public void ChangePass2()
    {
        Setting_password2 = Field.Text;
        if (Setting_password2 != Setting_password) Log.Line("Password is bad");
    }

    public void SetPin() => pinkod = Field.Text;

    /// <summary>Takes the typed column of the gaze point; what is not a number leaves it as it was, and shows it again.</summary>
    public void Change_width()
    {
        headset_width = TypedNumber() ?? headset_width;
        ShowGazePoint();
    }

    /// <summary>Takes the typed row of the gaze point, likewise.</summary>
    public void Change_height()
    {
        headset_height = TypedNumber() ?? headset_height;
        ShowGazePoint();
    }

    protected override void OnEnable()
    {
        ShowGazePoint();
        if (first) MenuScript.Firstinput = Field;
        if (its_email) Field.Text = Setting_email;
        if (its_pass1)
        {
            Field.Text = "";
            pinkod = "";
        }

        if (isSelected) Field.BeginEditing();
        HideJoinButtonIfJoined();
    }

    // The password field starts empty: no password is kept to show.
    protected override void OnStart()
    {
        if (its_email) Field.Text = Setting_email;
        HideJoinButtonIfJoined();
    }

    // The interface itself moves on to the control above or below. A field that still has the keyboard had none there.
    protected override void OnFrame()
    {
        bool isEditing = TryGet<UiInputField>() is { IsEditing: true };
        bool triedToLeave =
            Input.WasPressedWhileTyping(Key.Tab) || Input.WasPressedWhileTyping(Key.Down) || Input.WasPressedWhileTyping(Key.Up);
        if (wasEditing && isEditing && triedToLeave) MenuScript.Firstinput.OrNull()?.BeginEditing();
        wasEditing = isEditing;
    }

    // 0 stands for the middle of the view, which the field's placeholder names.
    private void ShowGazePoint()
    {
        if (its_width) Field.Text = GazeText(headset_width);
        if (its_height) Field.Text = GazeText(headset_height);

        static string GazeText(float pixel) => pixel == 0f ? "" : pixel.ToString(CultureInfo.InvariantCulture);
    }

    private float? TypedNumber() =>
        float.TryParse(Field.Text, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number) ? number : null;
}
