namespace Varnu.Server;

/// <summary>
/// What one address or one pilot may ask of the server, so that nobody can take it for themselves. Read from the same file
/// and variables as the <see cref="ServiceSettings"/>, as "exportMinutes" or VARNU_EXPORT_MINUTES.
/// </summary>
public sealed record ServerLimits
{
    /// <summary>An address may export this many profiles at once before it has to wait.</summary>
    public const int ExportsAtOnce = 5;

    /// <summary>A raider, or an address, may start this many raids at once before it has to wait.</summary>
    public const int RaidsAtOnce = 5;

    /// <summary>An address may register this many new accounts at once before it has to wait.</summary>
    public const int AccountsAtOnce = 5;

    /// <summary>An address may bring this many new pilots, to the boards or with outposts, at once before it waits.</summary>
    public const int PilotsAtOnce = 10;

    /// <summary>An address may send this many lines to the hangar's chat at once before it has to wait.</summary>
    public const int ChatLinesAtOnce = 10;

    /// <summary>After the first few, an address may register one new account every so many minutes.</summary>
    public int AccountMinutes { get; init; } = 10;

    /// <summary>
    /// After the first few, an address may bring one new pilot, to the boards or with an outpost, every so many minutes.
    /// </summary>
    public int PilotMinutes { get; init; } = 5;

    /// <summary>After the first few, an address may send one line to the hangar's chat every so many seconds.</summary>
    public int ChatSeconds { get; init; } = 1;

    /// <summary>After the first few, an address may export one profile every so many minutes.</summary>
    public int ExportMinutes { get; init; } = 10;

    /// <summary>PINs made from one address that may wait for their import at the same time.</summary>
    public int UnredeemedExports { get; init; } = 20;

    /// <summary>A PIN that nobody imports is forgotten after this many days.</summary>
    public int UnredeemedDays { get; init; } = 90;

    /// <summary>After the first few, a raider may start a raid every so many seconds.</summary>
    public int RaidSeconds { get; init; } = 20;

    /// <summary>After the first few, an address may start a raid every so many seconds, whoever its raiders are.</summary>
    public int AddressRaidSeconds { get; init; } = 20;

    /// <summary>The pick of a raid's target passes over an outpost that the raider was sent to within these minutes.</summary>
    public int RaidAgainMinutes { get; init; } = 30;

    /// <summary>Connections to the rooms that one address may hold.</summary>
    public int ConnectionsPerAddress { get; init; } = RoomHub.UsualConnectionsPerAddress;

    /// <summary>The defaults, overridden by the folder's settings file and then by variables.</summary>
    /// <exception cref="InvalidDataException">A limit is unusable; the message says which.</exception>
    public static ServerLimits Load(string dataFolder, Func<string, string?>? readVariable = null)
    {
        var limits = SettingsFile.Read<ServerLimits>(dataFolder, readVariable);
        foreach (var setting in typeof(ServerLimits).GetProperties())
        {
            if (setting.GetValue(limits) is < 1)
                throw new InvalidDataException($"The setting {setting.Name} must be a whole number above 0.");
        }

        return limits;
    }
}
