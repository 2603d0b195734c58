using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>
/// A button or text that pulses for attention; or, with <see cref="movebutton"/>, the dialogue's sliding button.
/// </summary>
public sealed class EffectButtonBlik : Behaviour
{
    public const int SlideOutOrBack = 1;
    public const int SlideBack = 2;

    private const float PulseSeconds = 1.5f;
    private const float SlideSeconds = 0.25f;

    private static readonly string[] DefaultNames = ["Player", "somebody", "mobile"];

    /// <summary>The object's text pulses, not its image.</summary>
    public bool btxt;
    /// <summary>It pulses only while the player goes by a default name.</summary>
    public bool kname;
    /// <summary>It pulses only while there is unread news.</summary>
    public bool posta;
    /// <summary>It slides instead, opening and closing the dialogue window.</summary>
    public bool movebutton;
    /// <summary>Where it slides to.</summary>
    public SceneObject? placeholder;

    /// <summary>The graphic's own opacity.</summary>
    private float restingOpacity;
    /// <summary>The name last checked.</summary>
    private string zalnamem = "";
    /// <summary>That name is a default one.</summary>
    private bool badname;
    private Vector3 startpos;
    private bool isOut;
    /// <summary>How far it has slid out, 0 to 1.</summary>
    private float fl;

    private UiGraphic Graphic => btxt ? Get<UiText>() : Get<UiImage>();

    private bool IsSliding => fl != (isOut ? 1f : 0f);

    private bool WantsAttention => kname ? HasDefaultName() : btxt || !posta || oldmessage != newmessage;

    /// <param name="kam"><see cref="SlideOutOrBack"/> or <see cref="SlideBack"/>.</param>
    public void moveButton(int kam)
    {
        if (IsSliding) return;

        if (!isOut) startpos = Object.Position;
        isOut = kam == SlideOutOrBack && !isOut;
        if (kam != SlideOutOrBack) return;

        if (!isOut) WinManager.Of(WindowId.Dialogue)?.CloseWin();
        else if (!WinOpen[WindowId.Dialogue]) WinManager.Of(WindowId.Dialogue)?.OpenWin();
    }

    protected override void OnStart()
    {
        if (!movebutton) restingOpacity = Graphic.Opacity;
    }

    protected override void OnFrame()
    {
        if (movebutton) Slide();
        else Graphic.Opacity = WantsAttention ? 0.75f + 0.5f * MathF.Cos(MathF.Tau * Clock.Now / PulseSeconds) : restingOpacity;
    }

    private bool HasDefaultName()
    {
        if (zalnamem == p_namem) return badname;

        // A rookie keeps the name given in one language after switching to the other.
        zalnamem = p_namem;
        badname = DefaultNames.Any(p_namem.Contains) || Lang.InEveryLanguage(Txt.RookieName).Any(p_namem.Contains);
        return badname;
    }

    private void Slide()
    {
        if (!WinOpen[WindowId.Dialogue]) moveButton(SlideBack);
        if (!IsSliding || placeholder is null) return;

        fl = Maths.Approach(fl, isOut ? 1f : 0f, Clock.Delta / SlideSeconds);
        Object.Position = Maths.Lerp(startpos, placeholder.Position, fl);
    }
}
