/*
 * Gives the room requests as public instance methods with empty bodies, so a call returns without
 * changing any state.
 */
namespace Varnu.Game;

// PENDING(match)
public sealed partial class NetworkManagerScript : NetworkBehaviour
{
    public void StartConnectRoom() { }

    public void StartConnectRoomTeam() { }

    public void StartConnectRoomPrivate() { }

    public void StartConnectRoomTraining() { }

    public void StartConnectRoomOutpost() { }
}
