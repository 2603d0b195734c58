namespace Varnu.Game;

/// <summary>Keeps a canvas in the world on an object, or on the claimed target, facing the player at a readable size.</summary>
public sealed class MarkerScale : Behaviour
{
    private AimClaim lastClaim;
    private float sinceClaimChanged;

    /// <summary>Its scale at a distance of one unit.</summary>
    public float normalMarkerScale = 0.001f;

    /// <summary>The object that it follows.</summary>
    public SceneObject? go;

    /// <summary>It follows the aim claim instead of <see cref="go"/>.</summary>
    public bool iTarget;

    /// <summary>Where it rests while nothing is claimed.</summary>
    public SceneObject? stred;

    protected override void OnLateFrame()
    {
        if (iTarget) FollowClaim();
        else if (go.Exists()) Object.Position = go.Position;

        if (Camera.Main is not { } camera) return;
        PlayerView.KeepApparentSize(Object, camera, normalMarkerScale);
        if (Object.Name != "CanvasTargets") Object.Rotation = camera.Object.Rotation;
    }

    private void FollowClaim()
    {
        if (lastClaim != Main.isTarget) (lastClaim, sinceClaimChanged) = (Main.isTarget, 0f);
        sinceClaimChanged += Clock.Delta;
        Vector3 goal = lastClaim == AimClaim.Claimed ? Main.PosTarget : (stred ?? Object).Position;
        Object.Position = Maths.Lerp(Object.Position, goal, sinceClaimChanged);
    }
}
