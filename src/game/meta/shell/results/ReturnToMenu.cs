namespace Quarnell.Blocks.Meta;

/// <summary>A button that ends the match road from whatever scene it is in.</summary>
public sealed class ReturnToMenu : Component
{
    public void OnClick() => IntegrationManager.Instance.MatchEnded(playerWon: false, playerScore: 1, opponentScore: 2);
}
