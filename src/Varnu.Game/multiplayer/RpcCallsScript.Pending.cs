/*
 * Accepts three remote calls whose bodies are empty, so receiving one changes neither team nor
 * inbase.
 */
namespace Varnu.Game;

// PENDING(match)
public sealed partial class RpcCallsScript : NetworkBehaviour
{
    public int team;
    public bool inbase;
    [RemoteCall] public void destroyit() { }
    [RemoteCall] public void destroyitflag(int ownerID) { }
    [RemoteCall] public void backitflag(byte team) { }
}
