namespace Quarnell.Blocks.Meta;

/// <summary>Which scenes make up a match, and what it takes to get into one.</summary>
public sealed class IntegrationConfigScriptable : Asset
{
    /// <summary>Loaded in this order to enter a match, and again to hand it back; must hold the match's set-up scene.</summary>
    public List<string> GameSceneNames = ["TestGameScene"];

    public List<string> ExtraTutorialSceneNames = [];
    public bool UseMatchMaking = true;
    public bool UseMatchMakingForP2;

    /// <summary>When false, the screen stays covered on the way into a match until the match's set-up uncovers it.</summary>
    public bool MetaHandlesTransitionOut;

    public int EnergyCostForPlaying;

    /// <summary>Whether packs may hold shards of characters that have no use for any more.</summary>
    public bool giveShardsToMaxLevelItems;
}
