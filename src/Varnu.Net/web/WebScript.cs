using System.Collections.Immutable;
using System.Globalization;
using static Varnu.Net.FormField;

namespace Varnu.Net;

/// <summary>One script of the web service: its form and what its hash covers. Game and server share this table.</summary>
public sealed class WebScript
{
    /// <summary>The reply of a request that only stores something.</summary>
    public const string Accepted = "OK";

    /// <summary>Stands among the hashed fields where the salt goes.</summary>
    private const string Salt = "";

    public static readonly WebScript LoginInfo = new("varnu_loginfo8.php",
        [Hash, PlayerId, Platform, Rank, Experience, Money, FormField.Version, LootPoints, BoardName],
        hashed: [PlayerId, Salt, FormField.Version, Rank]);

    public static readonly WebScript News = new("varnu_webinfo.php", [Request], hashed: []);

    public static readonly WebScript Upload = new("varnu_login.php",
        [Hash, Access, FormField.Type, Variables, Crew, Achievements, Emblem, ProfileName, Cargo, Equipment],
        hashed: [Access, Variables, Crew, ProfileName, Cargo, Equipment, Salt]);

    public static readonly WebScript Download = new("varnu_getdata.php",
        [Hash, Access, FormField.Type], hashed: [Access, Salt]);

    public static readonly WebScript Export = new("varnu_export.php",
        [Hash, FormField.Type, Variables, Crew, Achievements, Emblem, ProfileName, Cargo, Equipment, PlayerId],
        hashed: [Variables, Crew, ProfileName, Cargo, Equipment, Salt]);

    public static readonly WebScript Import = new("varnu_import.php", [Hash, Access], hashed: [Access, Salt]);

    public static readonly WebScript LoadOutpost = new("varnu_outpost1.php",
        [Hash, PlayerId, Platform], hashed: [PlayerId, Salt, Platform]);

    public static readonly WebScript SaveOutpost = new("varnu_outpost2.php",
        [Hash, PlayerId, Data, Platform, Level], hashed: [PlayerId, Salt, Data, Level]);

    public static readonly WebScript StartRaid = new("varnu_outpost3.php",
        [Hash, PlayerId, Platform], hashed: [PlayerId, Salt, Platform]);

    public static readonly WebScript EndRaid = new("varnu_outpost4.php",
        [Hash, PlayerId, Data, Level], hashed: [PlayerId, Salt, Data, Level], settings => settings.OutpostResultSalt);

    public static readonly WebScript Chat = new("varnu_chatinfo.php",
        [Hash, LastLine, PlayerId, Platform, ChatText], hashed: [PlayerId, Salt, ChatText], settings => settings.ChatSalt);

    public static readonly WebScript Echo = new("skuska.php", [TestPhrase], hashed: []);

    private readonly ImmutableArray<string> hashed;
    private readonly Func<ServiceSettings, string> saltOf;

    private WebScript(
        string name, ImmutableArray<string> fields, ImmutableArray<string> hashed, Func<ServiceSettings, string>? saltOf = null)
    {
        Name = name;
        Fields = fields;
        this.hashed = hashed;
        this.saltOf = saltOf ?? (settings => settings.FormSalt);
    }

    public string Name { get; }

    /// <summary>The form's fields in the order in which they are sent.</summary>
    public ImmutableArray<string> Fields { get; }

    public bool IsHashed => !hashed.IsEmpty;

    /// <summary>The hash that a form with these values must carry.</summary>
    public string HashOf(IReadOnlyDictionary<string, string> values, ServiceSettings settings) =>
        FormHash.Of(string.Concat(hashed.Select(field => field == Salt ? saltOf(settings) : values[field])));

    /// <summary>The form, hashed and in order, from a text or a number for each of its other fields.</summary>
    public KeyValuePair<string, string>[] Fill(ServiceSettings settings, params IEnumerable<(string Field, object Value)> entries)
    {
        var values = entries.ToDictionary(
            entry => entry.Field, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture)!);
        if (IsHashed) values[Hash] = HashOf(values, settings);
        return [.. Fields.Select(field => KeyValuePair.Create(field, values[field]))];
    }

    public override string ToString() => Name;
}
