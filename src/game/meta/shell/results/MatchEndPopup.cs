/*
 * Fills the result popup from its arguments and from MatchData, which must therefore hold the
 * match's names, scores and opponent nationality before Setup is called.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>The result of a match: who played, the score, and a banner.</summary>
public sealed class MatchEndPopup : Component
{
    internal Label Score = null!;
    internal Image _flagPlayer = null!, _flagOpponent = null!;
    internal Label _nameTextPlayer = null!, _nameTextOpponent = null!;
    internal SceneObject _victory = null!, _defeat = null!;
    internal SceneObject? _forfeit;

    public void Setup(string score, bool playerWon, bool forfeit)
    {
        (_nameTextPlayer.Text, _nameTextOpponent.Text, Score.Text) = (MatchData.playerName, MatchData.opponentName, score);
        // This mode alone goes by playerWon and forfeit; a forfeit hides both the victory and the
        // defeat banner.
        if (PlayModeSwitch.selectedPlayModeIs1P)
        {
            _victory.SetActive(playerWon && !forfeit);
            _defeat.SetActive(!playerWon && !forfeit);
            _forfeit?.SetActive(forfeit);
        }
        else
        {
            // Here the recorded scores decide, and a draw counts as a victory: 3 to 3 shows
            // _victory.
            _victory.SetActive(MatchData.playerScore >= MatchData.opponentScore);
            _defeat.SetActive(MatchData.playerScore < MatchData.opponentScore);
        }

        SetNationalities();
    }

    public void SetNationalities()
    {
        // The player's flag follows the profile, the opponent's the match record.
        _flagPlayer.ShowIcon(GameWrapper.Instance.GetFlagIconAsync(PlayerProfileManager.Instance.GetPlayerNationality()));
        _flagOpponent.ShowIcon(GameWrapper.Instance.GetFlagIconAsync(MatchData.opponentNationality));
    }
}
