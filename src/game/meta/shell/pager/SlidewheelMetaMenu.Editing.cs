/*
 * Adds and removes pages at run time, then sets the pager up again on an adjusted target index.
 * MayEdit logs and refuses a bad index or a layout that is not automatic, before anything changes.
 * The pagination must already hold the new number of toggles, or the renewed validation throws.
 */
namespace Quarnell.Blocks.Meta;

public sealed partial class SlidewheelMetaMenu
{
    public void AddToFront(SceneObject template) => Add(template, 0);

    public void AddToBack(SceneObject template) => Add(template, NumberOfPanels);

    public void RemoveFromFront() => Remove(0);

    public void RemoveFromBack() => Remove(Math.Max(0, NumberOfPanels - 1));

    public void Add(SceneObject template, int index)
    {
        if (!MayEdit("added", NumberOfPanels == 0 ? 0 : index, NumberOfPanels)) return;
        template.Spawn(Content.Object).SiblingIndex = index;
        // With page 2 as the target, a page added at 0 makes it 3, so the same page stays chosen.
        SetUpAgain(index < TargetPanel ? TargetPanel + 1 : TargetPanel);
    }

    public void Remove(int index)
    {
        if (NumberOfPanels == 0)
        {
            Complain("There are no panels to remove.");
            return;
        }

        if (!MayEdit("removed", index, NumberOfPanels - 1)) return;
        var page = Content.Object.Children[index];
        page.SetActive(false);
        // Detaching takes the page out of Children, so NumberOfPanels below no longer counts it.
        page.SetParent(null);
        page.Destroy();
        // Removing the last of three pages while it is the target leaves a count of 2, so the
        // target falls from 2 to 1.
        SetUpAgain(index < TargetPanel || TargetPanel == NumberOfPanels ? TargetPanel - 1 : TargetPanel);
    }

    private bool MayEdit(string verb, int index, int lastIndex)
    {
        if (index < 0 || index > lastIndex) Complain($"Index must be an integer from 0 to {lastIndex}.");
        else if (!automaticallyLayout)
            Complain($"\"Automatic Layout\" must be enabled for content to be dynamically {verb} during runtime.");
        else return true;
        return false;
    }

    private void SetUpAgain(int startOn)
    {
        startingPanel = Math.Max(0, startOn);
        _canvases = new PageCanvases(Content.Object.Children);
        _canvases.ShowAround(startingPanel, infinitelyScroll);
        ValidateAndSetUp();
    }
}
