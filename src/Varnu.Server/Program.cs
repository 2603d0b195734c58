/*
 * Turns the command line into one run of the server and an exit code. Main parses the three
 * options and hands them to Host, which loads settings and limits, starts the server and then
 * blocks its thread until a stop signal arrives. Leaving Host disposes the server. Bad arguments
 * and the failures that Host catches both end in Fail, with one line on the error stream and code
 * 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using System.Runtime.InteropServices;

namespace Varnu.Server;

/// <summary>The server on its own, until Ctrl+C or SIGTERM.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        var listen = new Option<IPAddress?>("--listen")
        {
            Description = "The address to listen on; all of this machine's if left out",
            HelpName = "ADDRESS",
            CustomParser = ParseAddress,
        };
        var port = new Option<ushort>("--port")
        {
            Description = "The port: HTTP on TCP, rooms on UDP; 0 takes a free one",
            HelpName = "N",
            DefaultValueFactory = _ => ServiceSettings.DefaultPort,
        };
        var data = new Option<string>("--data")
        {
            Description = $"The folder of the database, {News.FileName} and {ServiceSettings.FileName}",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };

        var command = new RootCommand("Hosts Varnu's rooms, accounts, leaderboards, outposts and chat.") { listen, port, data };
        command.SetAction(given =>
            Host(given.GetValue(listen) ?? IPAddress.Any, given.GetValue(port), given.GetRequiredValue(data)));

        var parsed = command.Parse(arguments);
        // Only the first parse error is shown. Without errors, Invoke runs the action set above
        // and returns the code from Host.
        return parsed.Errors is [var first, ..] ? Fail(first.Message) : parsed.Invoke();
    }

    private static int Host(IPAddress address, int port, string dataFolder)
    {
        try
        {
            var settings = ServiceSettings.Load(dataFolder);
            var options = new ServerOptions(dataFolder)
            {
                Address = address,
                Port = port,
                Settings = settings,
                Limits = ServerLimits.Load(dataFolder),
                Log = Log,
            };
            using var server = ServerHost.Start(options);
            // Logs server.Port rather than port: with --port 0 the real number is known only after
            // the start.
            WaitForStopSignal(whenReady: () => Log($"Listening on {new IPEndPoint(address, server.Port)}, data in {dataFolder}"));
            Log("Stopping");
            return 0;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or ArgumentException)
        {
            // A taken port ends here too, since PortTakenException is an IOException.
            return Fail(error.Message);
        }
    }

    private static void WaitForStopSignal(Action whenReady)
    {
        var stopped = new TaskCompletionSource();
        // Both handlers are in place before whenReady runs, so a signal sent as soon as the ready
        // line appears is still caught.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        whenReady();
        stopped.Task.Wait();

        void Stop(PosixSignalContext signal)
        {
            // Without this the runtime would go on to end the process, and Host could not dispose
            // the server.
            signal.Cancel = true;
            // A second signal may come during the wait's end; SetResult would throw then.
            stopped.TrySetResult();
        }
    }

    private static IPAddress? ParseAddress(ArgumentResult given)
    {
        var text = given.Tokens.Single().Value;
        // The added error makes Main fail, so the null address never reaches Host, where null
        // means every address.
        if (!IPAddress.TryParse(text, out var address)) given.AddError($"'{text}' is not an IP address.");
        return address;
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; otherwise an empty
    /// string would make the result relative.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Varnu", "Server");

    private static void Log(string line) => Console.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}");

    private static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
