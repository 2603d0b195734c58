using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>A slot of the 3D inventory. While it is selected it is outlined and described.</summary>
public sealed class Inv_select : Behaviour, IOnPointerDown, IOnSubmit
{
    /// <summary>The slot's number, from 1.</summary>
    public required int num;
    public required SceneObject outline_item;
    /// <summary>The description panel, "GUI_okno2_popis", which all the slots share.</summary>
    public required SceneObject popis;

    /// <summary>The outline is shown.</summary>
    private bool prepinac;

    /// <summary>Shows the description panel at the marker "Popis" of that number.</summary>
    public void SpawnItem(int cislo)
    {
        popis.Position = Stage.Require($"Popis{cislo}").Position;
        popis.Active = true;
    }

    /// <summary>Hides the description panel.</summary>
    public void DestroyPopis() => popis.Active = false;

    public void OnPointerDown(UiPointer pointer) => OnSubmit();

    public void OnSubmit()
    {
        if (Get<Visual>().Enabled) select_item = select_item == num ? 0 : num;
    }

    protected override void OnFrame()
    {
        if (select_item == 0) DestroyPopis();
        if (prepinac == (select_item == num)) return;

        outline_item.Get<Visual>().Enabled = prepinac = !prepinac;
        if (prepinac) SpawnItem(num);
    }
}
