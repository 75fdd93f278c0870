namespace Quarnell.Blocks.Meta;

// Trophies and stages.
public sealed partial class PlayerProfileManager
{
    /// <summary>New stage, change, old stage, from, fromId.</summary>
    public static event Action<int, int, int, string, string>? OnStageUpdated;

    /// <summary>New total, change, old total, cap (always none), from, fromId.</summary>
    public static event Action<int, int, int, int?, string, string>? OnTrophiesUpdated;

    /// <summary>Total, old total and cap (always none), when the top bar should show them.</summary>
    public static event Action<int, int, int?>? OnTrophiesUpdatedVisuals;

    public int GetStage() => Profile.StageReached;

    public int GetTrophyCount() => Profile.Trophies;

    /// <summary>The total at which that stage is left, or <see cref="PlayerProfileScriptable.NoLimit"/> for the last one.</summary>
    public int GetStageTrophyCap(int stage) => Rules.GetTrophiesToReach(stage);

    public bool WillGetToNextStage(int change)
    {
        int threshold = GetStageTrophyCap(Profile.StageReached);
        return threshold != PlayerProfileScriptable.NoLimit && Profile.Trophies + change >= threshold;
    }

    /// <summary>Moves on by one stage at most, however many thresholds the new total has passed.</summary>
    public void ChangeTrophyAmount(int change, string from, string fromId)
    {
        int oldTotal = Profile.Trophies;
        bool movesOn = WillGetToNextStage(change);
        Profile.Trophies += change;
        if (movesOn) MoveToStage(Profile.StageReached + 1, from, fromId);

        Save();
        AnnounceTrophies(oldTotal, from, fromId);
    }

    /// <summary>For developers. It does not save, so a restart undoes it.</summary>
    public void ResetStages(string from, string fromId)
    {
        int oldTotal = Profile.Trophies;
        Profile.Trophies = 0;
        MoveToStage(0, from, fromId);
        AnnounceTrophies(oldTotal, from, fromId);
    }

    /// <summary>For developers. It does not save, so a restart undoes it.</summary>
    public void ResetTrophies(string from, string fromId)
    {
        int oldTotal = Profile.Trophies;
        Profile.Trophies = 0;
        AnnounceTrophies(oldTotal, from, fromId);
    }

    private void MoveToStage(int stage, string from, string fromId)
    {
        int oldStage = Profile.StageReached;
        Profile.StageReached = stage;
        OnStageUpdated?.Invoke(stage, stage - oldStage, oldStage, from, fromId);
    }

    private void AnnounceTrophies(int oldTotal, string from, string fromId)
    {
        int total = Profile.Trophies;
        OnTrophiesUpdated?.Invoke(total, total - oldTotal, oldTotal, null, from, fromId);
        TopBar.DeferVisuals(ParticleShowerIds.Trophies, () => OnTrophiesUpdatedVisuals?.Invoke(total, oldTotal, null));
    }
}
