/*
 * Answers ray and overlap queries over a bounds tree of colliders, and runs the physics step.
 * Colliders enter through Add and leave through Remove, but a move does not reach the tree by
 * itself: FollowMoves compares pose revisions and re-indexes the colliders whose revision changed.
 * Raycast, Overlap and Step call it first, so that the tree matches the poses before it is
 * searched.
 */
namespace Varnu.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}

/// <summary>Questions about the colliders as they stand at this moment.</summary>
public static class Physics
{
    private static readonly BoundsTree<Collider> Tree = new();
    private static readonly Roster<Collider> Colliders = new();

    // The colliders that a question found last would otherwise keep a scene that has gone.
    static Physics() => Stage.Cleared += Tree.ForgetResults;

    /// <summary>The nearest hit within a distance. A collider that the ray starts in does not count.</summary>
    public static bool Raycast(Ray ray, float length, LayerSet layers, out RayHit hit, bool withTriggers = false)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero) return false;

        FollowMoves();
        foreach (Collider collider in Tree.Along(ray.Origin, ray.Direction))
        {
            if (!layers.Contains(collider.Object.Layer) || collider.IsTrigger && !withTriggers) continue;
            Box bounds = collider.Entry!.Bounds;
            // The length shrinks to the nearest hit so far, so this cheap sphere test also drops
            // what lies wholly beyond it: after a hit at 4, a collider centred 7 away with radius
            // 2 is skipped, as 7 - 2 = 5.
            if (Vector3.Distance(bounds.Center, ray.Origin) - bounds.Radius > length) continue;
            if (!collider.Raycast(ray, out float distance, out Vector3 normal) || distance > length) continue;

            length = distance;
            hit = new RayHit(collider, ray.At(distance), normal, distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills a list with the colliders that reach into a sphere.</summary>
    public static void Overlap(Vector3 centre, float radius, LayerSet layers, List<Collider> found, bool withTriggers = false)
    {
        found.Clear();
        FollowMoves();
        Convex sphere = Convex.Ball(centre, radius);
        foreach (Collider collider in Near(sphere.Bounds))
            if ((withTriggers || !collider.IsTrigger) && layers.Contains(collider.Object.Layer)
                && collider.IsTouchedBy(sphere, 0f, out _))
                found.Add(collider);
    }

    internal static void Add(Collider collider)
    {
        (collider.Entry, collider.IndexedRevision) = (Tree.Add(collider, collider.Bounds), collider.Object.PoseRevision);
        Colliders.Add(collider);
    }

    internal static void Remove(Collider collider)
    {
        // Relies on the entry that Add stored, so a collider must have been added first.
        Tree.Remove(collider.Entry!);
        Colliders.Remove(collider);
    }

    /// <summary>
    /// Searches the tree as last indexed, without catching up on moves; that is left to the caller.
    /// </summary>
    internal static List<Collider> Near(Box bounds) => Tree.Within(bounds);

    internal static void Step()
    {
        FollowMoves();
        foreach (Body body in Body.Moving) body.Advance();
        Contacts.Report();
    }

    private static void FollowMoves()
    {
        foreach (Collider collider in Colliders)
        {
            // Reading the revision recomputes a stale pose, so several moves since the last look
            // cost one re-index.
            int revision = collider.Object.PoseRevision;
            if (revision == collider.IndexedRevision) continue;
            collider.IndexedRevision = revision;
            Tree.Move(collider.Entry!, collider.Bounds);
        }
    }
}
