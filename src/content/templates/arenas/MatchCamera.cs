namespace Tumblewick.Content;

/// <summary>The view of a match: from the side and a little above, leaning after the play without losing sight of the goals.</summary>
public static class MatchCamera
{
    private const float Height = 10, Distance = 24.5f, Lean = 1.2f;

    /// <summary>The match's managers must be up: the group that it follows lives with them.</summary>
    public static SceneObject Build() => new("Cameras")
    {
        new SceneObject("MainCamera") { new Camera() },
        new SceneObject("VirtualCamera")
        {
            new VirtualCamera
            {
                Follow = CharacterManager.Instance._targetGroup,
                Framing = new() { Distance = Distance, Lag = 0.9f },
                AimHeight = 7,
                Noise = new() { Sway = new(0.11f, 0.11f, 0.06f) },
            },
            new LockCameraY { m_YPosition = Height },
            new MinAndMaxCameraXPosition { minXPosition = -Lean, maxXPosition = Lean },
            new FOVAdjust(),
            new VirtualCameraShakeManager(),
        }.At(0, Height, Distance),
    };
}
