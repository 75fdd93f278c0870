namespace Quarnell.Blocks.Meta;

/// <summary>
/// The waiting popup of a purchase. A store may never answer, so after a while the player is given a way to close it;
/// whatever the store delivers later is credited all the same.
/// </summary>
public sealed class PurchaseWaiting : Component
{
    internal SceneObject _giveUp = null!;
    internal float _patienceSeconds = 12;

    protected override void WhenEnabled()
    {
        _giveUp.SetActive(false);
        RunAfter(Wait.RealSeconds(_patienceSeconds), () => _giveUp.SetActive(true));
    }
}
