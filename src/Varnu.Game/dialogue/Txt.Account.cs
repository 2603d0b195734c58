namespace Varnu.Game;

// What the account form objects to before it sends anything.
public static partial class Txt
{
    public const int PasswordsDiffer = 2900;
    public const int PasswordTooShort = 2901;
}
