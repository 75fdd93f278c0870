namespace Quarnell.Blocks.Meta;

/// <summary>Fills a carousel with one card for each stage, and starts it on the player's own.</summary>
public sealed class StageSelector : Component
{
    internal Carousel _slidewheel = null!;
    internal ScrollView _scrollRect = null!;

    /// <summary>The card: a picture with a label below it in the tree.</summary>
    internal Image StageBase = null!;

    internal SceneObject _content = null!;
    internal ScrollPasser _passer = null!;

    private readonly List<Image> stageImages = [];
    private readonly List<int> stageIds = [];

    private static PlayerProfileScriptable Rules => GameWrapper.Instance.PlayerProfileConfig;

    public int GetSelectedStage() =>
        Rules.selectableStages ? stageIds[_slidewheel.CurrentPanel] : PlayerProfileManager.Instance.GetStage();

    protected override void WhenStarted()
    {
        for (var stage = 0; stage < Rules.stages.Count; stage++)
        {
            stageIds.Add(stage);
            stageImages.Add(StageBase.Spawn(_content));
            stageImages[stage].Object.Name = $"Stage {stage}";
        }

        _slidewheel.StartingPanel = PlayerProfileManager.Instance.GetStage();
        _slidewheel.TakesInput = _scrollRect.Enabled = _passer.ScrollRectEnabled = Rules.selectableStages;
        LoadSingleStageImages().Forget();
    }

    // The menu is already up behind the match-end screen when a match's trophies open the next stage.
    protected override void WhenEnabled() => PlayerProfileManager.OnStageUpdated += OnStageUpdated;

    protected override void WhenDisabled() => PlayerProfileManager.OnStageUpdated -= OnStageUpdated;

    private void OnStageUpdated(int currentStage, int change, int oldStage, string from, string fromId) =>
        _slidewheel.GoTo(_slidewheel.StartingPanel = currentStage);

    private async Task LoadSingleStageImages()
    {
        foreach (var (stage, card) in stageIds.Zip(stageImages))
        {
            var picture = await GameWrapper.Instance.GetStageImageAsync(stage);
            if (!card.IsAlive()) return;
            card.Sprite = picture;
            card.Object.FindBelow<Label>()!.Text = GameWrapper.Instance.GetStageName(stage);
        }

        _slidewheel.Object.SetActive(true);
    }
}
