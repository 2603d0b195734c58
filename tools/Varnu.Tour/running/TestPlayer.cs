/*
 * Connects a RoomClient with itself as the listener, and turns the callbacks into short lines of
 * text in Heard. A test acts through Join, Create or Client, then calls News to compare what came
 * back. Connected and LobbyChanged leave no line, so they do not show up in such a comparison.
 */
namespace Varnu.Tour;

/// <summary>A room client without a game, which writes down what it hears.</summary>
public sealed class TestPlayer : IRoomListener
{
    public static readonly Credentials Usual = new(new ServiceSettings().OpenAppId, "v1", "eu");

    public TestPlayer(RoomLink link, Credentials? credentials = null)
    {
        Link = link;
        Client = new RoomClient(this);
        Client.Connect(link, credentials ?? Usual);
    }

    public RoomLink Link { get; }
    public RoomClient Client { get; }
    public Room Room => Client.Room;
    public List<string> Heard { get; } = [];

    public static RoomOptions Options(int kind = 1, int maxPlayers = 10) =>
        new() { MaxPlayers = maxPlayers, Properties = { ["Kind"] = kind, ["Score"] = (byte)0 }, LobbyKeys = ["Kind"] };

    /// <summary>
    /// Returns without looking at the outcome, which shows up in Heard as "joined" or "refused"
    /// with the reason.
    /// </summary>
    public TestPlayer Join(string room = "arena", int maxPlayers = 10)
    {
        Client.Join(JoinMode.JoinOrCreate, room, Options(maxPlayers: maxPlayers));
        return this;
    }

    /// <summary>
    /// The view number is worked out from the player's own actor number and the serial, so a second
    /// object needs another serial.
    /// </summary>
    public int Create(string template, bool forRoom = false, int serial = 1)
    {
        int view = ViewIds.Of(Client.LocalPlayer.Actor, serial);
        Client.Create(view, new ObjectCreation(template, Vector3.One, Quaternion.Identity, forRoom));
        return view;
    }

    /// <summary>What it has heard since it was last asked.</summary>
    public string[] News()
    {
        // Delivery comes first, so that what it brings is part of this answer.
        Client.Deliver();
        // A copy, since Clear empties the list itself.
        string[] news = [.. Heard];
        Heard.Clear();
        return news;
    }

    public void Connected() { }
    public void LobbyChanged() { }
    public void ConnectFailed(Refusal reason) => Heard.Add($"failed {reason}");
    public void Disconnected(Refusal reason) => Heard.Add($"disconnected {reason}");
    public void JoinedRoom() => Heard.Add("joined");
    public void JoinRefused(Refusal reason) => Heard.Add($"refused {reason}");
    public void LeftRoom() => Heard.Add("left");
    public void PlayerJoined(RoomPlayer player) => Heard.Add($"{player.Actor} joined");
    /// <summary>
    /// When actor 1 leaves as master this gives "master 1 left", otherwise "1 left".
    /// </summary>
    public void PlayerLeft(RoomPlayer player, bool wasMaster) => Heard.Add($"{(wasMaster ? "master " : "")}{player.Actor} left");
    public void SceneChanged(int scene) => Heard.Add($"scene {scene}");
    /// <summary>
    /// An object without an owner is written as belonging to 0.
    /// </summary>
    public void ObjectCreated(int view, RoomPlayer? owner, ObjectCreation creation) =>
        Heard.Add($"{creation.Template} of {owner?.Actor ?? 0}");
    public void ObjectDestroyed(int view) => Heard.Add($"destroyed {view}");
    public void StateReceived(int view, ReadOnlySpan<NetValue> items) => Heard.Add($"state {Show(items)}");
    public void Refused(MessageKind request, Refusal reason) => Heard.Add($"{request} {reason}");

    /// <summary>
    /// A call from actor 2 with the arguments 5 and 7 reads as "2: ", the method's name and "(5,
    /// 7)".
    /// </summary>
    public void Called(int view, RoomPlayer sender, string method, ReadOnlySpan<NetValue> arguments) =>
        Heard.Add($"{sender.Actor}: {method}({Show(arguments)})");

    /// <summary>
    /// The span is copied to an array because LINQ's Select does not take a span.
    /// </summary>
    private static string Show(ReadOnlySpan<NetValue> values) => string.Join(", ", values.ToArray().Select(value => value.Box()));
}
