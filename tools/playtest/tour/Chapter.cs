namespace Tumblewick.Playtest;

/// <summary>A stretch of the tour. None may count on how a match goes: scores are set, and stunts are staged.</summary>
internal abstract class Chapter(GameRun game, Album album)
{
    /// <summary>Long enough for a popup to pop in or a page to be dealt.</summary>
    protected const double Settling = 0.9;

    protected GameRun Game => game;

    protected static GameManager Match => GameManager.Instance;

    public abstract void Play();

    /// <param name="after">Seconds to let pass first.</param>
    protected void Picture(string name, double after = Settling)
    {
        Game.RunFor(after);
        album.Add(name);
    }

    /// <summary>Waits for it to show, and to settle.</summary>
    protected void PictureOf(string target, string name, double after = Settling)
    {
        Game.WaitFor(target, withinSeconds: 20);
        Picture(name, after);
    }

    /// <summary>Opens a popup by one button, and closes it by another.</summary>
    protected void Peek(string opener, string name, string closer)
    {
        Game.ClickWhenReady(opener);
        PictureOf(closer, name);
        Game.Click(closer);
    }

    /// <summary>Claims all that is on offer, until the menu is free again.</summary>
    protected void CollectRewards() => Game.TapThroughRewardsUntil(() => Game.CanClick("SettingsButton"));

    /// <summary>Both sides chase the ball for so long, and on through any goal's break.</summary>
    protected void Scrimmage(float seconds)
    {
        var end = Time.Real + seconds;
        Game.Play(new BallChaser(), Match.is2PMode ? new BallChaser() : null, until: () => Time.Real >= end && Game.IsBallInPlay);
    }

    /// <summary>Scores, and waits for the next whistle.</summary>
    protected void Goal(Side scorer)
    {
        Game.WaitForKickOff();
        Game.ScoreFor(scorer);
        Game.WaitForKickOff();
    }

    protected void Finish(int blueGoals, int redGoals)
    {
        Game.WaitForKickOff();
        Game.EndMatchAt(blueGoals, redGoals);
    }

    protected static void Hold(CurrencyIds currency, int amount)
    {
        var ledger = CurrencyManager.Instance;
        ledger.SetCurrency(currency, amount, ledger.GetCurrencyMaxValue(currency), "debug", "debug");
        ledger.DequeueAllVisuals();
    }
}
