namespace Varnu.Content;

/// <summary>Gives the selection, each time its panel is shown, to the control that suits the moment.</summary>
internal sealed class SelectsWhenShown(Func<SceneObject> choose) : Component
{
    protected override void OnEnable() => Ui.Select(choose());
}
