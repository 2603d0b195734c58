/*
 * Declares the fields that a gate's jump and an ambush's arrival write.
 */
namespace Varnu.Game;

// PENDING(story)
public sealed partial class Change_space : Behaviour
{
    public int _type;
    public int Change;
    public SceneObject? jumpspawn;
}

// PENDING(story)
public sealed partial class Aicka : Behaviour
{
    public bool detected;
}
