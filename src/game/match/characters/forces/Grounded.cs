namespace Quarnell.Tumblewick;

/// <summary>Knows whether its part touches the ground. It does not count contacts, so an arena's ground is one collider.</summary>
public sealed class Grounded : Component, IContactListener
{
    private bool _isGrounded;

    public static bool Any(ReadOnlySpan<Grounded> sensors)
    {
        foreach (var sensor in sensors)
        {
            if (sensor._isGrounded) return true;
        }

        return false;
    }

    public static bool All(ReadOnlySpan<Grounded> sensors)
    {
        foreach (var sensor in sensors)
        {
            if (!sensor._isGrounded) return false;
        }

        return true;
    }

    public bool IsGrounded() => _isGrounded;

    public void WhenContactBegins(in Contact contact)
    {
        if (contact.Other.Object.Tag == Tags.Ground && Object.Tag != Tags.LooseLimb) _isGrounded = true;
    }

    public void WhenContactEnds(in Contact contact)
    {
        if (contact.Other.Object.Tag == Tags.Ground) _isGrounded = false;
    }
}
