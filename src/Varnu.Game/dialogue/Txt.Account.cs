/*
 * Gives names to the numbers of the texts on profiles, accounts, transfer by PIN and refusals.
 * Each value is meant to equal the ID of an entry line in a text resource, which
 * QuorvelDialogues.GetDLItem looks up; it returns null for a number that has no line. A number
 * changed here must therefore change in the resource as well.
 */
namespace Varnu.Game;

// The account, the transfer by PIN, and what the form or the server objects to.
public static partial class Txt
{
    public const int Account = 2200;
    public const int ProfileKept = 2201;
    public const int OnThisComputer = 2202;
    public const int InAnAccount = 2203;
    public const int LocalProfileExplained = 2204;
    public const int AccountExplained = 2205;
    public const int RegisterOrLogIn = 2206;
    public const int Email = 2207;
    public const int Password = 2208;
    public const int RepeatPassword = 2209;
    public const int LogInExplained = 2210;
    public const int LogIn = 2211;
    public const int Register = 2212;
    public const int LoggedInAs = 2213;
    public const int UploadExplained = 2214;
    public const int Upload = 2215;
    public const int Download = 2216;
    public const int LogOut = 2217;
    public const int ProfileUploaded = 2218;
    public const int AccountRefused = 2219;

    public const int GazePoint = 2250;
    public const int GazePointExplained = 2251;
    public const int GazeMiddle = 2252;

    public const int Transfer = 2300;
    public const int Export = 2301;
    public const int ExportExplained = 2302;
    public const int ExportWarning = 2303;
    public const int WritePinDown = 2304;
    public const int Import = 2305;
    public const int ImportExplained = 2306;
    public const int Pin = 2307;

    /// <summary>
    /// The refusals start at 2900, well clear of the captions above.
    /// </summary>
    public const int PasswordsDiffer = 2900;
    public const int PasswordTooShort = 2901;

    /// <summary>
    /// Runs without a gap up to 2922. A further refusal needs a number that no entry has yet, since
    /// a second line with the same ID makes DL.Add throw and the whole resource then fails to load.
    /// </summary>
    public const int EmailMissing = 2910;
    public const int EmailTaken = 2911;
    public const int WrongPassword = 2912;
    public const int TooManyGuesses = 2913;
    public const int NameHasSeparator = 2914;
    public const int ServerMismatched = 2915;
    public const int ServerBrokeDown = 2916;
    public const int ServerUnreachable = 2917;
    public const int ReplyUnreadable = 2918;
    public const int StockNews = 2919;
    public const int TooManyAccounts = 2920;
    public const int TooManyPilots = 2921;
    public const int TooManyChatLines = 2922;
}
