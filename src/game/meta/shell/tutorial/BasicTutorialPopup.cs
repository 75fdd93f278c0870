namespace Quarnell.Blocks.Meta;

/// <summary>Explains one thing. Its only button turns to a page and moves the tutorial on.</summary>
public sealed class BasicTutorialPopup : Component
{
    internal Label Title = null!, Description = null!;
    internal Button CTAButton = null!;

    public void Setup(string title, string description, MenuIds menu, TutorialStepIds nextStage)
    {
        (Title.Text, Description.Text) = (title, description);
        CTAButton.Clicked.AddListener(() =>
        {
            MenuHandler.GoToMenu(menu);
            Get<Popup>().Destroy();
            TutorialManager.Instance.SetTutorialStage(nextStage, "debug", "debug");
        });
    }
}
