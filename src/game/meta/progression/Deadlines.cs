namespace Quarnell.Blocks.Meta;

/// <summary>What turns a season or a set of quests over while the game is running.</summary>
internal static class Deadlines
{
    /// <summary>
    /// Runs the check whenever the current deadline has passed, for ever. It watches the wall clock instead of counting
    /// seconds, because a computer that sleeps through the night counts none.
    /// </summary>
    public static IEnumerator<Wait> Watch(Func<DateTime> deadlineUtc, Action check)
    {
        while (true)
        {
            DateTime deadline = deadlineUtc();
            do yield return Wait.RealSeconds(1);
            while (Clock.UtcNow <= deadline);
            check();
        }
    }
}
