namespace Varnu.Game;

/// <summary>A jump gate's mouth. It leads to another of the story's spaces, or to another point of the same map.</summary>
public sealed class JumpClick : Behaviour
{
    /// <summary>The space that it leads to.</summary>
    public int jumptrigger;
    /// <summary>Where the ship comes out. A gate between spaces can do without.</summary>
    public SceneObject? jumpspawn;
    /// <summary>It works within one map.</summary>
    public bool multakJump;

    public void JumpTo(int select_num)
    {
        if (multakJump)
        {
            if (jumpspawn is not null) Teleport(jumpspawn);
            return;
        }

        var switcher = Stage.Require<Change_space>("button_long_jump");
        (switcher._type, switcher.Change, switcher.jumpspawn) =
            (select_num, Change_space.Switching, jumpspawn ?? switcher.jumpspawn);
    }

    protected override void OnStart()
    {
        if (!Main_menu.Setting_sounds) TryGet<SoundSource>()?.Stop();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object == Main.main_ship) JumpTo(jumptrigger);
    }

    private static void Teleport(SceneObject arrival)
    {
        Main.main_ship.OrNull()?.Place(arrival.Position, arrival.Rotation);
        Camera.Main?.Object.Place(arrival.Position, arrival.Rotation);
        Main_menu.tresk = true;
    }
}
