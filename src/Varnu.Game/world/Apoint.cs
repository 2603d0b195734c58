using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>
/// A station's action point. Near it the shop can be reached, a part slides out, and a lamp charges the energy cell.
/// </summary>
public sealed class Apoint : Behaviour
{
    private const int ChargeStep = 500, ChargePrice = 10;
    private const string PricePlaceholder = "{PRICE}", StepPlaceholder = "{STEP}";
    private const float SlideSeconds = 0.5f;

    private float untilLook = 1f;
    private float extended = 1f;
    private Vector3 outPlace, inPlace;

    /// <summary>What the charge under way has cost so far; null while none is.</summary>
    private int? chargePaid;

    /// <summary>
    /// The cell was filled during this stay. Shots fired from beside the station dip it again and again, and the steps that
    /// top it up are told together as the ship leaves, not by two lines each.
    /// </summary>
    private bool toppingUp;

    /// <summary>The ship is within range.</summary>
    public bool isIn { get; private set; }

    public float TriggerRange { get; init; } = 50f;

    /// <summary>One of the <see cref="Shops"/>.</summary>
    public byte num { get; init; }

    public bool openshop { get; init; } = true;
    public bool energylamp { get; init; }

    /// <summary>The way into the shop, shown while the ship is within range.</summary>
    public SceneObject? shopopen { get; init; }

    /// <summary>The part that slides out.</summary>
    public SceneObject? vysuvac { get; init; }

    /// <summary>What the fitted energy cell can hold.</summary>
    public static int Capacity => Gear.Level(Slots.EnergyCell) * (Gear.ItemIn(Slots.EnergyCell)?.damage_min ?? 0);

    protected override void OnStart()
    {
        if (vysuvac is not null)
            (outPlace, inPlace) = (vysuvac.LocalPosition, vysuvac.LocalPosition - Vector3.Up * vysuvac.WorldScale.Y);
        if (openshop) shopopen?.Active = false;
    }

    protected override void OnFrame()
    {
        if (Clock.Frame == Travel.ArrivalFrame + 1) untilLook = 0f;
        if ((untilLook -= Clock.Delta) < 0f && Main.main_ship is { IsLive: true }) Look(Object.DistanceTo(Main.main_ship));
        if (vysuvac is null || shopopen is null) return;

        extended = Maths.Approach(extended, isIn ? 1f : 0f, Clock.Delta / SlideSeconds);
        vysuvac.Active = extended > 0f;
        if (vysuvac.Active) vysuvac.LocalPosition = Maths.Lerp(inPlace, outPlace, extended);
    }

    // The ship can leave by a jump, without ever flying out of range. When the story itself is left, the ship has gone
    // first, and a line written now would be read in the next scene.
    protected override void OnDisable()
    {
        untilLook = 0f;
        if (Main.main_ship is not { IsLive: true }) (chargePaid, toppingUp) = (null, false);
        if (isIn) SetIn(false);
    }

    private void Recharge()
    {
        if (!Gear.Has(Slots.EnergyCell))
        {
            EndCharge(leaving: true);
            return;
        }

        int charge = Gear.Durability(Slots.EnergyCell);
        if (charge < Capacity)
        {
            (zalmoney, charge) = (zalmoney - ChargePrice, charge + ChargeStep);
            PayForCharge();
        }

        PD.SetInventory(GridRow.Durability, Slots.EnergyCell, Math.Min(charge, Capacity));
        if (charge >= Capacity) EndCharge(leaving: false);
    }

    // The lamp takes its money a step at a time from the pending purse, and the log says why it goes.
    private void PayForCharge()
    {
        if (chargePaid is null && !toppingUp)
        {
            MessageLog.Add(Lang.Text(Txt.ChargeBegins).Replace(PricePlaceholder, Lang.Money(ChargePrice))
                .Replace(StepPlaceholder, Numbers.Write(ChargeStep)));
        }

        chargePaid = (chargePaid ?? 0) + ChargePrice;
    }

    /// <param name="leaving">The ship leaves the lamp, or its cell is gone: the top-ups of this stay are told too.</param>
    private void EndCharge(bool leaving)
    {
        if (toppingUp && !leaving) return;

        toppingUp = !leaving;
        if (chargePaid is not int paid) return;

        MessageLog.Add(Lang.Text(Txt.ChargeEnds).Replace(PricePlaceholder, Lang.Money(paid)));
        chargePaid = null;
    }

    private void Look(float distance)
    {
        untilLook = distance switch { < 500f => 1f, <= 1000f => 2f, <= 5000f => 5f, _ => 10f };
        bool near = distance < TriggerRange;
        if (near && energylamp) Recharge();
        if (near != isIn) SetIn(near);
    }

    private void SetIn(bool near)
    {
        isIn = near;
        if (!near) EndCharge(leaving: true);
        if (!openshop) return;

        shopopen?.Active = near;
        if (near) (cisloshopu, shopbutton) = (num, 0);
    }
}
