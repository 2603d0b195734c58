namespace Varnu.Game;

/// <summary>The bay's sliding doors. A closing waits for an opening to end; an opening overrules a closing.</summary>
public sealed class OpenDoors : Behaviour
{
    private const float OpeningRate = 0.5f;
    private const float ClosingRate = 0.7f;

    /// <summary>Requests, cleared when the movement is complete.</summary>
    public bool Open_Doors, Close_Doors;
    /// <summary>The doors start open, and stay so until they have been asked to open once.</summary>
    public bool isopen;
    public required SceneObject TopDoors, BottomDoors;
    /// <summary>The sounds of opening and of closing.</summary>
    public SoundSource? audioDoor, audioDoorC;

    private Vector3 TopDoorsOriginPosition, BottomDoorsOriginPosition;
    private Motion stav;
    private float openness;

    private enum Motion { Shut, Opening, Closing }

    /// <summary>An opening has run to its end, and the doors have not shut since.</summary>
    public bool door_opened { get; private set; }

    protected override void OnCreate() =>
        (TopDoorsOriginPosition, BottomDoorsOriginPosition) = (TopDoors.LocalPosition, BottomDoors.LocalPosition);

    protected override void OnStart() => Slide(isopen ? 1f : 0f);

    protected override void OnFrame()
    {
        if (Open_Doors) Open();
        else if (Close_Doors && stav != Motion.Shut) Close();
    }

    private void Open()
    {
        if (stav == Motion.Closing) Close_Doors = false;
        Begin(Motion.Opening, audioDoor);
        Slide(openness + OpeningRate * Clock.Delta);
        if (openness == 1f) (door_opened, Open_Doors) = (true, false);
    }

    private void Close()
    {
        Begin(Motion.Closing, audioDoorC);
        Slide(openness - ClosingRate * Clock.Delta);
        if (openness == 0f) (door_opened, Close_Doors, stav) = (false, false, Motion.Shut);
    }

    private void Begin(Motion motion, SoundSource? sound)
    {
        if (stav != motion && Main_menu.Setting_sounds) sound?.Play();
        stav = motion;
    }

    private void Slide(float to)
    {
        (float up, float down) = Main_menu.headset_on ? (7.33f, 6.3f) : (3.33f, 3.3f);
        openness = Maths.Saturate(to);
        TopDoors.LocalPosition = TopDoorsOriginPosition + Vector3.Up * up * openness;
        BottomDoors.LocalPosition = BottomDoorsOriginPosition - Vector3.Up * down * openness;
    }
}
