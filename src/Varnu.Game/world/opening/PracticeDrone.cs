namespace Varnu.Game;

/// <summary>The flight school's target. It never shoots back, and can be harmed only in the lesson that asks for it.</summary>
public sealed class PracticeDrone : Behaviour, IAiShip
{
    private int life = 60;

    public bool IsUnderWay => false;

    public void TakeHit(int damage)
    {
        if (Main.Help_status != Lesson.Firing || (life -= damage) > 0) return;

        Main.endBlast?.Spawn(Object.Position, Object.Rotation);
        Main.destroylock = true;
        Helps.Pass();
        Object.Destroy();
    }
}
