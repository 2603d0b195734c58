/*
 * Both damage handlers have empty bodies, so a hit changes nothing here; only the turret's is
 * marked for remote calls.
 */
namespace Varnu.Game;

// PENDING(foes)
public sealed partial class TurretAI : NetworkBehaviour
{
    [RemoteCall] public void take_damage_turet(short amount, Vector3 hitpoint, byte hittype) { }
}

public sealed partial class KupolaScript : Behaviour
{
    public void take_damage_kupola(short amount, Vector3 hitpoint, byte hittype) { }
}

public sealed partial class AickaNet : NetworkBehaviour
{
    public byte speed;
}
