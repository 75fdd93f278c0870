using Quarnell.Engine.Physics3D;

namespace Quarnell.Blocks.Shooting;

/// <summary>Thrown by one push on its rigid body.</summary>
public class BulletPhysics : BulletBase
{
    protected internal float _launchForce;

    public override void Launch(Vector3 dir) => Get<Body3D>().AddForce(dir * _launchForce);
}
