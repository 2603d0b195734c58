using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>A 3D button: one that keeps to a side of the screen, or one of the two arrows that choose the story's ship.</summary>
public sealed class Weapon_button : Behaviour, IOnPointerDown, IOnSubmit
{
    public const int PreviousShip = 80;
    public const int NextShip = 81;
    /// <summary>The story's ships are numbered from 1 to this.</summary>
    public const int LastShip = 3;

    private const float Depth = 10f;
    private const float WeaponDepth = 9.8f;
    private const float Squash = 0.5f;
    private const float SquashSeconds = 0.1f;
    /// <summary>The grid's cells of the 3D weapon buttons follow this one.</summary>
    private const int WeaponCellBase = 12;

    /// <summary>The button's role.</summary>
    public required int button_num;
    /// <summary>It starts on the first of its texture's two frames.</summary>
    public bool setbutton = true;
    /// <summary>It is squashed for a moment when pressed.</summary>
    public bool UpDown;
    /// <summary>What <see cref="SpawnItem"/> makes.</summary>
    public Template? itemPrefab;

    /// <summary>Its scale at rest.</summary>
    private Vector3 lscale;

    private int ShipStep => button_num switch { PreviousShip => -1, NextShip => 1, _ => 0 };

    private bool LeadsToAShip => game_state == MatchPhase.MatchIdle && p_ship != 0 && p_ship + ShipStep is >= 1 and <= LastShip;

    /// <summary>The weapon buttons, 1 to 4, start off the screen.</summary>
    private float? StartX => button_num switch
    {
        >= 1 and <= 4 => ScreenEdge.Left(WeaponDepth) - 3f,
        5 => ScreenEdge.Left(Depth) + 1f,
        6 => ScreenEdge.Right(Depth) - 5f,
        7 => 0f,
        8 => ScreenEdge.Right(Depth) - 2f,
        10 => ScreenEdge.Right(Depth),
        _ => null,
    };

    /// <summary>Shows one of the texture's two frames.</summary>
    public void SetButton(int index)
    {
        Material material = Get<Visual>().OwnMaterial;
        (material.TextureScale, material.TextureOffset) = (new Vector2(0.5f, 1f), new Vector2(0.5f * (index % 2), 0f));
    }

    /// <summary>Makes the picture of a weapon at a point, from where it flies to this button.</summary>
    public void SpawnItem(int weapon, Vector3 from, int picture)
    {
        if (itemPrefab?.Create(from, Quaternion.Identity) is not { } made) return;

        Inv_item flying = made.Get<Inv_item>();
        (flying.item_type, flying.vInv, flying.move) = (picture, Object, true);
        Stage.Require<Anim>($"progres{weapon}l")._speed = Gear.ItemIn(WeaponCellBase + weapon)?.speed ?? 0f;
        made.Name = $"GUI_weapon{WeaponCellBase + weapon}";
    }

    public void OnPointerDown(UiPointer pointer) => OnSubmit();

    public void OnSubmit()
    {
        if (UpDown)
        {
            Object.Scale = lscale - new Vector3(Squash);
            After(SquashSeconds, () => Object.Scale = lscale);
        }

        if (LeadsToAShip) p_ship += ShipStep;
    }

    protected override void OnStart()
    {
        lscale = Object.Scale;
        if (setbutton) SetButton(0);
        if (StartX is { } x) Object.Position = Object.Position with { X = x };
    }

    protected override void OnFrame()
    {
        if (ShipStep == 0) return;

        bool on = Get<Visual>().Enabled = LeadsToAShip;
        TryGet<Collider>()?.Enabled = on;
        TryGet<UiControl>()?.Enabled = on;
    }
}
