namespace Varnu.Net;

/// <summary>The names of the web forms' fields.</summary>
public static class FormField
{
    public const string Hash = "varnu_hash";
    public const string PlayerId = "varnu_pid";
    public const string Platform = "varnu_sys";
    public const string Rank = "varnu_ran";
    public const string Experience = "varnu_exp";
    public const string Money = "varnu_mon";
    public const string Version = "varnu_res";
    public const string LootPoints = "varnu_lan";
    public const string BoardName = "varnu_pna";
    public const string Request = "varnu_req";

    /// <summary>What unlocks a stored profile: the encrypted e-mail and password, or a PIN.</summary>
    public const string Access = "varnu_ep";

    public const string Type = "varnu_type";
    public const string Variables = "varnu_vars";
    public const string Crew = "varnu_ai";
    public const string Achievements = "varnu_achiv";
    public const string Emblem = "varnu_sig";
    public const string ProfileName = "varnu_pnm";
    public const string Cargo = "varnu_biginv";
    public const string Equipment = "varnu_minv";
    public const string LastLine = "varnu_lid";
    public const string ChatText = "varnu_txt";

    /// <summary>The encrypted record of an outpost that is saved, or the token of a raid that has ended.</summary>
    public const string Data = "varnu_dat";

    /// <summary>The level of an outpost that is saved, or the result of a raid.</summary>
    public const string Level = "varnu_lvl";

    public const string TestPhrase = "varnu_pas";
}
