namespace Quarnell.Tumblewick;

/// <summary>Moves the tutorial on the first time anything enters its zone.</summary>
public sealed class AreaTrigger : Component, ITriggerListener
{
    internal TutorialStepIds _nextTutorialStep;

    private bool _completed;

    public void WhenTriggerEntered(Collider other)
    {
        if (_completed) return;
        _completed = true;
        TutorialManager.Instance.SetTutorialStage(_nextTutorialStep, "debug", "debug");
        Get<Collider>().Enabled = false;
    }
}
