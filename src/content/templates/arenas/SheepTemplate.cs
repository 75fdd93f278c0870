namespace Tumblewick.Content;

/// <summary>The sheep that falls onto the pitch: a light, springy ball of wool that gets in everybody's way.</summary>
public static class SheepTemplate
{
    public static SceneObject Build() => new("Sheep")
    {
        new Body2D { Mass = 18, LinearDamping = 0.3f, AngularDamping = 1.5f },
        new CircleCollider { Radius = SheepModel.Radius, Friction = 0.4f, Bounciness = 0.55f },
        new InteractableObject(),
        ShadowTemplates.Blob(width: 3.2f),
        new SpriteRenderer { Sprite = SheepModel.Picture },
    };
}
