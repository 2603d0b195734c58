using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Varnu.Tests;

/// <summary>The real program, as a child process.</summary>
public sealed class ProgramTests : IDisposable
{
    private static readonly string Game = Path.Combine(AppContext.BaseDirectory, "Varnu.Desktop.dll");

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("varnu");

    public void Dispose() => data.Delete(recursive: true);

    [Theory]
    [InlineData("--size", "12x", "--size")]
    [InlineData("--server", "host:99999", "--server")]
    [InlineData("--size", "800x600", "no display")]
    public async Task What_cannot_start_says_why_in_one_line(string option, string value, string reason)
    {
        (int exitCode, string errors) = await Run("dotnet", Game, "--data", data.FullName, option, value);

        Assert.InRange(exitCode, 1, 2);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Fact]
    public async Task The_game_draws_its_menu_hosts_a_server_and_ends_cleanly_on_a_signal()
    {
        const string script = """
            dotnet "$1" --data "$2" --size 800x450 & game=$!
            until grep -qs "First frame" "$2/log.txt" || ! kill -0 $game; do sleep 0.1; done
            kill $game
            wait $game
            """;
        (int exitCode, string errors) = await Run("xvfb-run", "-a", "sh", "-c", script, "sh", Game, data.FullName);

        Assert.True(exitCode == 0, errors);
        string log = File.ReadAllText(Path.Combine(data.FullName, "log.txt"));
        Assert.DoesNotContain("Exception", log);
        Assert.All(["First frame", "Hosting on port", "Ended"], line => Assert.Contains(line, log));
    }

    private static async Task<(int ExitCode, string Errors)> Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        start.Environment.Remove("DISPLAY");
        start.Environment["VARNU_ROOM_PORT"] = FreePort().ToString();

        using Process process = Process.Start(start)!;
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        using CancellationTokenRegistration killer = patience.Token.Register(() => process.Kill(entireProcessTree: true));
        string errors = await process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();
        return (process.ExitCode, errors);
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
