/*
 * Decides which behaviours are called in a phase, and in what order. Join puts a behaviour in its
 * class's rosters, one for each recurring phase the class overrides, and in Unstarted until its
 * start. Run first starts the newcomers, then walks the groups of its phase from the lowest order
 * up.
 */
using System.Reflection;

namespace Varnu.Engine;

internal enum Phase { Start, PhysicsStep, Frame, LateFrame, Quit }

/// <summary>Calls the running behaviours phase by phase, each only in the phases that its class has code for.</summary>
internal static class Scheduler
{
    private static readonly Phase[] RecurringPhases = [Phase.PhysicsStep, Phase.Frame, Phase.LateFrame, Phase.Quit];
    private static readonly Dictionary<Type, Roster<Behaviour>[]> RostersByType = [];
    private static readonly Roster<Behaviour> Unstarted = new();

    // Replaced, not changed, when a class brings a new order, since that happens in the middle of a walk.
    private static Group[] groups = [];

    public static void Join(Behaviour behaviour)
    {
        if (!behaviour.HasStarted) Unstarted.Add(behaviour);
        foreach (Roster<Behaviour> roster in RostersOf(behaviour)) roster.Add(behaviour);
    }

    public static void Leave(Behaviour behaviour)
    {
        Unstarted.Remove(behaviour);
        foreach (Roster<Behaviour> roster in RostersOf(behaviour)) roster.Remove(behaviour);
    }

    /// <summary>Starts all that are waiting to, and then those that these have made.</summary>
    public static void StartNewcomers()
    {
        // The lowest order is sought anew in each round, so a newcomer made by a start can go
        // ahead of those still waiting. Orders 5, -1 and 5 take two rounds: -1, then both 5s.
        while (Unstarted.Count > 0)
        {
            int order = int.MaxValue;
            foreach (Behaviour behaviour in Unstarted) order = Math.Min(order, behaviour.UpdateOrder);
            foreach (Behaviour behaviour in Unstarted)
            {
                if (behaviour.UpdateOrder != order) continue;
                Unstarted.Remove(behaviour);
                behaviour.Run(Phase.Start);
            }
        }
    }

    public static void Run(Phase phase)
    {
        StartNewcomers();
        foreach (Group group in groups)
        {
            if (group.Phase != phase) continue;
            // A behaviour that joined during this walk may be a member before its start, which
            // comes with a later StartNewcomers.
            foreach (Behaviour behaviour in group.Members)
                if (behaviour.HasStarted) behaviour.Run(phase);
        }
    }

    /// <summary>
    /// The first behaviour of a class to join sets the order for the whole class.
    /// </summary>
    private static Roster<Behaviour>[] RostersOf(Behaviour behaviour) =>
        RostersByType.GetValueOrDefault(behaviour.GetType()) ?? Enrol(behaviour.GetType(), behaviour.UpdateOrder);

    private static Roster<Behaviour>[] Enrol(Type type, int order) =>
        RostersByType[type] =
            [.. RecurringPhases.Where(phase => Handles(type, phase)).Select(phase => GroupOf(phase, order).Members)];

    /// <summary>
    /// Phase.Frame looks up OnFrame, so Behaviour must declare a non-public, parameterless method
    /// for each recurring phase. Without an override the lookup ends at Behaviour itself.
    /// </summary>
    private static bool Handles(Type type, Phase phase) =>
        type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Behaviour);

    private static Group GroupOf(Phase phase, int order)
    {
        if (groups.FirstOrDefault(g => g.Phase == phase && g.Order == order) is { } known) return known;

        var group = new Group(phase, order, new Roster<Behaviour>());
        // A walk in Run keeps to the array it began with, so a new group is first called in a
        // later Run.
        groups = [.. groups.Append(group).OrderBy(g => g.Order)];
        return group;
    }

    private sealed record Group(Phase Phase, int Order, Roster<Behaviour> Members);
}
