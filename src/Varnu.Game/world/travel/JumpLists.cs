namespace Varnu.Game;

/// <summary>The targets of orbit jumps, on the object "JumpList".</summary>
public sealed class JumpLists : Component
{
    /// <summary>The values of <see cref="NameNum"/>.</summary>
    public const int Station = 3, Gate = 5;

    public List<SceneObject> jumpObjects { get; } = [];

    /// <summary>The kind of each target.</summary>
    public List<int> NameNum { get; } = [];
}

/// <summary>The button of a row in the list of jump targets.</summary>
public sealed class GoToOrbitSelect : Behaviour
{
    /// <summary>The row's target.</summary>
    public SceneObject? jumpobj;

    protected override void OnCreate() => Get<UiButton>().Clicked += Jump;

    private void Jump()
    {
        WinManager.Of(WindowId.JumpTargets)?.CloseWin();
        Main.jump_object = jumpobj;
        Stage.Require<GoToOrbit>("GameController").Navigation();
    }
}

public sealed partial class AddContent
{
    private const int ShortestJump = 1000;
    private const int UnitsPerKm = 1000;

    /// <summary>Lists the targets of this space that are far enough for a jump.</summary>
    public void OrbitContent(Template template)
    {
        var targets = Stage.Require<JumpLists>("JumpList");
        if (Stage.Find("OrbitContainer") is null || !Main.main_ship.Exists()) return;

        SceneObject container = EmptiedItemList("OrbitContainer");
        foreach ((SceneObject target, int kind) in targets.jumpObjects.Zip(targets.NameNum))
        {
            int distance = (int)target.DistanceTo(Main.main_ship);
            if (!target.IsLive || distance <= ShortestJump) continue;

            SceneObject row = template.Create(container);
            WriteInto(row, "Title", kind switch
            {
                JumpLists.Gate => Lang.Text(Txt.JumpGate),
                JumpLists.Station => Lang.Text(Txt.StationKind),
                _ => "",
            });
            WriteInto(row, "Name", target.Name);
            WriteInto(row, "Kbasic3", $"{distance / UnitsPerKm} Km");
            row.Child("Button").Get<GoToOrbitSelect>().jumpobj = target;
        }

        SelectFirstItemRow(WindowId.JumpTargets, container);
    }
}
