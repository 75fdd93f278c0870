namespace Quarnell.Blocks.Shooting;

/// <summary>Flies straight at a steady speed. It can be launched again, so it can come from a pool.</summary>
public class BulletNonPhysics : BulletBase
{
    internal float _speed;

    private Vector3 _direction;
    private bool _launched;
    private float _distanceTraveled;

    public override void Launch(Vector3 dir) => (_distanceTraveled, _direction, _launched) = (0, dir.Normalised(), true);

    /// <summary>The end of its flight: called in every frame past its range, until a subclass takes the bullet away.</summary>
    protected new virtual void Destroy() { }

    protected override void EachFrame()
    {
        if (_launched)
        {
            Transform.Position += _direction * _speed * Time.Delta;
            _distanceTraveled += _speed * Time.Delta;
        }

        if (_distanceTraveled > Range) Destroy();
    }
}
