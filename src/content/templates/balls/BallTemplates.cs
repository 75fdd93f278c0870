/*
 * Builds the ball templates and the markers that point to balls in play. Both balls go through one
 * shared method, which takes their looks and collider and adds the same body, trails, effects and
 * countdown. The effects are made first and their emitters handed to the components that set them
 * off.
 */
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>The balls. Each call makes a new template, because a kick-off with the big ball rescales the one it is given.</summary>
public static class BallTemplates
{
    private const float Mass = 25, Bounciness = 0.7f, Friction = 0.2f;

    /// <summary>Behind the players, though the ball itself is drawn in front of them.</summary>
    private const float TrailDepth = -0.9f;

    /// <summary>
    /// A circle rolls by turning, so its model is handed to the CollisionShapeShifter; the oval
    /// ball passes none.
    /// </summary>
    public static SceneObject Soccer() => Ball("SoccerBall", BallModels.Soccer, rollsFreely: true,
        new CircleCollider { Radius = BallModels.Radius, Bounciness = Bounciness, Friction = Friction });

    /// <summary>
    /// Collides by its own outline and has twice the round ball's friction, 0.4 instead of 0.2.
    /// </summary>
    public static SceneObject AmericanFootball() => Ball("AmericanFootball", [BallModels.Oval], rollsFreely: false,
        new PolygonCollider { Corners = BallModels.OvalOutline, Bounciness = Bounciness, Friction = 2 * Friction });

    /// <summary>For the match's display: a pointer along the top edge for each ball that can be in play.</summary>
    public static SceneObject Markers()
    {
        // Makes Marker1 to Marker3, all inactive at first. BallMarker gets their rects in the same
        // order, so its list must grow with this range.
        SceneObject[] markers = [.. Enumerable.Range(1, 3).Select(Marker)];
        return Kit.Group("BallMarkers").With(markers)
            .With(new BallMarker { _ballMarkers = [.. markers.Select(marker => marker.Rect)] });
    }

    private static SceneObject Marker(int number) => Kit.Box($"Marker{number}", 44, 44).At(Anchor.Top, 0, -148).Inactive().With(
        Kit.Icon("Arrow", "icons/arrow", 38).At(0, 36).Turned(90).Tinted(Gold.Light),
        Kit.Icon("Ball", "icons/ball", 46));

    /// <summary>
    /// Expects a collider made for this ball alone, since it becomes part of the new object. Each
    /// look gets a material of its own, so the two lists in the spawner have the same length.
    /// </summary>
    private static SceneObject Ball(string name, Model[] looks, bool rollsFreely, Collider collider)
    {
        var model = new SceneObject("Model")
        {
            new MeshRenderer(),
            new BallSpawner { _meshes = looks, _materials = [.. looks.Select(_ => new Material())] },
        };
        var trail = new Trail
        {
            Seconds = 0.26f,
            Width = 1.75f,
            HeadColor = Gold.Base.Alpha(0.9f),
            TailColor = Hex(0xFF7A1A).Alpha(0),
        };
        // A narrower, shorter-lived streak within the wide one. It lies 0.01 nearer the camera, at
        // -0.89, and the fire 0.01 nearer again, so that the three don't share a depth.
        var core = new Trail { Seconds = 0.22f, Width = 1.05f, TailColor = Gold.Light.Alpha(0) };

        // The entries run from top to bottom, and each Keep fills the variable that a component
        // further down reads. Moving BallSparks or the others above their emitters would not
        // compile.
        return new SceneObject(name)
        {
            model,
            new SceneObject("Trail") { trail }.At(0, 0, TrailDepth),
            new SceneObject("TrailCore") { core }.At(0, 0, TrailDepth + 0.01f),
            PlayEffects.FireTrail().At(0, 0, TrailDepth + 0.02f).Inactive().Keep(out ParticleEmitter fire),
            PlayEffects.GoalBurst().Keep(out ParticleEmitter goalBurst),
            PlayEffects.KickBang().Keep(out ParticleEmitter bang),
            PlayEffects.KickSparkles().Keep(out ParticleEmitter sparkles),
            PlayEffects.BounceDust().Keep(out ParticleEmitter dust),
            CountDown(),

            new Body2D { Mass = Mass, Gyration = 0.71f * BallModels.Radius, LinearDamping = 0.2f, AngularDamping = 0.5f },
            collider,
            new IsBallColliding(),
            new CollisionShapeShifter { _model = rollsFreely ? model : null },
            new BallEffectController { _basicTrail = trail, _fireTrail = fire },
            new BallSparks { Bang = bang, Sparkles = sparkles, Dust = dust },
            new GoalHitListener { _effects = [goalBurst] },
            new GoalExplosion(),
            ShadowTemplates.Blob(width: 2.2f),
        }.Tagged(Tags.Ball);
    }

    private static SceneObject CountDown() => new("CountDown")
    {
        new BallCountDown(),
        new SceneObject("Seconds") { new WorldText { Size = 2.4f, Style = Gold.Title } }.At(0, 2.2f, 0.05f),
    };
}
