namespace Varnu.Game;

/// <summary>The marker on the locked target. While it lives, the lock stands.</summary>
public sealed class LockCursor : Behaviour
{
    /// <summary>Pixels beyond the right edge at which it waits for a target that is out of sight.</summary>
    private const float Parked = 64f;

    public SceneObject? Target;
    public LockKind typ_lock;

    protected override int UpdateOrder => UpdateOrders.LockMarker;

    protected override void OnStart()
    {
        if (Main_menu.Setting_sounds) Get<SoundSource>().Play();
        Follow();
    }

    protected override void OnFrame()
    {
        if (Main.local_jump_status == 1) Object.Destroy();
        if (!Target.Exists() || Main.destroylock)
        {
            Log.Line("destroy lock");
            (Main.destroylock, Main.jelocknuty, Main.zamerany_obj) = (false, false, null);
            Object.Destroy();
            return;
        }

        Follow();
        if (!Main.jelocknuty && Main.local_jump_status == 0) (Main.jelocknuty, Main.typlock) = (true, typ_lock);
    }

    private void Follow()
    {
        if (!Target.Exists() || Camera.Main is not { } camera) return;
        Vector3 point = camera.ToScreen(Target.Position);
        float x = PlayerView.IsOnScreen(point) ? point.X : Screen.Width + Parked * UiCanvas.ScreenScale;
        Object.Position = new Vector3(x, point.Y, 0f);
    }
}
