using System.Text;

namespace Varnu.Net;

/// <summary>The addresses, keys, salts and ids on which a game and its server must agree.</summary>
public sealed record ServiceSettings
{
    /// <summary>Serves HTTP on TCP and rooms on UDP.</summary>
    public const int DefaultPort = 7420;

    /// <summary>The file in the data folder that overrides the defaults.</summary>
    public const string FileName = SettingsFile.Name;

    private const int KeyBytes = 32;
    private const int VectorBytes = 16;

    /// <summary>The address under which the web scripts lie, http or https.</summary>
    public string WebAddress { get; init; } = $"http://127.0.0.1:{DefaultPort}/";

    /// <summary>The machine that runs the room service.</summary>
    public string RoomHost { get; init; } = "127.0.0.1";

    /// <summary>The room service's UDP port.</summary>
    public int RoomPort { get; init; } = DefaultPort;

    /// <summary>The room service's application id for connections without custom authentication.</summary>
    public string OpenAppId { get; init; } = "varnu-open";

    /// <summary>The room service's application id for connections that present the <see cref="RoomPass"/>.</summary>
    public string GuardedAppId { get; init; } = "varnu-guarded";

    /// <summary>Six characters that come with the login information: the room service's custom authentication.</summary>
    public string RoomPass { get; init; } = "n4x7qe";

    /// <summary>Goes into the hash of most web forms.</summary>
    public string FormSalt { get; init; } = "k3v9tq7mxa";

    /// <summary>Goes into the hash of the chat form.</summary>
    public string ChatSalt { get; init; } = "p8d2wz5hrn";

    /// <summary>Goes into the hash of a raid's result.</summary>
    public string OutpostResultSalt { get; init; } = "k3v9tq7mxar4y";

    /// <summary>The 32-character key of local saves, exported profiles and outpost records.</summary>
    public string ProfileKey { get; init; } = "80642097531864209753186420975318";

    /// <summary>The 32-character key under which credentials travel.</summary>
    public string AccountKey { get; init; } = "gakepruvnoxtlicwdzhqmbjsyfgakepr";

    /// <summary>The 16-character initialisation vector that goes with the <see cref="AccountKey"/>.</summary>
    public string AccountVector { get; init; } = "7395184062739518";

    /// <summary>What the test request sends to see whether both ends share the account key.</summary>
    public string TestPhrase { get; init; } = "9071 pokrov";

    /// <summary>The defaults, overridden by the folder's settings file and then by variables such as VARNU_FORM_SALT.</summary>
    /// <exception cref="InvalidDataException">A setting is unusable; the message says which.</exception>
    public static ServiceSettings Load(string dataFolder, Func<string, string?>? readVariable = null)
    {
        var settings = SettingsFile.Read<ServiceSettings>(dataFolder, readVariable);
        settings.Validate();
        return settings;
    }

    /// <summary>These settings with both services on one machine and port.</summary>
    public ServiceSettings WithServer(string host, int port = DefaultPort) =>
        this with { WebAddress = new UriBuilder(Uri.UriSchemeHttp, host, port).ToString(), RoomHost = host, RoomPort = port };

    /// <summary>Where a web script lies.</summary>
    public Uri AddressOf(string script) => new($"{WebAddress.TrimEnd('/')}/{script}");

    /// <summary>Names the services only, so that no key can end up in a log.</summary>
    public override string ToString() => $"web {WebAddress}, rooms {RoomHost}:{RoomPort}";

    private void Validate()
    {
        var isWebAddress = Uri.TryCreate(WebAddress, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
        Require(isWebAddress, nameof(WebAddress), "an http or https address");
        Require(RoomPort is > 0 and <= ushort.MaxValue, nameof(RoomPort), "a port number");
        Require(LoginFlags.CanCarry(RoomPass), nameof(RoomPass), "six letters or digits");
        RequireLength(ProfileKey, nameof(ProfileKey), KeyBytes);
        RequireLength(AccountKey, nameof(AccountKey), KeyBytes);
        RequireLength(AccountVector, nameof(AccountVector), VectorBytes);
    }

    private static void RequireLength(string value, string setting, int bytes) =>
        Require(Encoding.UTF8.GetByteCount(value) == bytes, setting, $"{bytes} characters long");

    private static void Require(bool isMet, string setting, string demand)
    {
        if (!isMet) throw new InvalidDataException($"The setting {setting} must be {demand}.");
    }
}
