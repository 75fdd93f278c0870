/*
 * Fills the four slots with templates and then puts a tuning record on them. SetCharactersForMatch
 * works in layers, where a later choice for a slot replaces an earlier one: items from MatchData,
 * forced characters, drawn opponents, training draws. Levels come after the choices, because they
 * are written to whichever template the slot holds by then.
 */
namespace Quarnell.Tumblewick;

// Who plays, and at which level. A level is a tuning record put on the slot's template, which every copy then carries.
public sealed partial class CharacterManager
{
    private const int HighestTrainingLevel = 6;

    /// <summary>Each in the order of the item ids.</summary>
    internal SceneObject[] _p1Characters = [], _p2Characters = [], _p3Characters = [], _p4Characters = [];
    /// <summary>
    /// Searched by character and level together; if two records match, the last one wins.
    /// </summary>
    internal CharacterDataObject[] _characterDatas = [];

    private readonly SceneObject[] _characterPrefabs = new SceneObject[SlotCount];

    private static int AnyTrainingLevel => Dice.Range(1, HighestTrainingLevel + 1);

    /// <summary>The template chosen for a slot.</summary>
    public SceneObject GetCharacterPrefab(int slot) => _characterPrefabs[slot - 1];

    public void SetCharactersForMatch()
    {
        var match = GameManager.Instance;
        Choose(1, MatchData.playerItem1);
        Choose(3, MatchData.playerItem2);
        // Comes after the items, so a forced character replaces the equipped one. It still gets
        // the level of the item in MatchData.
        SetDebugCharactersForHumanPlayer();
        if (match.is2PMode) ChooseSecondPlayersCharacters();
        else ChooseDrawnOpponents();
        // The training draw covers all four slots, so it replaces blue's forced characters. Red's
        // are applied after it and stand.
        if (match.useMLTrainingMode) SetCharactersForMLTraining();
        SetDebugCharactersForAIPlayer();

        if (match.useMLTrainingMode) SetAIUpgradeLevelsForMLTraining();
        else if (match.is2PMode)
        {
            // The second player's items take their levels the same way as blue's. In a one-player
            // match outside training, red's levels are left to the draw.
            SetHumanUpgradeLevel(MatchData.opponentItem1, GetCharacterPrefab(2));
            SetHumanUpgradeLevel(MatchData.opponentItem2, GetCharacterPrefab(4));
        }

        SetHumanUpgradeLevel(MatchData.playerItem1, GetCharacterPrefab(1));
        SetHumanUpgradeLevel(MatchData.playerItem2, GetCharacterPrefab(3));
    }

    /// <summary>Gives a template the item's level in the inventory, or in training any level.</summary>
    public void SetHumanUpgradeLevel(ItemIds itemId, SceneObject template)
    {
        // The level belongs to the item passed in, not to the character that the template shows.
        if (GameManager.Instance.useMLTrainingMode) SetUpgradeLevel(template, AnyTrainingLevel);
        else SetUpgradeLevel(template, InventoryManager.Instance.GetItemLevel(itemId));
    }

    /// <summary>Both of red's characters at any level, red's first.</summary>
    public void SetAIUpgradeLevelsForMLTraining()
    {
        SetUpgradeLevel(GetCharacterPrefab(2), AnyTrainingLevel);
        SetUpgradeLevel(GetCharacterPrefab(4), AnyTrainingLevel);
    }

    /// <summary>A level that the character does not have changes nothing.</summary>
    public void SetUpgradeLevel(SceneObject template, int level) => template.Tuning =
        Array.FindLast(_characterDatas, record => record.characterId == template.Tuning.characterId && record.upgradeLevel == level)
        ?? template.Tuning;

    public void SetCharactersForMLTraining()
    {
        foreach (var slot in (ReadOnlySpan<int>)[1, 3, 2, 4]) Choose(slot, Dice.Pick(TemplatesOf(slot)));
    }

    public void SetDebugCharactersForHumanPlayer()
    {
        ChooseForced(1);
        ChooseForced(3);
    }

    public void SetDebugCharactersForAIPlayer()
    {
        ChooseForced(2);
        ChooseForced(4);
    }

    private void ChooseSecondPlayersCharacters()
    {
        Choose(2, MatchData.opponentItem1);
        Choose(4, MatchData.opponentItem2);
    }

    private void ChooseDrawnOpponents()
    {
        var draw = DifficultyManager.Instance;
        // Goes through DifficultyManager, which holds the drawn opponents, so red's slots need no
        // item from MatchData here.
        draw.ApplyDrawnLevels();
        Choose(2, draw.GetP2CharacterPrefab());
        Choose(4, draw.GetP4CharacterPrefab());
    }

    private void ChooseForced(int slot)
    {
        var forced = GrindleManager.Instance.GetForcedCharacterId(slot);
        // If no template of the slot has the forced id, the slot keeps the choice it already had.
        if (Array.FindLast(TemplatesOf(slot), template => template.Tuning.characterId == forced) is { } chosen) Choose(slot, chosen);
    }

    /// <summary>
    /// Item ids count from 1 and the arrays from 0, so item 3 takes the template at index 2. An id
    /// beyond the array throws.
    /// </summary>
    private void Choose(int slot, ItemIds item) => Choose(slot, TemplatesOf(slot)[(int)item - 1]);

    private void Choose(int slot, SceneObject template) => _characterPrefabs[slot - 1] = template;

    /// <summary>
    /// Any number other than 1 to 3 falls to the fourth list, so callers must pass a valid slot.
    /// </summary>
    private SceneObject[] TemplatesOf(int slot) => slot switch
    {
        1 => _p1Characters,
        2 => _p2Characters,
        3 => _p3Characters,
        _ => _p4Characters,
    };
}
