/*
 * Turns each HTTP request into one plain-text reply. The constructor builds the handlers and a
 * frozen table that leads from a path to a script and its handler. Serve is the entry point: it
 * has Answer find the route, read the form and run the handler, and writes only once the status
 * and the whole text are known. Handlers refuse by throwing RefusedException, which Answer turns
 * into a reply, as it does with failures of other kinds.
 */
using System.Collections.Frozen;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Varnu.Server;

/// <summary>Answers the form posts: finds the script, checks the form, and sends the reply or refusal as text.</summary>
internal sealed class WebService
{
    public const int LargestBody = 256 * 1024;

    private const int MostFields = 32;
    private const int FreeGuesses = 10;
    private static readonly TimeSpan GuessPenalty = TimeSpan.FromSeconds(30);

    private readonly FrozenDictionary<string, (WebScript Script, Func<PostedForm, string> Answer)> routes;
    private readonly ServerOptions options;

    public WebService(Database database, ServerOptions options)
    {
        this.options = options;
        // Accounts and transfers draw on this one allowance, so an address cannot gain extra
        // guesses by switching between their scripts.
        var guesses = new Allowance<IPAddress>(options.Time, FreeGuesses, GuessPenalty, ServerWords.TooManyGuesses);
        var accounts = new Accounts(database, options.Settings, options.Time, options.Limits, guesses);
        var transfers = new Transfers(database, options.Time, options.Limits, guesses);

        // A made-up pilot id costs one newcomer, whether it comes to the boards or with an outpost first.
        var newcomers = new Allowance<IPAddress>(options.Time, ServerLimits.PilotsAtOnce,
            TimeSpan.FromMinutes(options.Limits.PilotMinutes), ServerWords.TooManyPilots);
        var outposts = new Outposts(database, options.Settings, options.Time, options.Limits, newcomers);

        (WebScript Script, Func<PostedForm, string> Answer)[] scripts =
        [
            (WebScript.LoginInfo, new Leaderboards(database, options.Settings, options.Time, newcomers).Visit),
            (WebScript.News, _ => News.Read(options.DataFolder)),
            (WebScript.Upload, accounts.Upload),
            (WebScript.Download, accounts.Download),
            (WebScript.Export, transfers.Export),
            (WebScript.Import, transfers.Import),
            (WebScript.LoadOutpost, outposts.Load),
            (WebScript.SaveOutpost, outposts.Save),
            (WebScript.StartRaid, outposts.StartRaid),
            (WebScript.EndRaid, outposts.EndRaid),
            (WebScript.Chat, new HangarChat(database, options.Time, options.Limits).Exchange),
            (WebScript.Echo, Echo),
        ];
        // The keys compare by exact, case-sensitive text, so a path that differs in case or ends
        // in a slash finds no route.
        routes = scripts.ToFrozenDictionary(route => $"/{route.Script.Name}");
    }

    public async Task Serve(HttpContext context)
    {
        var (status, reply) = await Answer(context);
        var body = Encoding.UTF8.GetBytes(reply);
        context.Response.StatusCode = status;
        context.Response.ContentType = "text/plain; charset=utf-8";
        // The length counts encoded bytes, not characters: "č" is one character but two bytes, and
        // a length that is too small would make the write fail.
        context.Response.ContentLength = body.Length;
        await context.Response.Body.WriteAsync(body);
    }

    private async Task<(int Status, string Reply)> Answer(HttpContext context)
    {
        if (!routes.TryGetValue(context.Request.Path.Value ?? "", out var route))
            return (StatusCodes.Status404NotFound, "There is no such script.");

        // Reading the form lies inside the try as well, so a refusal from ReadFields takes the
        // same way out as one from a handler.
        try
        {
            var sender = Origin.Of(context.Connection.RemoteIpAddress ?? IPAddress.None);
            var form = new PostedForm(route.Script, await ReadFields(context.Request), sender, options.Settings);
            return (StatusCodes.Status200OK, route.Answer(form));
        }
        catch (RefusedException refusal)
        {
            // For these two scripts a refusal travels as status 200 with a marker before the
            // message, so their callers must look at the text. This covers form errors too: a GET
            // to Export yields 200 with the marker, while a GET to Upload yields 405.
            return route.Script == WebScript.Export || route.Script == WebScript.Import
                ? (StatusCodes.Status200OK, $"{TransferPin.Refusal} {refusal.Message}")
                : (refusal.Status, refusal.Message);
        }
        catch (Exception error)
        {
            options.Log($"{route.Script} failed: {error}");
            return (StatusCodes.Status500InternalServerError, ServerWords.Breakdown);
        }
    }

    private static async Task<IFormCollection> ReadFields(HttpRequest request)
    {
        if (!HttpMethods.IsPost(request.Method))
            throw new RefusedException("Post a form.", StatusCodes.Status405MethodNotAllowed);

        try
        {
            // The memory threshold equals the largest body that the listener accepts, so uploaded
            // parts need not spill into temporary files. A form with more than 32 values throws
            // InvalidDataException, which becomes a refusal below.
            var limits = new FormOptions { ValueCountLimit = MostFields, MemoryBufferThreshold = LargestBody };
            return await request.ReadFormAsync(limits);
        }
        catch (Exception error) when (error is InvalidDataException or InvalidOperationException or IOException
                                          or NotSupportedException or OperationCanceledException)
        {
            throw new RefusedException("The form cannot be read.");
        }
    }

    // Only the test phrase is echoed: otherwise this script would decipher overheard credentials for anyone who asks.
    private string Echo(PostedForm form) =>
        TextCipher.ForAccounts(options.Settings).TryDecrypt(form[FormField.TestPhrase], out var phrase)
        && phrase == options.Settings.TestPhrase
            ? phrase
            : throw PostedForm.Unusable(FormField.TestPhrase);
}
