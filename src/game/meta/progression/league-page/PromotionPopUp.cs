/*
 * Fills a popup that is already open with one of three messages, picked by the season result that
 * the league page passes in. The page takes that result from LeagueManager, while the tier's name
 * is read here.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>Tells the player how the last season ended.</summary>
public sealed class PromotionPopUp : Component
{
    internal Label headline = null!;
    internal Label infoText = null!;
    internal Image popUpImage = null!;
    internal Sprite promoteSprite = null!;
    internal Sprite defaultSprite = null!;
    internal Sprite demoteSprite = null!;

    /// <param name="careerDirection">Promoted (1), held (0) or relegated (-1).</param>
    public void ActivatePopUp(int careerDirection)
    {
        // The season's end has already moved the player, so this is the tier they are in now, not
        // the one they played in.
        string tier = LeagueManager.Instance.GetLeagueData().TierName;
        switch (careerDirection)
        {
            case -1:
                Show("Oh snap!", demoteSprite, $"You've been relegated to the {tier} League. Win matches to get promoted again!");
                break;
            case 0:
                Show("The Season has ended", defaultSprite,
                    "Your rank did not change this time. \n Keep winning to move up to tougher leagues!");
                break;
            case 1:
                Show("Congrats!", promoteSprite,
                    $"Your winning ways got you promoted to {tier} League. Keep up the good work and climb even higher!");
                break;
        }
    }

    /// <summary>
    /// Sets the three parts together, so no message keeps a picture or text from another.
    /// </summary>
    private void Show(string title, Sprite picture, string info) =>
        (headline.Text, popUpImage.Sprite, infoText.Text) = (title, picture, info);
}
