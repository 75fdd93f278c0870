namespace Quarnell.Blocks.Meta;

/// <summary>Shows the set of objects that suits the screen's orientation.</summary>
public sealed class OrientationSetter : Component
{
    internal SceneObject[] _portrait = [], _landscape = [];

    protected override void WhenCreated() => Looks.Swap(_portrait, _landscape, Screen.Orientation == ScreenOrientation.Portrait);
}
