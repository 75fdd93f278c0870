namespace Quarnell.Blocks.RuntimeData;

/// <summary>Writes the version and the build number into its object's text, as in "v1.4.2b57".</summary>
public sealed class VersionToText : Component
{
    protected override void WhenStarted()
    {
        var version = $"v{App.Version}b{RuntimeDataHolder.Instance.RuntimeData.BundleCode}";
        if (Find<Label>() is { } label) label.Text = version;
        else if (Find<WorldText>() is { } text) text.Text = version;
        else Destroy();
    }
}
