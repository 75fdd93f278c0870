namespace Tumblewick.Playtest;

/// <summary>
/// Lets a trained policy play blue in an ordinary match, as it plays red: through the agent on blue's first character, which
/// the game leaves switched off outside training. Call it after every frame.
/// </summary>
internal sealed class BluePolicy(Policy red)
{
    private readonly MirroredPolicy mirrored = new(red);
    private SceneObject? steered;

    public void Update()
    {
        if (CharacterManager.Instance.GetCharacterObject(1) is not { } character || character == steered) return;
        if (BallWatch.InPlay().ToArray() is not { Length: > 0 } balls) return;

        var controller = character.Get<CharacterController>();
        controller.mlBehaviourParameters!.Policy = mirrored;
        AIPlayerManager.Instance._useP1AI = true;
        controller._matchAgent!.Enabled = true;

        // Switched on after the balls came, it is handed every one of them, as red's agent is as each comes.
        foreach (var ball in balls) controller._matchAgent.GetObservationData(ball.Object);
        steered = character;
    }
}
