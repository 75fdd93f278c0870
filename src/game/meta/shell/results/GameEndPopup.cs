/*
 * Puts the score and XP texts on their labels exactly as given.
 */
namespace Quarnell.Blocks.Meta;

public sealed class GameEndPopup : Component
{
    internal Label Score = null!, XpGained = null!;

    public void Setup(string score, string xpGained) => (Score.Text, XpGained.Text) = (score, xpGained);
}
