namespace Quarnell.Blocks.RuntimeData;

/// <summary>Writes the version and the build number into its object's label, as in "v1.4.2b57".</summary>
public sealed class VersionToText : Component
{
    protected override void WhenStarted()
    {
        if (Find<Label>() is { } label) label.Text = $"v{App.Version}b{RuntimeDataHolder.Instance.RuntimeData.BundleCode}";
        else Destroy();
    }
}
