namespace Varnu.Engine;

/// <summary>Runs remote calls, always between frames, so that a receiver never finds an update half done.</summary>
internal static class RemoteCalls
{
    private static readonly Queue<(NetworkView View, string Method, NetValue[] Arguments)> OwnCalls = new();
    private static bool isBetweenFrames;

    public static RoomPlayer? Caller { get; private set; }

    public static void BetweenFrames(Action work)
    {
        isBetweenFrames = true;
        Guard.Run(work, static w => w());
        isBetweenFrames = false;
    }

    /// <summary>Checks a call before it leaves, where a slip of types can still be traced to the code that made it.</summary>
    public static bool IsSound(NetworkView view, string name, ReadOnlySpan<NetValue> arguments)
    {
        foreach (Component component in view.Object.Components)
        {
            if (RemoteMethod.Find(component, name) is not { } method || method.Takes(arguments)) continue;

            Log.Error($"{method} was called with ({string.Join(", ", arguments.ToArray())})");
            return false;
        }

        foreach (ref readonly NetValue argument in arguments)
        {
            if (argument.IsFinite) continue;

            // The hub would drop it without a word, and a hit or a shot would vanish with no trace.
            Log.Error($"{view.Object} called {name} with a number that is not finite: {argument}");
            return false;
        }

        return true;
    }

    /// <summary>Runs a call from this player to itself as soon as no frame is under way.</summary>
    public static void RunOwn(NetworkView view, string name, ReadOnlySpan<NetValue> arguments)
    {
        if (isBetweenFrames) Run(view, Network.LocalPlayer, name, arguments);
        else OwnCalls.Enqueue((view, name, arguments.ToArray()));
    }

    /// <summary>Runs the calls that waited for the end of the frame.</summary>
    public static void RunOwn() => BetweenFrames(static () =>
    {
        while (OwnCalls.TryDequeue(out var call))
            if (call.View.IsShared) Run(call.View, Network.LocalPlayer, call.Method, call.Arguments);
    });

    public static void Run(NetworkView view, RoomPlayer sender, string name, ReadOnlySpan<NetValue> arguments)
    {
        RoomPlayer? outerCaller = Caller;
        Caller = sender;
        bool wasTaken = false;
        foreach (Component component in view.Object.Components)
        {
            if (component is not { IsGone: false } || RemoteMethod.Find(component, name) is not { } method) continue;
            if (!method.Takes(arguments) || !method.Admits(sender, view)) continue;

            wasTaken = true;
            method.Invoke(component, arguments);
        }

        Caller = outerCaller;
        if (wasTaken) return;

        // The name is a stranger's text, and must not be able to forge a line of the log.
        Log.Line($"{view.Object} ignored {RoomLimits.Clip(name).ReplaceLineEndings(" ")} from player {sender.Actor}");
    }
}
