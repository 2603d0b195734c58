namespace Varnu.Engine;

// Contacts need a Body on one of the two objects, and reach the behaviours of both.
public abstract partial class Behaviour
{
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Also called when either collider was disabled or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnContactEnter(Contact contact) { }

    protected virtual void OnContactStay(Contact contact) { }

    protected virtual void OnContactExit(Contact contact) { }

    internal void Feel(in Contact contact, ContactStage stage)
    {
        try
        {
            switch (contact.Own.IsTrigger || contact.Other.IsTrigger, stage)
            {
                case (true, ContactStage.Enter): OnTriggerEnter(contact.Other); break;
                case (true, ContactStage.Exit): OnTriggerExit(contact.Other); break;
                case (false, ContactStage.Enter): OnContactEnter(contact); break;
                case (false, ContactStage.Stay): OnContactStay(contact); break;
                case (false, ContactStage.Exit): OnContactExit(contact); break;
            }
        }
        catch (Exception error)
        {
            Log.Error(this, error);
        }
    }
}
