/*
 * Follows the match through GameManager's events: at init it chooses the templates, at every load
 * it spawns copies of them and aims the camera, and at a reload or the end it stops following
 * balls. Choices and policies are put on templates, so they must be made before the copies are
 * spawned. The tutorial methods use the same slots and templates, but are called directly. In the
 * camera's target group, places 0 to 3 belong to the characters and the balls come after them.
 */
namespace Quarnell.Tumblewick;

/// <summary>
/// Puts the four characters on the pitch at every kick-off, and points the camera at them and at the balls.
/// Slots 1 and 3 are blue, 2 and 4 red.
/// </summary>
public sealed partial class CharacterManager : GenericSingleton<CharacterManager>
{
    private const int SlotCount = 4;
    private const string BodyName = "BODY";

    /// <summary>
    /// By slot, not by team: slots 1 and 3 stand at -10 and -5, slots 2 and 4 at 10 and 5.
    /// </summary>
    private static readonly float[] StartingX = [-10, 10, -5, 5];

    internal TargetGroup _targetGroup = null!;
    internal float _ballCameraPriority = 1;

    private readonly SceneObject?[] _characterObjects = new SceneObject?[SlotCount];
    /// <summary>
    /// The next free place for a ball. It starts at 4, behind the characters: the first ball gets
    /// 4, the second 5.
    /// </summary>
    private int _ballCameraIndex = SlotCount;

    public CharacterManager() => _dontDestroyOnLoad = false;

    public static IReadOnlyList<int> Slots { get; } = [1, 2, 3, 4];

    /// <summary>
    /// Gives null for a number outside 1 to 4, an empty slot or a destroyed character, so callers
    /// need no range check.
    /// </summary>
    public SceneObject? GetCharacterObject(int number) =>
        number is >= 1 and <= SlotCount ? _characterObjects[number - 1].IfAlive() : null;

    public SceneObject? GetCharacterBody(int number)
    {
        if (GetCharacterObject(number) is not { } character) return null;
        foreach (var part in character.ChildSpan)
        {
            if (part.Name == BodyName) return part;
        }

        return null;
    }

    public void InstantiateCharacters()
    {
        foreach (var slot in Slots) InstantiateSlot(slot);
    }

    /// <summary>
    /// Height and depth come from the template's own start position; x alone is replaced.
    /// </summary>
    public SceneObject InstantiateCharacter(SceneObject template, float x) =>
        template.Spawn(template.Get<CharacterController>().desiredStartPosition with { X = x });

    public void SetCameraValues()
    {
        foreach (var slot in Slots)
        {
            // A slot without a character or body is skipped, and its place in the target group
            // stays as it was.
            if (GetCharacterBody(slot) is { } body) _targetGroup.Set(slot - 1, body.Transform);
        }
    }

    public void SetBallTargetForCamera(SceneObject ball) => _targetGroup.Set(_ballCameraIndex++, ball.Transform, _ballCameraPriority);

    /// <summary>The player's two equipped characters, alone on the pitch.</summary>
    public void InstantiateTutorialCharacters()
    {
        InstantiateEquipped(1, ItemEquipSlot.Slot1);
        InstantiateEquipped(3, ItemEquipSlot.Slot2);
        SetCameraValues();
    }

    public void DestroyTutorialCharacters()
    {
        // The array entry stays, but GetCharacterObject gives null for it once the character is
        // dead.
        GetCharacterObject(1)?.Destroy();
        GetCharacterObject(3)?.Destroy();
    }

    public void InstantiateTutorialEnemies()
    {
        Choose(2, _p2Characters[0]);
        // Takes the third template, so slot 4 needs at least three.
        Choose(4, _p4Characters[2]);
        // Has to run before the spawn: the policy goes on the template, and the copy takes it from
        // there.
        RandomizeOpponentAI();
        InstantiateSlot(2);
        InstantiateSlot(4);
        SetCameraValues();
    }

    protected override void WhenEnabled()
    {
        GameManager.OnInitMatch += InitMatch;
        GameManager.OnLoadMatch += OnMatchLoad;
        GameManager.OnStartMatch += OnMatchStart;
        GameManager.OnReloadMatch += StopFollowingBalls;
        GameManager.OnGameEnd += StopFollowingBalls;
    }

    protected override void WhenDisabled()
    {
        GameManager.OnInitMatch -= InitMatch;
        GameManager.OnLoadMatch -= OnMatchLoad;
        GameManager.OnStartMatch -= OnMatchStart;
        GameManager.OnReloadMatch -= StopFollowingBalls;
        GameManager.OnGameEnd -= StopFollowingBalls;
        // Added in InitMatch, not in WhenEnabled, but it must go here too, because the event is
        // static and outlives this component.
        InputManager.buttonPressed.RemoveListener(OnScreenButtonPressed);
        StopFollowingBalls();
    }

    private void InitMatch()
    {
        InputManager.buttonPressed.AddListener(OnScreenButtonPressed);
        SetCharactersForMatch();
    }

    private void OnScreenButtonPressed(string key)
    {
        if (key != InputManager.resetKeyCode.ToString()) return;
        // Changes templates alone; the characters on the pitch stay until the next load spawns new
        // ones.
        SetCharactersForMatch();
        RandomizeOpponentAI();
    }

    private void OnMatchLoad()
    {
        // Clears a subscription left from an earlier load, as a second one would give each ball
        // two places in the target group.
        StopFollowingBalls();
        RandomizationManager.spawnBall += SetBallTargetForCamera;
        // In training every kick-off gets a new line-up; otherwise the choice made at init or by
        // the reset key stays.
        if (GameManager.Instance.useMLTrainingMode) SetCharactersForMatch();
        RandomizeOpponentAI();
        InstantiateCharacters();
        SetCameraValues();
    }

    /// <summary>
    /// Opens the guard in UpdateDifficultyLevel again, so that the coming result can change the
    /// difficulty once.
    /// </summary>
    private void OnMatchStart() => _difficultyUpdatedAfterMatch = false;

    private void StopFollowingBalls()
    {
        RandomizationManager.spawnBall -= SetBallTargetForCamera;
        _ballCameraIndex = SlotCount;
    }

    private void InstantiateEquipped(int slot, ItemEquipSlot equipSlot)
    {
        var item = InventoryManager.Instance.GetEquippedItem(equipSlot);
        Choose(slot, item);
        // The level goes on the template that Choose has just set, and before the copy is spawned
        // from it.
        SetHumanUpgradeLevel(item, GetCharacterPrefab(slot));
        InstantiateSlot(slot);
    }

    private void InstantiateSlot(int slot) =>
        _characterObjects[slot - 1] = InstantiateCharacter(GetCharacterPrefab(slot), StartingX[slot - 1]);
}
