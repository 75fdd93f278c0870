/*
 * Writes a text panel with the difficulty, the AI's policy and four upgrade levels, and passes the
 * choices made on the controls to the GrindleManager. The panel is redrawn on events, not each
 * frame: once the manager is initialized, at match start and end, and after a change of difficulty
 * or level. Of these redraws only the one at match start reads the characters; the others leave
 * policy and levels blank.
 */
namespace Quarnell.Tumblewick;

/// <summary>The developer's overlay: who is playing at what strength, and controls that change it for the next match.</summary>
public sealed class InGameDebug : Component
{
    private const float SecondsBetweenChecks = 0.2f;

    internal Label _debugText = null!;

    /// <summary>The lists of characters and arenas leave out <c>None</c>.</summary>
    internal Dropdown _playerDropDown = null!, _characterIdDropDown = null!, _arenaIdDropdown = null!;

    private static GrindleManager Manager => GrindleManager.Instance;

    public void SetDebugTexts(bool characterManagerAvailable)
    {
        var characters = characterManagerAvailable ? CharacterManager.InstanceIfAny : null;
        // Without a character manager, or with an empty slot, the level is null and prints as
        // nothing after its colon.
        int? Level(int slot) => characters?.GetCharacterObject(slot)?.Get<CharacterController>().GetCharacterDataObject().upgradeLevel;
        var policy = characters?.GetCharacterObject(2)?.FindBelow<IPolicyDriven>()?.PolicyName;

        _debugText.Text = $"""
            Difficulty: {Manager.GetDifficultyLevel()}
            AI: {policy}
            P1 (Human left) Upgrade lvl: {Level(1)}
            P3 (Human right) Upgrade lvl: {Level(3)}
            P2 (AI right) Upgrade lvl: {Level(2)}
            P4 (AI left) Upgrade lvl: {Level(4)}
            """;
    }

    public void OnMatchStart() => SetDebugTexts(true);

    public void OnMatchEnd() => SetDebugTexts(false);

    public void DecreaseDifficulty() => Change(Manager.DecreaseDifficulty);

    public void IncreaseDifficulty() => Change(Manager.IncreaseDifficulty);

    public void IncreaseP1UpgradeLevel() => Change(Manager.IncreaseP1UpgradeLevel);

    public void IncreaseP3UpgradeLevel() => Change(Manager.IncreaseP3UpgradeLevel);

    public void DecreaseP1UpgradeLevel() => Change(Manager.DecreaseP1UpgradeLevel);

    public void DecreaseP3UpgradeLevel() => Change(Manager.DecreaseP3UpgradeLevel);

    /// <summary>
    /// The list begins one past None, so entry 0 becomes the id with value 1; the player's index is
    /// passed on unshifted.
    /// </summary>
    public void SetForcedCharacter() =>
        Manager.SetForcerCharacterId(_playerDropDown.Value, (CharacterId)(_characterIdDropDown.Value + 1));

    public void SetForcedArenaId() => Manager.SetForcedArenaId((ArenaId)(_arenaIdDropdown.Value + 1));

    protected override void WhenEnabled()
    {
        GameManager.OnStartMatch += OnMatchStart;
        GameManager.OnGameEnd += OnMatchEnd;
    }

    protected override void WhenStarted() => Run(SetDebugText());

    protected override void WhenDisabled()
    {
        GameManager.OnStartMatch -= OnMatchStart;
        GameManager.OnGameEnd -= OnMatchEnd;
    }

    /// <summary>
    /// The manager changes first, so that the redraw shows the new difficulty. The levels go blank
    /// until the next match start.
    /// </summary>
    private void Change(Action change)
    {
        change();
        SetDebugTexts(false);
    }

    /// <summary>
    /// Drawing reads the manager, so this looks every 0.2 seconds until it is initialized, then
    /// draws once and ends.
    /// </summary>
    private IEnumerator<Wait> SetDebugText()
    {
        while (!GrindleManager.IsInitialized) yield return Wait.Seconds(SecondsBetweenChecks);
        SetDebugTexts(false);
    }
}
