namespace Quarnell.Blocks.Meta;

/// <summary>Shows the first currency that a quest pays. Whatever else is in the reward stays a surprise.</summary>
public sealed class DailyQuestRewardUIHandler : Component
{
    internal Image _rewardIcon = null!;
    internal Label _text = null!;

    public void Setup(RewardIds reward)
    {
        (CurrencyIds currency, int amount) = GameWrapper.Instance.GetRewardConfig(reward)?.GetCurrencies().FirstOrDefault() ?? default;
        _rewardIcon.Object.SetActive(amount > 0);
        _text.Object.SetActive(amount > 0);
        if (amount <= 0) return;

        _text.Text = $"{amount}";
        _rewardIcon.ShowIcon(GameWrapper.Instance.GetCurrencyIconAsync(currency), "Quest Currency Icon");
    }
}
