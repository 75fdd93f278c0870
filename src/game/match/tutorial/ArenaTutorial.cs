namespace Quarnell.Tumblewick;

/// <summary>On the tutorial's arena: names the props that the lessons show and hide.</summary>
public sealed class ArenaTutorial : Component
{
    internal SceneObject _markedArea1 = null!, _markedArea2 = null!, _jumpBall = null!;
    internal WorldText _tutorialText3D = null!;
    internal SceneObject _goalArrow = null!, _ballArrow = null!;

    public SceneObject GetMarkedArea1() => _markedArea1;

    public SceneObject GetMarkedArea2() => _markedArea2;

    public SceneObject GetJumpBall() => _jumpBall;

    public WorldText GetTutorialText3D() => _tutorialText3D;

    public SceneObject GetGoalArrow() => _goalArrow;

    public SceneObject GetBallArrow() => _ballArrow;
}
