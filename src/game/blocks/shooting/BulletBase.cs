namespace Quarnell.Blocks.Shooting;

/// <summary>Bullets only fly. Finding hits and dealing the damage is for a subclass or another component.</summary>
public class BulletBase : Component
{
    public float Range { get; set; }

    public float Damage { get; set; }

    public virtual void Launch(Vector3 dir) { }
}
