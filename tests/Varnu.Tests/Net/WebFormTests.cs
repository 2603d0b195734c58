/*
 * Pins what game, server and deployed scripts must agree on: names and field order of web forms,
 * hashes, ciphers, the derived password credential, the outpost record and the loading of
 * settings. Expected values are written out as literals instead of being computed by the code
 * under test, so a change on either side of the exchange shows up here. Apart from the settings
 * test, which uses a temporary folder, the tests work on plain values.
 */
using Varnu.Server;

namespace Varnu.Tests;

public class WebFormTests
{
    /// <summary>
    /// Supplies the salts and keys behind the literals below, so changing a default breaks them.
    /// </summary>
    private static readonly ServiceSettings Defaults = new();

    // Each field is sent with its own short name as its value, so the hashed text spells out the order.
    [Theory]
    [InlineData("LoginInfo", "varnu_loginfo8.php", "hash pid sys ran exp mon res lan pna", "pid k3v9tq7mxa res ran")]
    [InlineData("News", "varnu_webinfo.php", "req", null)]
    [InlineData("Upload", "varnu_login.php", "hash ep type vars ai achiv sig pnm biginv minv",
        "ep vars ai pnm biginv minv k3v9tq7mxa")]
    [InlineData("Download", "varnu_getdata.php", "hash ep type", "ep k3v9tq7mxa")]
    [InlineData("Export", "varnu_export.php", "hash type vars ai achiv sig pnm biginv minv pid",
        "vars ai pnm biginv minv k3v9tq7mxa")]
    [InlineData("Import", "varnu_import.php", "hash ep", "ep k3v9tq7mxa")]
    [InlineData("LoadOutpost", "varnu_outpost1.php", "hash pid sys", "pid k3v9tq7mxa sys")]
    [InlineData("SaveOutpost", "varnu_outpost2.php", "hash pid dat sys lvl", "pid k3v9tq7mxa dat lvl")]
    [InlineData("StartRaid", "varnu_outpost3.php", "hash pid sys", "pid k3v9tq7mxa sys")]
    [InlineData("EndRaid", "varnu_outpost4.php", "hash pid dat lvl", "pid k3v9tq7mxar4y dat lvl")]
    [InlineData("Chat", "varnu_chatinfo.php", "hash lid pid sys txt", "pid p8d2wz5hrn txt")]
    [InlineData("Echo", "skuska.php", "pas", null)]
    public void Forms_keep_the_shape_that_deployed_servers_expect(string member, string name, string fields, string? hashed)
    {
        // The script is looked up by field name, because an attribute can carry a string but not a
        // WebScript.
        var script = (WebScript)typeof(WebScript).GetField(member)!.GetValue(null)!;
        var form = script.Fill(Defaults, fields.Split(' ').Select(field => ($"varnu_{field}", (object)field)));

        Assert.Equal(name, script.Name);
        Assert.Equal(fields, string.Join(' ', form.Select(field => field.Key["varnu_".Length..])));
        // The hash is the first field of the form. Its text follows an order of its own: LoginInfo
        // sends ran before res but hashes res before ran. Scripts with null here have no hash to
        // check.
        if (hashed is not null) Assert.Equal(FormHash.Of(hashed.Replace(" ", "")), form[0].Value);
    }

    [Fact]
    public void Hash_and_ciphers_agree_with_openssl()
    {
        // This is the well-known MD5 of "a", in lower-case hex.
        Assert.Equal("0cc175b9c0f1b6a831c399e269772661", FormHash.Of("a"));
        Assert.Equal("6+K+XG6IIMnQ0IdE3HV68A==", TextCipher.ForAccounts(Defaults).Encrypt("x|y|"));
        Assert.Equal("gUofO/LLPIf4dumK+8C5zQ==", TextCipher.ForProfiles(Defaults).Encrypt("00000"));
        // Four kinds of damage end in the same exception: no text, text that is not base64, three
        // bytes that make no whole block, and a text encrypted with the account cipher.
        Assert.All(["", "not base64", "AAAA", "6+K+XG6IIMnQ0IdE3HV68A=="],
            damaged => Assert.Throws<FormatException>(() => TextCipher.ForProfiles(Defaults).Decrypt(damaged)));
    }

    // Every server keeps the credential as the account's password, so one derived otherwise locks every player out.
    // The expected texts were worked out with Python's hashlib: base64 of pbkdf2_hmac("sha512", the password in UTF-8,
    // "varnu account credential:" + the e-mail trimmed and in lower case, in UTF-8, 210000, 32).
    [Theory]
    [InlineData("ada@example.org", "open,sesame", "JwMngqffLCEjhBuHBzO4kahRnsbV+JXMaufjlw5GEJs=")]
    [InlineData(" ŽOFIA@Example.sk ", "kôň páv|8", "92OupdTUprEr56LIJoBcp3mk7NiqZB9ZmC1OGl08mGA=")]
    public void A_password_gives_the_credential_that_another_pbkdf2_sha512_gives(string email, string password, string expected) =>
        Assert.Equal(expected, AccountCredentials.Derive(email, password));

    /// <summary>
    /// The first row loses the markup around the name and is otherwise unchanged. The others are
    /// rejected whole: one field short, 9 in the second field, 2000000000 in the third, or a
    /// negative number together with a letter.
    /// </summary>
    [Theory]
    [InlineData("2|8|11|1|3|1|2|<size=900>Ada</size>|4|5|6|", "2|8|11|1|3|1|2|Ada|4|5|6|")]
    [InlineData("2|8|11|1|3|1|2|Ada|4|5|", null)]
    [InlineData("2|9|11|1|3|1|2|Ada|4|5|6|", null)]
    [InlineData("2|8|2000000000|1|3|1|2|Ada|4|5|6|", null)]
    [InlineData("2|8|11|1|-3|1|x|Ada|4|5|6|", null)]
    public void An_outpost_record_is_read_whole_and_in_range_or_not_at_all(string text, string? expected) =>
        Assert.Equal(expected, OutpostRecord.Read(text)?.Write());

    [Fact]
    public void Variables_override_the_file_and_an_unusable_setting_is_named()
    {
        var folder = Directory.CreateTempSubdirectory("varnu-settings-");
        // One file serves both loaders, and each takes its own settings from it.
        File.WriteAllText(
            Path.Combine(folder.FullName, "settings.json"),
            """{ "formSalt": "file", "chatSalt": "file", "raidSeconds": 40, "exportMinutes": 5 }""");
        var variables = new Dictionary<string, string>
        {
            ["VARNU_CHAT_SALT"] = "variable",
            ["VARNU_ROOM_PORT"] = "9",
            ["VARNU_EXPORT_MINUTES"] = "2",
        };

        // The lookup returns null for a name that is not set. So the chat salt comes from the
        // variable, the form salt from the file, and the port from a variable the file says
        // nothing about.
        var settings = ServiceSettings.Load(folder.FullName, variables.GetValueOrDefault);
        var limits = ServerLimits.Load(folder.FullName, variables.GetValueOrDefault);
        // Added after the two good loads, which must not see it.
        variables["VARNU_PROFILE_KEY"] = "short";
        var error = Assert.Throws<InvalidDataException>(() => ServiceSettings.Load(folder.FullName, variables.GetValueOrDefault));
        variables["VARNU_CONNECTIONS_PER_ADDRESS"] = "0";
        var limitError = Assert.Throws<InvalidDataException>(() => ServerLimits.Load(folder.FullName, variables.GetValueOrDefault));
        // Deleted before the results are compared, so a failed comparison leaves no folder behind.
        folder.Delete(recursive: true);

        // Compares the whole record, so a setting that changed without being asked to would fail
        // too.
        Assert.Equal(Defaults with { FormSalt = "file", ChatSalt = "variable", RoomPort = 9 }, settings);
        Assert.Equal(new ServerLimits { RaidSeconds = 40, ExportMinutes = 2 }, limits);
        Assert.Contains("ProfileKey", error.Message);
        Assert.Contains("ConnectionsPerAddress", limitError.Message);
    }
}
