namespace Quarnell.Engine.Cameras;

/// <summary>A component beside a <see cref="VirtualCamera"/> that may change the shot after each stage.</summary>
public interface IShotExtension
{
    void AfterStage(CameraStage stage, ref Shot shot);
}
