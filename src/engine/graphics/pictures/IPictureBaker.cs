namespace Quarnell.Engine.Graphics;

/// <summary>What turns recipes into textures. A host without a screen has none.</summary>
public interface IPictureBaker
{
    static IPictureBaker? Current { get; set; }

    /// <summary>Whether sprites that were announced are still waiting to be baked.</summary>
    bool IsBehind { get; }

    void Prepare(Sprite sprite);

    void Release(Sprite sprite);
}
