/*
 * Setup fills in the labels, the pictures and the two click handlers. For a free pack
 * AdditionalFreeItemSetup has to follow, because it reuses the price text that Setup stored. It
 * starts a routine that rewrites the countdown and, when no time is left, raises the flag that
 * sends OnClick down the free path instead of the paid one. Claiming a pack and enabling the
 * button both start the countdown over.
 */
using static Quarnell.Blocks.Meta.FreePackConfigScriptable;

namespace Quarnell.Blocks.Meta;

/// <summary>One entry of the catalogue in the shop. A free pack also counts down to its next claim.</summary>
public sealed class IAPShopButton : Component
{
    /// <summary>
    /// The backslashes make the colons literal, as a custom TimeSpan format demands; 3,725 seconds
    /// read 01:02:05.
    /// </summary>
    private const string TimerFormat = @"hh\:mm\:ss";

    internal Label _itemName = null!;
    internal Label? _itemDescription;
    internal Label _price = null!;
    internal Label _rewardAmount = null!;
    internal Label _timerText = null!;
    internal Image _image = null!;
    internal Image _currencyIcon = null!;
    internal Image _backgroundImage = null!;
    internal Button _buyButton = null!;
    internal Button _infoButton = null!;
    internal SceneObject _timerBlock = null!;
    internal PopupOpener _infoButtonPopupOpener = null!;

    /// <summary>Shown instead of a price of nothing, as when it is paid by watching a video.</summary>
    internal string _noPriceText = "0";

    private IAPIds _iapId;
    /// <summary>
    /// Raised when a countdown ends and lowered by each free setup, so one countdown allows one
    /// free claim.
    /// </summary>
    private bool _canBeCollectedForFree;
    private FreePackInfo? _freePackInfo;
    /// <summary>
    /// Kept because the claim text overwrites the price label, and a pack that is also for sale
    /// needs its price back when the next countdown starts.
    /// </summary>
    private string _originalPriceText = "";
    private OnClickedShopItem? onClickDel;
    private OnClickedFreeShopItem? onClickFreeDel;

    [NotCopied]
    private Routine? _freePackTimerRoutine;

    public delegate void OnClickedShopItem();

    public delegate void OnClickedFreeShopItem();

    /// <summary>The title comes from the shop's display table, not from <paramref name="name"/>.</summary>
    public void Setup(
        string name, string description, string price, string rewardAmount, IAPIds iapId, Sprite? backgroundImage,
        OnClickedShopItem onClickDelegate, OnClickedFreeShopItem onClickFreeDelegate, CurrencyIds currencyType)
    {
        var wrapper = GameWrapper.Instance;
        (_iapId, onClickDel, onClickFreeDel) = (iapId, onClickDelegate, onClickFreeDelegate);
        _originalPriceText = price == "0" ? _noPriceText : price;

        _timerBlock.SetActive(false);
        _itemName.Text = wrapper.GetIAPName(iapId);
        _itemDescription?.Text = description;
        _rewardAmount.Text = rewardAmount;
        _backgroundImage.Sprite = backgroundImage ?? _backgroundImage.Sprite;
        // Looks for lower-case "shard" in the name of the enum member, as in shardpack2, so
        // renaming a member can hide its info button.
        _infoButton.Object.SetActive(iapId.ToString().Contains("shard"));
        _image.ShowIcon(wrapper.GetIAPIconAsync(iapId), "IAP IAP Icon");

        // Real money gets no icon, and its price text comes from the store.
        bool hasIcon = currencyType is not (CurrencyIds.Hard or CurrencyIds.None);
        ShowPrice(_originalPriceText, hasIcon);
        if (hasIcon) _currencyIcon.ShowIcon(wrapper.GetCurrencyIconAsync(currencyType), "Shop Currency Icon");
    }

    /// <summary>Turns the button into a free pack.</summary>
    public void AdditionalFreeItemSetup(FreePackInfo freePackInfo)
    {
        (_freePackInfo, _canBeCollectedForFree) = (freePackInfo, false);
        // A pack that is also sold stays clickable during the countdown, and a click then buys it.
        // Any other pack is locked until the time is up.
        bool forSale = freePackInfo.canPurchaseWithCurrency;
        _timerBlock.SetActive(true);
        _buyButton.Interactable = forSale;
        ShowPrice(forSale ? _originalPriceText : freePackInfo.claimButtonText, withIcon: forSale);
        _freePackTimerRoutine = Run(FreePackTimer(freePackInfo));
    }

    public void RestartFreePackTimer()
    {
        // The old routine has to end first, or two of them would write to the same label. Without
        // pack info, as on an ordinary entry, nothing is started.
        _freePackTimerRoutine?.Stop();
        if (_freePackInfo is not null) AdditionalFreeItemSetup(_freePackInfo);
    }

    public void OnClick()
    {
        if (!_canBeCollectedForFree)
        {
            onClickDel?.Invoke();
            return;
        }

        // The flag is raised only by a countdown, which needs a pack, so the pack info is set
        // here.
        TimeManager.Instance.UpdateFreePackClaimTime(_freePackInfo!.iapId, TimeManager.Instance.TimeNow);
        onClickFreeDel?.Invoke();
        RestartFreePackTimer();
    }

    public void OpenInfoPopup() => _infoButtonPopupOpener.OpenPopup()?.Get<IAPInfoPopup>().SetShardPackId(_iapId switch
    {
        IAPIds.shardpack2 => ShardPackIds.RandomCommon,
        IAPIds.shardpack3 => ShardPackIds.RandomRare,
        IAPIds.shardpack4 => ShardPackIds.RandomLegendary,
        _ => ShardPackIds.RiggedPack10,
    });

    // The countdown stops while another tab is showing.
    protected override void WhenEnabled() => RestartFreePackTimer();

    private void ShowPrice(string text, bool withIcon)
    {
        _price.Text = text;
        _currencyIcon.Object.SetActive(withIcon);
    }

    private IEnumerator<Wait> FreePackTimer(FreePackInfo info)
    {
        // No time left gives -1, so the first pass writes the label. After that it changes only
        // with the whole second: 59.9 and 59.2 both count as 59.
        long shownSeconds = -1;
        while (info.TimeUntilClaimable() is { Ticks: > 0 } remaining)
        {
            if ((long)remaining.TotalSeconds != shownSeconds)
                _timerText.Text = $"{info.textDuringTimer}\n{remaining.ToString(TimerFormat)}";
            shownSeconds = (long)remaining.TotalSeconds;
            yield return Wait.NextFrame;
        }

        _canBeCollectedForFree = true;
        _buyButton.Interactable = true;
        _timerText.Text = info.textAfterTimer;
        // The text after the timer is therefore seen only on a pack that is also for sale.
        _timerBlock.SetActive(info.canPurchaseWithCurrency);
        ShowPrice(info.claimButtonText, withIcon: false);
    }
}
