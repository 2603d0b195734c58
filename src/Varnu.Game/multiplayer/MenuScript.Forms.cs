namespace Varnu.Game;

public sealed partial class MenuScript : Behaviour
{
    /// <summary>The first input field of the account form that is open, to which the keys lead back from its ends.</summary>
    public static UiInputField? Firstinput;
}
