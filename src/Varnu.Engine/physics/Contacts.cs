namespace Varnu.Engine;

/// <summary>Two colliders touching, as the first one feels it: the normal points away from the other.</summary>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal);

internal enum ContactStage { Enter, Stay, Exit }

/// <summary>Turns the touches of each physics step into enter, stay and exit calls on the behaviours of both objects.</summary>
internal static class Contacts
{
    private static List<Contact> present = [];
    private static List<Contact> previous = [];

    public static void Note(in Contact contact)
    {
        if (!Holds(present, contact)) present.Add(contact);
    }

    public static void Report()
    {
        foreach (Contact contact in previous)
            if (!Holds(present, contact)) TellBoth(contact, ContactStage.Exit);
        foreach (Contact contact in present) TellBoth(contact, Holds(previous, contact) ? ContactStage.Stay : ContactStage.Enter);

        (previous, present) = (present, previous);
        present.Clear();
    }

    private static bool Holds(List<Contact> contacts, in Contact pair)
    {
        foreach (Contact known in contacts)
            if (known.Own == pair.Own && known.Other == pair.Other || known.Own == pair.Other && known.Other == pair.Own)
                return true;
        return false;
    }

    private static void TellBoth(in Contact contact, ContactStage stage)
    {
        Tell(contact, stage);
        Tell(new Contact(contact.Other, contact.Own, contact.Point, -contact.Normal), stage);
    }

    private static void Tell(in Contact contact, ContactStage stage)
    {
        SceneObject listener = contact.Own.Object;
        for (int i = 0; i < listener.Components.Length; i++)
            if (listener.Components[i] is Behaviour { IsRunning: true, HasStarted: true } behaviour)
                behaviour.Feel(contact, stage);
    }
}
