namespace Quarnell.Engine;

/// <summary>What a phone's store and an ad network would draw themselves. Their local stand-ins borrow it from the game.</summary>
public interface IStandInScreens
{
    /// <summary>Asks the player to buy or cancel, and answers true for buying.</summary>
    void ShowCheckout(Product product, Action<bool> answered);

    /// <summary>Fills the screen for some real seconds, and answers true when the player did not skip.</summary>
    void PlayVideo(float seconds, Action<bool> ended);
}
