/*
 * Redraws the bar from the trophy count, once on enabling and again at each
 * OnTrophiesUpdatedVisuals until disabled. Stage and cap are read afresh each time, so only the
 * count comes from the event.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>The bar under the stage carousel: how near the player's trophies are to opening the next stage.</summary>
public sealed class StageProgress : Component
{
    internal Image _fill = null!;
    internal Label _caption = null!;

    protected override void WhenEnabled()
    {
        PlayerProfileManager.OnTrophiesUpdatedVisuals += OnTrophiesShown;
        Show(PlayerProfileManager.Instance.GetTrophyCount());
    }

    protected override void WhenDisabled() => PlayerProfileManager.OnTrophiesUpdatedVisuals -= OnTrophiesShown;

    private void OnTrophiesShown(int trophies, int before, int? cap) => Show(trophies);

    private void Show(int trophies)
    {
        var stage = PlayerProfileManager.Instance.GetStage();
        // Stages count from zero: of five, stage 4 is the last and shows a full bar. Below that,
        // 30 trophies of 120 fill a quarter.
        var isLast = stage >= GameWrapper.Instance.PlayerProfileConfig.stages.Count - 1;
        var needed = PlayerProfileManager.Instance.GetStageTrophyCap(stage);
        (_fill.Fill, _caption.Text) = isLast ? (1, "Top stage") : ((float)trophies / needed, $"{trophies} / {needed}");
    }
}
