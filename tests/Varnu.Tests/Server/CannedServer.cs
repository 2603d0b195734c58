/*
 * Serves one loopback connection after another: Serve skips the request and sends the current
 * Reply, whatever was asked. The constructor starts this loop, and disposing the listener ends it
 * by making the pending accept throw.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Varnu.Tests;

/// <summary>Answers every post with whatever it is told to, as a broken or foreign server might.</summary>
internal sealed class CannedServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which Settings reads back.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public CannedServer(string reply)
    {
        Reply = reply;
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Reply { get; set; }

    public ServiceSettings Settings => new ServiceSettings().WithServer("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port);

    public void Dispose() => listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            using TcpClient client = await listener.AcceptTcpClientAsync();
            NetworkStream stream = client.GetStream();
            await SkipRequest(new StreamReader(stream));
            // No length is announced, so the client reads until the connection closes, which
            // happens when this turn of the loop disposes it.
            await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n{Reply}"));
        }
    }

    private static async Task SkipRequest(StreamReader request)
    {
        int length = 0;
        while (await request.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var value]) length = int.Parse(value);
        }

        await request.ReadBlockAsync(new char[length]);
    }
}
