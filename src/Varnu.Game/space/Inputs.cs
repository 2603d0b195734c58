namespace Varnu.Game;

/// <summary>The names of the buttons and axes that the rules read.</summary>
public static class Inputs
{
    public const string Guns = "Fire1";
    /// <summary>The guns' keys but the pointer's button, which on a touch screen is a finger on the controls.</summary>
    public const string GunKeys = "Fire1Keys";
    public const string FirstTorpedo = "Fire2";
    public const string SecondTorpedo = "Fire3";
    public const string Cancel = "Cancel";
    public const string Recenter = "RECENTER";
    public const string SpeedUp = "SpeedUp";
    public const string SpeedDown = "SpeedDown";
    public const string ShieldUp = "ShieldUp";
    public const string Device = "SpecialItem1";
    public const string Scores = "Tabelator";
    public const string NextWindow = "TabButton";
    public const string NextTab = "ToRight";
    public const string PreviousTab = "ToLeft";

    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Speed = "Speed";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string Wheel = "Mouse ScrollWheel";
    public const string Grip = "Grip";
}
