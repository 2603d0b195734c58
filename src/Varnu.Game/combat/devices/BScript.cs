using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>What a station does to an item: the first values of <see cref="BScript.typ_progress"/>.</summary>
public static class ServiceKind
{
    public const byte Repair = 1;
    public const byte Upgrade = 2;
    public const byte Recycle = 3;
}

/// <summary>The button of a device or a station service. It fills a bar, and then succeeds or fails by chance.</summary>
public sealed partial class BScript : Behaviour
{
    /// <summary>The name of the bar's registered template.</summary>
    public const string ProgressAction = "ProgressAction";

    private const float AimedRate = 0.5f;
    private const float JumpRate = 2f;

    /// <summary>The bar on the screen, while the action runs.</summary>
    private SceneObject? atacheditem;
    private float progress;
    /// <summary>The chance that failed attempts have built up.</summary>
    private int chancebuffer;
    /// <summary>What was locked when the action began.</summary>
    private SceneObject? target;

    /// <summary>A <see cref="ServiceKind"/> or a <see cref="DeviceKind"/>.</summary>
    public int typ_progress;
    /// <summary>The slot that a service works on.</summary>
    public byte ActionSlotButton;
    /// <summary>How much of the bar fills in a second.</summary>
    public float ProgressTime = 1f;
    /// <summary>In percent.</summary>
    public int Chance;
    /// <summary>The price, which is charged whatever the outcome.</summary>
    public int cena;
    /// <summary>The <see cref="Skill"/> that does the work and learns from it.</summary>
    public byte AINumber;

    public bool IsWorking => atacheditem is not null;

    private bool IsService => typ_progress is >= ServiceKind.Repair and <= ServiceKind.Recycle;
    private bool IsManualDevice => typ_progress is >= DeviceKind.Scanner and <= DeviceKind.LastManual;
    private Item? Device => Gear.ItemIn(typ_progress == DeviceKind.Miner ? Slots.MiningDevice : Slots.Device);

    /// <summary>The tag of what must be locked; null for an action without a target.</summary>
    private string? WantedTag => typ_progress switch
    {
        DeviceKind.Scanner or DeviceKind.Miner => Tags.Asteroid,
        DeviceKind.TurretHack => Tags.Turret,
        DeviceKind.ShipHack => Tags.Ship,
        _ => null,
    };

    private int Caption => typ_progress switch
    {
        ServiceKind.Repair => Txt.Repairing,
        ServiceKind.Upgrade => Txt.Upgrading,
        ServiceKind.Recycle => Txt.Recycling,
        DeviceKind.Scanner => Txt.Scanning,
        DeviceKind.Miner => Txt.Mining,
        DeviceKind.TurretHack => Txt.HackingTurret,
        DeviceKind.ShipHack => Txt.HackingShip,
        _ => Txt.ChargingJump,
    };

    /// <summary>One key serves both devices. It is the drill's on a locked rock, once no scanner has work left there.</summary>
    private static bool KeyMeansMining =>
        Gear.Has(Slots.MiningDevice) && Main.zamerany_obj.OrNull() is { Tag: Tags.Asteroid } rock
        && (Gear.ItemIn(Slots.Device)?.colortype != DeviceKind.Scanner
            || rock.TryGet<AAAProcessing>() is not { isActive: false });

    /// <summary>Handles a press. A device waits for its slot to be charged, which then calls <see cref="Progress"/>.</summary>
    public void spracujclick()
    {
        if (IsWorking) return;
        if (IsService) Progress();
        else if (IsManualDevice) Main.rocket = typ_progress == DeviceKind.Miner ? WeaponSlot.Mining : WeaponSlot.Device;
    }

    /// <summary>Starts the action, if it can be done.</summary>
    public void Progress()
    {
        if (IsWorking) return;

        if (IsService || (IsManualDevice && PrepareDevice())) ShowBar();
        else PutBeamOut();
    }

    protected override void OnStart() => TryGet<UiButton>()?.Clicked += spracujclick;

    protected override void OnFrame()
    {
        if (IsManualDevice && IsKeyPressed()) spracujclick();
        if (typ_progress > DeviceKind.LastManual && StartAkcie) SpendCharge();
        if (atacheditem is not null) FillBar(atacheditem);
    }

    // A window that is closed, or a device that is taken off, gives the work up.
    protected override void OnDisable()
    {
        if (IsWorking) Finish();
    }

    private bool IsKeyPressed() =>
        Input.WasPressed(Inputs.Device) && game_state == MatchPhase.MatchRunning && !chatopen && !Input.IsHeld(Key.LeftShift)
        && KeyMeansMining == (typ_progress == DeviceKind.Miner);

    private bool PrepareDevice()
    {
        target = Main.zamerany_obj.OrNull();
        if (Device is not { } device || (WantedTag is not null && target?.Tag != WantedTag)) return false;

        Chance = (int)(Main.AIValue(AINumber) + device.damage_min);
        ProgressTime = typ_progress == DeviceKind.Jump ? JumpRate : AimedRate;
        if (typ_progress == DeviceKind.Jump) Main.playfx = Cue.Energy;
        return true;
    }

    private void ShowBar()
    {
        atacheditem = Template.Named(ProgressAction)!.Create(Stage.Require("Canvas"));
        atacheditem.LocalPosition = Stage.Require("PreProgress").LocalPosition;
        atacheditem.Child("Text_name").Get<UiText>().Text = Lang.Text(Caption);
        progress = 0f;
    }

    private void FillBar(SceneObject bar)
    {
        progress += Clock.Delta * ProgressTime;
        bar.Child("prog").Get<UiImage>().Fill = MathF.Min(progress, 1f);

        bool isCutOff = WantedTag is not null && (!target.Exists() || Main.zamerany_obj != target);
        if (!isCutOff && progress < 1f) return;

        Main.succes_position = bar.LocalPosition;
        Finish();
        Resolve(succeeded: !isCutOff && RollForSuccess());
    }

    private void Finish()
    {
        atacheditem.OrNull()?.Destroy();
        atacheditem = null;
        PutBeamOut();
    }

    private void PutBeamOut()
    {
        if (typ_progress == DeviceKind.Miner) Main.minning = false;
        else if (!IsService) Main.scanning = Main.hacking = false;
    }

    // Each failure adds half the chance to the next attempt, so that bad luck has an end.
    private bool RollForSuccess()
    {
        chancebuffer += chancebuffer < Chance ? Chance : Chance / 2;
        if (CombatMaths.RollPercent() > chancebuffer) return false;

        chancebuffer = 0;
        return true;
    }

    private void Resolve(bool succeeded)
    {
        if (cena != 0 && !Purse.TryPay(cena)) return;

        (Main.success, Main.succes_color) =
            succeeded ? (Lang.Text(Txt.Success), Color.Green) : (Lang.Text(Txt.Failed), Color.Red);
        if (!succeeded) return;

        if (IsService) Serve();
        else Work();
        Main.AddAIExp(AINumber, 1);
    }

    private void Serve()
    {
        StationServices.Complete(AINumber, ActionSlotButton);

        // The button's parent is its row of the station's list.
        Object.Parent?.Destroy();
    }
}
