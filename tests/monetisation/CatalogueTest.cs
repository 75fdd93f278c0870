using Tumblewick.Services;

namespace Tumblewick.Tests.Monetisation;

/// <summary>A test that sells a catalogue of its own.</summary>
public abstract class CatalogueTest : GameTest
{
    protected static IapManager Iap => IapManager.Instance;

    /// <summary>An enabled entry, with further members written as JSON.</summary>
    protected static string Entry(string id, string members = "") => $"{{ 'enabled': 1, 'iapId': '{id}', {members} }}";

    protected void StartSelling(params string[] entries)
    {
        var keys = entries.Select((entry, index) => $"'iap_{entries.Length - index}': {entry}")
            .Append($"'other': {Entry("other")}");
        File.WriteAllText(Game.PathOf(LocalRemoteConfig.FileName), $"{{ {string.Join(", ", keys)} }}");
        Game.StartManagers();
        Game.RunFor(0.2);
    }
}
