/*
 * Builds the match's managers, each on an object of its own, and a freeze-frame canvas that starts
 * inactive. Objects that several managers need are created first and passed by reference:
 * GameManager gets the AI manager and the still picture, and CharacterManager gets the camera's
 * target group. SampleMatchScene and TutorialScene build on the same list.
 */
namespace Tumblewick.Content;

/// <summary>What lasts for one match, through all its kick-offs.</summary>
public static class InGameManagersScene
{
    /// <summary>Over the match and its screens, under matchmaking and the crossfade.</summary>
    private const int FreezeFrameOrder = 50;

    /// <summary>
    /// For callers that need no hold on the group. GameScene later reads it back from
    /// CharacterManager to aim its camera.
    /// </summary>
    public static IEnumerable<SceneObject> Build() => Build(new TargetGroup());

    public static IEnumerable<SceneObject> Build(TargetGroup cameraTargets)
    {
        var agents = new AIPlayerManager();
        var freezeFrame = Kit.Canvas("FreezeFrame", FreezeFrameOrder).Inactive()
            .With(Kit.Picture("Still", sprite: null).Keep(out Image still));
        // GameManager has to stay first, because TutorialScene reaches it by index 0.
        return
        [
            new("GameManager") { new GameManager { _aiPlayerManager = agents, fake = freezeFrame, fakeImage = still } },
            new("MatchManager") { new MatchManager() },
            new("InputManager") { new InputManager { _dontDestroyOnLoad = false } },
            new("ArenaManager") { new ArenaManager { _arenas = ArenaTemplates.All() } },
            new("AudienceManager") { new AudienceManager { _dontDestroyOnLoad = false } },
            new("CharacterManager") { Characters(cameraTargets) },
            new("AIPlayerManager") { agents },
            new("EmojiManager") { EmojiTemplates.Manager() },
            new("CameraTargets") { cameraTargets },
            freezeFrame,
        ];
    }

    /// <summary>
    /// Holds the very group that is placed on the CameraTargets object, so both must come from the
    /// same argument.
    /// </summary>
    private static CharacterManager Characters(TargetGroup cameraTargets) => new()
    {
        _p1Characters = CharacterTemplates.ForSlot(1),
        _p2Characters = CharacterTemplates.ForSlot(2),
        _p3Characters = CharacterTemplates.ForSlot(3),
        _p4Characters = CharacterTemplates.ForSlot(4),
        _characterDatas = [.. CharacterTuning.All],
        _MLAIDataP2 = PolicyLibrary.Opponents,
        _difficultyDatas = ConfigFiles.LoadAll<DifficultyData>(),
        _targetGroup = cameraTargets,
        _ballCameraPriority = 2,
    };
}
