namespace Tumblewick.Playtest;

/// <summary>
/// Blue's two skaters stand still in their own goal and press nothing: the back one on the goal line, the front one a step
/// out of it. Every goal reloads the game scene, which puts them back at their starting places, so they are set in the goal
/// again at every kick-off, while the ball still drops at the centre, whatever the modifier. Call it after every frame.
/// </summary>
internal sealed class Wall
{
    /// <summary>Clear of the back one's arms and club: any nearer, and the two push each other apart.</summary>
    private const float Step = 3.5f;

    private SceneObject? placed;

    public void Update()
    {
        if (CharacterManager.InstanceIfAny is not { } characters) return;
        if (characters.GetCharacterObject(1) is not { } back || back == placed) return;
        if (characters.GetCharacterObject(3) is not { } front) return;

        Teleport.Stand(back, -Rink.GoalLineX);
        Teleport.Stand(front, -Rink.GoalLineX + Step);
        placed = back;
    }
}
