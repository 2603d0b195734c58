namespace Varnu.Game;

/// <summary>The controller of a space scene. Its statics are the mailbox between input, HUD, ship and match.</summary>
public sealed partial class Main : Behaviour
{
    // PENDING(space)
    public static void VypisDmg(Vector3 pos, short dmg, byte strelec, bool critical) { }
    public static void VypisExp(Vector3 pos, int expa) { }
    public static void VypisLvlUp(Vector3 pos, string str) { }
}
