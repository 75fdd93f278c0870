namespace Quarnell.Tumblewick;

/// <summary>Keeps the camera at one height, however high the play goes.</summary>
public sealed class LockCameraY : Component, IShotExtension
{
    internal float m_YPosition = 10;

    public void AfterStage(CameraStage stage, ref Shot shot)
    {
        if (stage == CameraStage.Body) shot.Position = shot.Position with { Y = m_YPosition };
    }
}
