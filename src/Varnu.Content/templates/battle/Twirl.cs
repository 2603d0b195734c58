namespace Varnu.Content;

/// <summary>Turns a decoration about its upright axis.</summary>
internal sealed class Twirl(float degreesPerSecond) : Behaviour
{
    protected override void OnFrame() => Object.Turn(0f, degreesPerSecond * Clock.Delta, 0f);
}
