/*
 * At each decision this looks up the tutorial's current stage and answers with fixed keys or, at
 * Step5, by where the ball is; at any other stage a BallChaser decides.
 */
namespace Tumblewick.Headless;

/// <summary>Does what each lesson of the tutorial asks.</summary>
public sealed class TutorialPupil : IPlayerScript
{
    private const float UnderTheBall = 1.2f;

    private readonly BallChaser striker = new();

    /// <summary>
    /// Step4 lets go of jump at every other decision, so that each press is a new one.
    /// </summary>
    public Steering Decide(in PitchView pitch, Steering held) => TutorialManager.Instance.GetTutorialStage() switch
    {
        TutorialStepIds.Step2 => new(Forward: true, Back: false, Jump: false),
        TutorialStepIds.Step3 => new(Forward: false, Back: true, Jump: false),
        TutorialStepIds.Step4 => new(Forward: false, Back: false, Jump: !held.Jump),
        TutorialStepIds.Step5 => ReachFor(Scenes.Find<TutorialBall>()!.Transform.Position.X - pitch.Front.X),
        _ => striker.Decide(pitch, held),
    };

    /// <summary>
    /// A ball 2 ahead means forward, one at -2 means back, and within 1.2 either way it jumps.
    /// </summary>
    private static Steering ReachFor(float ahead) =>
        new(Forward: ahead > UnderTheBall, Back: ahead < -UnderTheBall, Jump: MathF.Abs(ahead) <= UnderTheBall);
}
