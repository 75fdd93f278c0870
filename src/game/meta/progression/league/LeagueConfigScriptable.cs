namespace Quarnell.Blocks.Meta;

/// <summary>The rules of the league. A saved league keeps the sizes and the duration that it was set up with.</summary>
public sealed class LeagueConfigScriptable : Asset
{
    /// <summary>For tuning: throws the saved league away at every start.</summary>
    public bool useDefaultValues;
    public int playersInLeague = 10;
    public int playersInSimpleView = 4;
    public int promotionArea = 3;
    public int demotionArea = 3;
    public int leagueDurationInMinutes = 1;
    public int playerStartLeague;

    /// <summary>Each opponent's chance to post a new score whenever the player posts one.</summary>
    public float enemyHighscorePercent = 10;
}
