using Quarnell.Blocks.Cameras;
using Quarnell.Blocks.Movement;

namespace Quarnell.Blocks.Sandbox;

/// <summary>Steers the walker beside it from the input registry. The camera looks down, so up on the screen is -z.</summary>
public sealed class SandboxRunner : Component
{
    internal string _inputId = "";
    internal Vector3 _roamingDistances;

    protected override void EachFrame()
    {
        var input = Inputs.InputManager.Instance.GetInput(_inputId);
        var direction = new Vector3(input.X, 0, -input.Y);
        Get<Translate3D>().GiveDirectionalInputs(direction, Vector3.Zero, _roamingDistances);
        Transform.TurnOnGroundTowards(Transform.Position + direction, turnSpeed: 14);
        CameraFollowScript.SetPredictionVector(Object, direction);
    }
}
