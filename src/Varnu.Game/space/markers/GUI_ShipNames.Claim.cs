namespace Varnu.Game;

// The line of sight, and the claim on the reticle. Whoever claimed first keeps it for as long as it may.
public partial class GUI_ShipNames
{
    private const float ProbeSeconds = 0.5f;
    private const float ProbeRange = 2000f;
    private const float LockRange = 1000f;

    private static readonly LayerSet ProbeLayers = new(unchecked((uint)Layers.MarkerProbeMask));

    private Sight sight = Sight.Near;
    private float lockDistance;
    private float sinceProbe;
    private bool holdsClaim;

    private enum Sight { Blocked, Far, Near }

    private bool CanBeAimedAt =>
        MarkerType.IsHostileKind(shiptype) || (shiptype == MarkerType.Asteroid && go?.Tag == Tags.Asteroid);

    private bool IsProbeDue() => (sinceProbe += Clock.Delta) > ProbeSeconds;

    private void Probe(SceneObject marked, Ray ray, float length)
    {
        sinceProbe = 0f;
        float distance = Vector3.Distance(ray.Origin, marked.Position);

        // An object without a solid collider lets the ray through, to whatever lies behind it or to nothing.
        bool meets = Physics.Raycast(ray, length, ProbeLayers, out RayHit hit, withTriggers: false) && hit.Distance < distance;
        bool blocked = meets && hit.Object.Tag != marked.Tag;
        if (meets) distance = hit.Distance;
        sight = blocked ? Sight.Blocked : distance < LockRange ? Sight.Near : Sight.Far;
        lockDistance = sight == Sight.Near ? distance : 0f;
    }

    private void Claim(bool inAim, Vector3 point)
    {
        if (!inAim || sight == Sight.Blocked || !CanBeAimedAt) ReleaseClaim();
        else if (holdsClaim || Main.isTarget != AimClaim.Claimed)
            (holdsClaim, Main.isTarget, Main.PosTarget, Main.TargetDistance) = (true, AimClaim.Claimed, point, lockDistance);
    }

    private void ReleaseClaim()
    {
        if (holdsClaim) (holdsClaim, Main.isTarget) = (false, AimClaim.Released);
    }
}
