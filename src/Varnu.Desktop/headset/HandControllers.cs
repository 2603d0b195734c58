/*
 * Turns OpenXR actions into the engine's keys and analog values, and sends haptic pulses back. The
 * constructor creates one action per HandControl, suggests where each known controller has it, and
 * attaches the set to the session, after which the set can no longer change. Poll then runs once
 * per frame: it syncs the set and reads each control for one hand at a time. The spaces made from
 * the pose action let the headset locate the hands by itself.
 */
using Evergine.Bindings.OpenXR;
using static Evergine.Bindings.OpenXR.OpenXRNative;
using static Evergine.Bindings.OpenXR.XrActionType;
using static Evergine.Bindings.OpenXR.XrStructureType;
using static Varnu.Desktop.Xr;

namespace Varnu.Desktop;

/// <summary>The two hand controllers: feeds their buttons to the engine, tells where they are, and makes them buzz.</summary>
internal sealed unsafe class HandControllers
{
    /// <summary>
    /// Also decides for plain buttons: a click bound to a float action reads as 0 or 1, so one
    /// threshold serves clicks and levers alike.
    /// </summary>
    private const float Pressed = 0.5f;
    private const float StickRest = 0.15f;

    private readonly HeadsetSession session;
    private readonly KeyStates keys = new();
    private readonly XrActionSet actionSet;
    private readonly XrPath[] hands;
    /// <summary>
    /// Indexed by HandControl. One action serves both hands, which are told apart by the subaction
    /// path from the hands array, itself indexed by Hand.
    /// </summary>
    private readonly XrAction[] actions;
    private readonly XrSpace[] spaces;

    public HandControllers(HeadsetSession session)
    {
        this.session = session;
        // The paths come first because CreateAction lists them in every action it makes.
        hands = [session.PathOf(NameOf(Hand.Left)), session.PathOf(NameOf(Hand.Right))];

        var info = new XrActionSetCreateInfo { type = XR_TYPE_ACTION_SET_CREATE_INFO };
        Write(info.actionSetName, "pilot");
        Write(info.localizedActionSetName, "Pilot");
        XrActionSet set;
        Check(xrCreateActionSet(session.Instance, &info, &set));
        actionSet = set;

        // GetValues returns the values in ascending order from 0, so each action lands at the
        // index of its own control.
        actions = [.. Enum.GetValues<HandControl>().Select(CreateAction)];
        // OpenXR rejects suggestions once the set is attached, so every profile has to be offered
        // before that call.
        foreach (ControllerProfile profile in ControllerProfile.Common) Suggest(profile);
        var attach = new XrSessionActionSetsAttachInfo
        {
            type = XR_TYPE_SESSION_ACTION_SETS_ATTACH_INFO, countActionSets = 1, actionSets = &set,
        };
        Check(xrAttachSessionActionSets(session.Handle, &attach));
        // Needs the pose action from above, and a session that is already open.
        spaces = [.. hands.Select(CreateSpace)];
    }

    public XrSpace SpaceOf(Hand hand) => spaces[(int)hand];

    /// <summary>Without the focus the runtime reports every control at rest, so nothing stays held.</summary>
    public void Poll()
    {
        var active = new XrActiveActionSet { actionSet = actionSet };
        var sync = new XrActionsSyncInfo
        {
            type = XR_TYPE_ACTIONS_SYNC_INFO, countActiveActionSets = 1, activeActionSets = &active,
        };
        // Without the focus this answers with a positive code, which Check lets through; only
        // negative results throw.
        Check(xrSyncActions(session.Handle, &sync));

        FeedLever(Hand.Left, HandControl.Trigger, Analog.LeftHandTrigger, Key.LeftHandTrigger);
        FeedLever(Hand.Left, HandControl.Grip, Analog.LeftHandGrip, Key.LeftHandGrip);
        FeedLever(Hand.Right, HandControl.Trigger, Analog.RightHandTrigger, Key.RightHandTrigger);
        FeedLever(Hand.Right, HandControl.Grip, Analog.RightHandGrip, Key.RightHandGrip);
        FeedStick(Hand.Left, Analog.LeftHandX, Analog.LeftHandY);
        FeedStick(Hand.Right, Analog.RightHandX, Analog.RightHandY);
        keys.Report(Key.LeftHandPrimary, Read(Hand.Left, HandControl.Primary) > Pressed);
        keys.Report(Key.LeftHandSecondary, Read(Hand.Left, HandControl.Secondary) > Pressed);
        // Only the left hand is asked for the menu, since the profiles bind that control for no
        // other hand.
        keys.Report(Key.LeftHandMenu, Read(Hand.Left, HandControl.Menu) > Pressed);
        keys.Report(Key.RightHandPrimary, Read(Hand.Right, HandControl.Primary) > Pressed);
        keys.Report(Key.RightHandSecondary, Read(Hand.Right, HandControl.Secondary) > Pressed);
    }

    public void Pulse(Hand hand, float amplitude, float seconds)
    {
        var target = new XrHapticActionInfo
        {
            type = XR_TYPE_HAPTIC_ACTION_INFO,
            action = actions[(int)HandControl.Haptic],
            subactionPath = hands[(int)hand],
        };
        // The duration is in nanoseconds: 0.25 seconds become 250,000,000. The frequency stays 0,
        // which leaves the choice to the runtime.
        var pulse = new XrHapticVibration
        {
            type = XR_TYPE_HAPTIC_VIBRATION, amplitude = amplitude, duration = (long)(seconds * 1e9),
        };

        // A pulse that is lost is no reason to stop playing.
        _ = xrApplyHapticFeedback(session.Handle, &target, (XrHapticBaseHeader*)&pulse);
    }

    private static string NameOf(Hand hand) => hand == Hand.Left ? "/user/hand/left" : "/user/hand/right";

    private XrActionStateGetInfo Question(Hand hand, HandControl control) =>
        new() { type = XR_TYPE_ACTION_STATE_GET_INFO, action = actions[(int)control], subactionPath = hands[(int)hand] };

    /// <summary>
    /// A control that the current controller has no binding for is inactive and reads as 0, so a
    /// missing button looks like one that is not pressed.
    /// </summary>
    private float Read(Hand hand, HandControl control)
    {
        XrActionStateGetInfo question = Question(hand, control);
        var answer = new XrActionStateFloat { type = XR_TYPE_ACTION_STATE_FLOAT };
        Check(xrGetActionStateFloat(session.Handle, &question, &answer));
        return answer.currentState;
    }

    private void FeedLever(Hand hand, HandControl control, Analog analog, Key key)
    {
        // A worn trigger never quite returns to 0, and the game takes only 0 for a release.
        float value = Maths.Fraction(StickRest / 2f, 1f, Read(hand, control));
        InputFeed.Set(analog, value);
        // The key goes by the value after the rest zone is taken out, not by the raw reading, so
        // key and analog value agree.
        keys.Report(key, value > Pressed);
    }

    private void FeedStick(Hand hand, Analog x, Analog y)
    {
        XrActionStateGetInfo question = Question(hand, HandControl.Stick);
        var answer = new XrActionStateVector2f { type = XR_TYPE_ACTION_STATE_VECTOR2F };
        Check(xrGetActionStateVector2f(session.Handle, &question, &answer));

        var stick = new Vector2(answer.currentState.x, answer.currentState.y);
        // The rest zone is cut from the length and not from each axis, so the stick's direction is
        // kept and a slight tilt along one axis still counts while the other is far out.
        stick = stick.Unit * Maths.Fraction(StickRest, 1f, stick.Length());
        InputFeed.Set(x, stick.X);
        InputFeed.Set(y, stick.Y);
    }

    private XrAction CreateAction(HandControl control)
    {
        // The array must stay pinned until xrCreateAction returns, because info holds a bare
        // pointer into it.
        fixed (XrPath* both = hands)
        {
            var info = new XrActionCreateInfo
            {
                type = XR_TYPE_ACTION_CREATE_INFO,
                countSubactionPaths = (uint)hands.Length,
                subactionPaths = both,
                actionType = control switch
                {
                    HandControl.Pose => XR_ACTION_TYPE_POSE_INPUT,
                    HandControl.Haptic => XR_ACTION_TYPE_VIBRATION_OUTPUT,
                    HandControl.Stick => XR_ACTION_TYPE_VECTOR2F_INPUT,
                    _ => XR_ACTION_TYPE_FLOAT_INPUT,
                },
            };
            // OpenXR takes only lower case in an action's name, while the localized name is free
            // text for the runtime's own menus.
            Write(info.actionName, control.ToString().ToLowerInvariant());
            Write(info.localizedActionName, control.ToString());
            XrAction action;
            Check(xrCreateAction(actionSet, &info, &action));
            return action;
        }
    }

    private XrSpace CreateSpace(XrPath hand)
    {
        // The identity pose as offset makes the space coincide with the aim pose of the hand.
        var info = new XrActionSpaceCreateInfo
        {
            type = XR_TYPE_ACTION_SPACE_CREATE_INFO,
            action = actions[(int)HandControl.Pose],
            subactionPath = hand,
            poseInActionSpace = Origin,
        };
        XrSpace space;
        Check(xrCreateActionSpace(session.Handle, &info, &space));
        return space;
    }

    private void Suggest(ControllerProfile profile)
    {
        // Controls without a path are left out, as one bad path would cost the whole profile. The
        // simple controller ends up with 8 bindings: pose, haptic and trigger for both hands, the
        // left menu, and the right primary, which shares the path menu/click.
        XrActionSuggestedBinding[] bindings =
        [
            .. from hand in Enum.GetValues<Hand>()
               from control in Enum.GetValues<HandControl>()
               let path = profile.PathOf(control, hand)
               where path is not null
               select new XrActionSuggestedBinding { action = actions[(int)control],
                   binding = session.PathOf($"{NameOf(hand)}/{path}") },
        ];
        fixed (XrActionSuggestedBinding* first = bindings)
        {
            var suggestion = new XrInteractionProfileSuggestedBinding
            {
                type = XR_TYPE_INTERACTION_PROFILE_SUGGESTED_BINDING,
                interactionProfile = session.PathOf($"/interaction_profiles/{profile.Name}"),
                countSuggestedBindings = (uint)bindings.Length,
                suggestedBindings = first,
            };
            // A refusal costs only this profile, so it is logged and the others are still offered.
            if (xrSuggestInteractionProfileBindings(session.Instance, &suggestion) < 0)
                Log.Line($"The runtime refuses {profile.Name}");
        }
    }
}
