namespace Tumblewick.Content;

/// <summary>The view of a match: from the side and a little above, leaning after the play without losing sight of the goals.</summary>
public static class MatchCamera
{
    private const float Height = 10, Distance = 24.5f, Lean = 1.2f;

    public static SceneObject Build(TargetGroup targets) => new("Cameras")
    {
        new SceneObject("MainCamera") { new Camera() },
        new SceneObject("VirtualCamera")
        {
            new VirtualCamera
            {
                Follow = targets,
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
