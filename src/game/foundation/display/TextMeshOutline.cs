namespace Quarnell.Blocks.CommonUtils;

/// <summary>Outlines a text in the world with eight copies behind it, each some pixels off however far away it is.</summary>
public sealed class TextMeshOutline : Component
{
    private static readonly Vector2[] Offsets =
        [new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0), new(-1, 1)];

    internal float pixelSize = 1;
    internal Color outlineColor = Color.Black;

    /// <summary>Doubles the width on a screen that is wider or taller than <see cref="doubleResolution"/> pixels.</summary>
    internal bool resolutionDependant;

    internal int doubleResolution = 1024;

    private WorldText textMesh = null!;
    private WorldText[] copies = [];

    public static Vector3 GetOffset(int i) => i < 0 ? Vector3.Zero : Offsets[i % Offsets.Length].WithZ();

    protected override void WhenStarted()
    {
        textMesh = Get<WorldText>();
        if (copies.Length == 0) copies = [.. Offsets.Select(_ => Object.Add(new SceneObject("outline")).Add(new WorldText()))];
    }

    protected override void LateInFrame()
    {
        if (Camera.Main is not { } camera) return;

        var doubled = resolutionDependant && MathF.Max(Screen.Resolution.X, Screen.Resolution.Y) > doubleResolution;
        var width = (doubled ? 2 : 1) * pixelSize * Screen.Width / Screen.Resolution.X;
        var screenPoint = camera.WorldToScreen(Transform.Position);
        outlineColor = outlineColor.Alpha(textMesh.Color.A * textMesh.Color.A);
        for (var i = 0; i < copies.Length; i++)
        {
            var copy = copies[i];
            (copy.Text, copy.Size, copy.Style, copy.Align) = (textMesh.Text, textMesh.Size, textMesh.Style, textMesh.Align);
            (copy.Color, copy.Order) = (outlineColor, textMesh.Order - 1);
            copy.Transform.Position = camera.ScreenToWorld(screenPoint + GetOffset(i) * width);
        }
    }
}
