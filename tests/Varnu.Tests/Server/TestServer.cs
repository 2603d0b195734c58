using System.Net;
using Varnu.Server;

namespace Varnu.Tests;

/// <summary>A real server on a free port, with a data folder and a clock of its own.</summary>
internal sealed class TestServer : IDisposable
{
    private readonly SettableTime time = new();
    private ServerHost host;

    public TestServer() => host = Start();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("varnu-server-").FullName;
    public HttpClient Http { get; } = new();
    public List<string> Log { get; } = [];
    public ServiceSettings Settings => host.Settings;

    public void Pass(TimeSpan span) => time.Now += span;

    public void Restart()
    {
        host.Dispose();
        host = Start();
    }

    /// <summary>Posts a properly hashed form.</summary>
    public Task<Reply> Post(WebScript script, params IEnumerable<(string Field, object Value)> entries) =>
        PostRaw(script.Name, script.Fill(Settings, entries));

    public async Task<Reply> PostRaw(string script, IEnumerable<KeyValuePair<string, string>> form)
    {
        using var response = await Http.PostAsync(Settings.AddressOf(script), new FormUrlEncodedContent(form));
        return new Reply(response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public void Dispose()
    {
        host.Dispose();
        Http.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private ServerHost Start() => ServerHost.Start(new ServerOptions(DataFolder) { Time = time, Log = Note });

    private void Note(string line)
    {
        lock (Log) Log.Add(line);
    }

    public sealed record Reply(HttpStatusCode Status, string Text)
    {
        public bool IsRefusal => (int)Status is >= 400 and < 500 || Text.Contains("ERR R");
    }

    private sealed class SettableTime : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
