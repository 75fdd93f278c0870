namespace Quarnell.Tumblewick;

/// <summary>Kicks the sample match off, as soon as the managers that it draws its line-up from are up.</summary>
public sealed class SampleMatch : Component
{
    private const float CountdownSeconds = 3;

    protected override void WhenStarted() => Run(KickOff());

    private static IEnumerator<Wait> KickOff()
    {
        var match = GameManager.Instance;
        match.SetTimeScale(0);
        yield return Wait.Until(() => GrindleManager.IsInitialized);

        MatchData.ConstructMatchData();
        match.InitScene();
        yield return Scenes.Load(MatchScenes.Game);
        Scenes.SetActive(MatchScenes.Game);
        match.LoadMatch();
        match.StartMatch(CountdownSeconds);
    }
}
