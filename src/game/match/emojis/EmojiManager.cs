/*
 * Keeps the active emoji of each side and the speech bubbles that can show it. EmojiMenu brings a
 * player's pick to ShowPlayerEmotion; a goal may lead through Goal and SetAIEmotion to
 * ShowAIEmotion, which first waits out a shared timer. Bubbles made after a goal register through
 * AddSpeechBubble and take up the active emoji, until a bubble that has finished removes it. Goals
 * are heard only once OnInitMatch has run InitScene.
 */
namespace Quarnell.Tumblewick;

/// <summary>
/// Knows which emoji each side is showing, so that it carries on over the new characters after a goal, and lets the trained
/// opponent answer a goal now and then. Side 1 is blue, side 2 red.
/// </summary>
public sealed class EmojiManager : GenericSingleton<EmojiManager>
{
    internal const int Blue = 1, Red = 2;

    private const int GoalsPerReaction = 4;

    public static readonly Dictionary<int, EmojiMenuAttributes> menuStats = [];

    private static readonly Dictionary<int, Sprite?> _activeEmojis = [];

    /// <summary>Real seconds until the opponent's emoji shows; below 0 once it has.</summary>
    private static float _aiReactionTime = 2;

    /// <summary>How many emojis lead each menu as favourites.</summary>
    public int favoriteEmojiCount = 4;

    public List<Sprite> happyEmojis = [], sadEmojis = [], surprisedEmojis = [];

    private readonly List<SpeechBubble> _player1Bubbles = [], _player2Bubbles = [], _aiBubbles = [];

    public EmojiManager() => _dontDestroyOnLoad = false;

    public enum Emotions { Happy, Sad, Surprised }

    public void InitScene()
    {
        // The records are static and would otherwise carry the last match's favourites into this
        // one.
        menuStats.Clear();
        GoalHitListener.goalEvent.AddListener(Goal);
    }

    public void Goal(int goalNum)
    {
        if (!GameManager.Instance.is2PMode) SetAIEmotion(goalNum == GoalHitListener.BlueScored ? Emotions.Sad : Emotions.Happy);
    }

    public void SetAIEmotion(Emotions newEmotion)
    {
        if (Dice.Range(0, GoalsPerReaction) != 0) return;
        var emoji = Dice.Pick(newEmotion switch { Emotions.Happy => happyEmojis, Emotions.Sad => sadEmojis, _ => surprisedEmojis });
        // The timer must be set before the routine starts, because ShowAIEmotion counts it down
        // from its first step.
        RandomizeAIReactionTime(0.5f, 3);
        Run(ShowAIEmotion(emoji, 0));
    }

    public void RandomizeAIReactionTime(float minValue, float maxValue) => _aiReactionTime = Dice.Range(minValue, maxValue);

    public void ShowPlayerEmotion(int team, Image emoji)
    {
        _activeEmojis[team] = emoji.Sprite;
        ShowOn(team == Blue ? _player1Bubbles : _player2Bubbles, emoji.Sprite, 0);
    }

    public void AddEmojiMenu(int team)
    {
        // An existing record is kept, so that a menu remade after a goal finds its scroll place
        // and favourites.
        if (menuStats.ContainsKey(team)) return;
        (menuStats[team] = new EmojiMenuAttributes()).SetAttributes(team, favoriteEmojis: null, scrollPos: 0, isShown: false);
    }

    public void AddSpeechBubble(SpeechBubble newBubble, int team)
    {
        if (team is not (Blue or Red)) return;
        var bubbles = team == Blue ? _player1Bubbles : GameManager.Instance.is2PMode ? _player2Bubbles : _aiBubbles;
        bubbles.Add(newBubble);
        // Bubbles that went with the old game scene are dropped as new ones arrive.
        DeleteOldBubbles(bubbles);

        if (!_activeEmojis.TryGetValue(team, out var emoji)) return;
        // A timer below 0 means the emoji was already out, so progress 1 shows it at once; with
        // 0.8 seconds left it waits, then grows from nothing.
        if (bubbles == _aiBubbles) Run(ShowAIEmotion(emoji, _aiReactionTime < 0 ? 1 : 0));
        else newBubble.ShowEmoji(emoji, 1);
    }

    public void DeleteOldBubbles(List<SpeechBubble> bubbles) => bubbles.RemoveAll(bubble => !bubble.IsAlive());

    public void RemoveFromActiveBubbles(int team) => _activeEmojis.Remove(team);

    public void ClearActiveEmojis() => _activeEmojis.Clear();

    protected override void WhenEnabled()
    {
        // The table is static, so an emoji left from the last match would show on this one's first
        // bubbles.
        ClearActiveEmojis();
        GameManager.OnInitMatch += InitScene;
    }

    protected override void WhenDisabled()
    {
        GameManager.OnInitMatch -= InitScene;
        GoalHitListener.goalEvent.RemoveListener(Goal);
    }

    private static void ShowOn(List<SpeechBubble> bubbles, Sprite? emoji, float animationProgress)
    {
        foreach (var bubble in bubbles) bubble.IfAlive()?.ShowEmoji(emoji, animationProgress);
    }

    private IEnumerator<Wait> ShowAIEmotion(Sprite? newEmoji, float animationProgress)
    {
        // Recorded before the wait, so that a bubble added meanwhile learns of the pending emoji.
        _activeEmojis[Red] = newEmoji;
        while (_aiReactionTime >= 0)
        {
            _aiReactionTime -= Time.RealDelta;
            yield return Wait.NextFrame;
        }

        if (newEmoji is not null) ShowOn(_aiBubbles, newEmoji, animationProgress);
    }
}
