namespace Quarnell.Tumblewick;

/// <summary>The push of skating, on the ground only.</summary>
public sealed class OnInputForce : SurfacePush
{
    protected override int Pushes => Grounded.Any(_groundedObjects) ? 1 : 0;
}
