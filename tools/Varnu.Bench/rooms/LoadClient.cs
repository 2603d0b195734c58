/*
 * Plays one simulated player over UDP with LiteNetLib in manual mode, so nothing happens between
 * calls of Step. After Connect, repeated steps handle what arrived, send what is due and let the
 * library do its own work. On the real server a client joins a room and creates a ship before it
 * is ready; on the bare relay the connection is enough. Each state and call ends with its sending
 * time, from which the receiver works out the delay.
 */
using System.Diagnostics;
using System.Net;
using LiteNetLib;

namespace Varnu.Bench;

/// <summary>
/// Quiet sends no states or calls, WarmingUp sends them without recording delays, and Measuring
/// does both. Received calls are counted in all three.
/// </summary>
internal enum LoadPhase { Quiet, WarmingUp, Measuring }

/// <summary>
/// Makes a player's traffic and times what arrives. It has no threads of its own, so a thousand fit in a process.
/// </summary>
internal sealed class LoadClient
{
    private const double StateInterval = 1000.0 / 10;
    private const double CallInterval = 1000.0 / 4;

    /// <summary>How often acknowledgements leave when there is nothing else to send, as in the real client.</summary>
    private const double UpdateInterval = 15;

    /// <summary>
    /// Shared by all clients of the process, so one client's sending time can be subtracted from
    /// another's clock. Counting from here also keeps the numbers small enough for a float: near
    /// 50,000 ms its steps are about 0.004 ms.
    /// </summary>
    private static readonly long Start = Stopwatch.GetTimestamp();

    private readonly LiteNetManager manager;
    private readonly WireWriter writer = new();
    private readonly Relay relay;
    private readonly int number;
    private LiteNetPeer server = null!;
    /// <summary>
    /// Filled in when the server confirms the join; on the bare relay it keeps its default, as
    /// nothing there reads it.
    /// </summary>
    private ViewHeader ship;
    private LoadPhase phase;
    private double lastStep;
    private double lastUpdate = Now;
    private int statesSent;

    public LoadClient(Relay relay, int number)
    {
        this.relay = relay;
        this.number = number;
        var events = new EventBasedLiteNetListener();
        events.PeerConnectedEvent += _ => OnConnected();
        events.NetworkReceiveEvent += (_, reader, _) => Receive(reader.GetRemainingBytesSpan());
        manager = UdpTransport.CreateManager(events);
    }

    public bool IsReady { get; private set; }
    public int CallsSent { get; private set; }
    public int CallsReceived { get; private set; }

    /// <summary>Milliseconds from the sender's hand to ours, for each message that arrived while measuring.</summary>
    public List<double> Delays { get; } = new(capacity: 2048);

    private static double Now => Stopwatch.GetElapsedTime(Start).TotalMilliseconds;

    public void Connect(int port)
    {
        manager.IPv6Enabled = false;
        manager.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
        server = manager.Connect(new IPEndPoint(IPAddress.Loopback, port), UdpTransport.ConnectionKey);
    }

    public void Stop() => manager.Stop();

    public void Step(LoadPhase newPhase)
    {
        // Has to be set before polling, because Receive consults it for the messages handled
        // there.
        phase = newPhase;
        manager.PollEvents();

        double now = Now;
        bool stateIsDue = IsDue(StateInterval, now);
        bool callIsDue = IsDue(CallInterval, now);
        // Both checks above compare against the previous step, so this must not move before them.
        lastStep = now;
        if (stateIsDue) SendState();
        if (callIsDue) SendCall();
        // A message just sent goes on to the update at once; otherwise the update waits until 15
        // ms have passed.
        if (!stateIsDue && !callIsDue && now - lastUpdate < UpdateInterval) return;

        manager.ManualUpdate((float)(now - lastUpdate));
        lastUpdate = now;
    }

    /// <summary>Real players do not send in step, so each client has its own offset.</summary>
    private bool IsDue(double interval, double now)
    {
        double offset = number * 37.3;
        // Due when a multiple of the interval was crossed since the last step. Client 3 has an
        // offset of 111.9 ms, so its states fall due at 88.1 ms, 188.1 ms and so on. A step that
        // crosses several multiples still sends one message.
        return phase != LoadPhase.Quiet && (int)((now + offset) / interval) != (int)((lastStep + offset) / interval);
    }

    private void SendState()
    {
        writer.Begin(MessageKind.State, ship).Int(++statesSent).Values(Vector3.One, Quaternion.Identity, (byte)2);
        Send(writer.Value((float)Now), reliable: false);
    }

    private void SendCall()
    {
        CallsSent++;
        writer.Begin(MessageKind.Call, ship).Short(CallTarget.Others).Text("shot");
        Send(writer.Values((byte)1, Vector3.One, Quaternion.Identity, (float)Now));
    }

    private void Send(WireWriter message, bool reliable = true) => server.Send(message.Written, UdpTransport.Method(reliable));

    private void OnConnected()
    {
        IsReady = relay == Relay.Bare;
        if (IsReady) return;

        var options = new RoomOptions { MaxPlayers = RoomsBenchmark.PlayersPerRoom };
        Send(new Credentials(new ServiceSettings().OpenAppId, "bench", "eu").Write(writer));
        // Integer division fills the rooms in order: clients 0 to 9 share room 0, clients 10 to 19
        // room 1.
        Send(new JoinRequest(JoinMode.JoinOrCreate, $"room {number / options.MaxPlayers}", options, []).Write(writer));
    }

    private void Receive(ReadOnlySpan<byte> message)
    {
        var reader = new WireReader(message);
        MessageKind kind = reader.Kind();
        if (kind == MessageKind.Joined) CreateShip(ref reader);
        if (kind == MessageKind.Call) CallsReceived++;
        if (kind is MessageKind.Call or MessageKind.State && phase == LoadPhase.Measuring)
        {
            // The sending time is the last four bytes of both kinds, so the rest need not be
            // parsed. Senders must keep writing it last.
            Delays.Add(Now - new WireReader(message[^sizeof(float)..]).Float());
        }
    }

    private void CreateShip(ref WireReader joined)
    {
        // The actor comes before the epoch in the message, so these reads must keep their order.
        int actor = joined.Short();
        ship = new ViewHeader(Epoch: joined.Int(), actor, ViewIds.Of(actor, 1));
        Send(new ObjectCreation("Ship", Vector3.Zero, Quaternion.Identity).Write(writer.Begin(MessageKind.Create, ship)));
        IsReady = true;
    }
}
