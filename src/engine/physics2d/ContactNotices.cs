using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Quarnell.Engine.Physics2D;

/// <summary>Takes notes while the solver has the world locked, and tells the listeners once it is free again.</summary>
internal sealed class ContactNotices
{
    private readonly List<(Contact Contact, bool Begins)> notes = [];

    /// <summary>The solver calls this before it resolves the contact, so the velocities are those of the approach.</summary>
    public bool NoteBeginning(SolverContact met)
    {
        var point = met.FixtureB.Body.Position;
        if (met.Manifold.PointCount > 0)
        {
            met.GetWorldManifold(out _, out var points);
            point = points[0];
        }

        notes.Add((Describe(met, point.FromSolver()), true));
        return true;
    }

    public void NoteEnd(SolverContact met) => notes.Add((Describe(met, default), false));

    public void Deliver()
    {
        // A listener that removes a collider adds notes as we go.
        for (var i = 0; i < notes.Count; i++)
        {
            var (contact, begins) = notes[i];
            Tell(contact, begins);
            Tell(contact.Reversed, begins);
        }

        notes.Clear();
    }

    private static Contact Describe(SolverContact met, Vector2 point) => new(
        (Collider)met.FixtureA.Tag, (Collider)met.FixtureB.Tag,
        (met.FixtureB.Body.LinearVelocity - met.FixtureA.Body.LinearVelocity).FromSolver(), point);

    private static void Tell(in Contact contact, bool begins)
    {
        foreach (var component in contact.Own.Object.ComponentSpan)
        {
            try
            {
                if (component.IsLive) Tell(component, contact, begins);
            }
            catch (Exception fault)
            {
                Log.Fault(fault);
            }
        }
    }

    private static void Tell(Component component, in Contact contact, bool begins)
    {
        if (contact.Own.IsTrigger || contact.Other.IsTrigger)
        {
            if (begins) (component as ITriggerListener)?.WhenTriggerEntered(contact.Other);
        }
        else if (component is IContactListener listener)
        {
            if (begins) listener.WhenContactBegins(contact);
            else listener.WhenContactEnds(contact);
        }
    }
}
