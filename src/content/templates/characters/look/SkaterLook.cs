/*
 * Builds the pictures of one character in the colours of both teams. Dress runs
 * DressFromBackToFront, whose helpers make their cutouts through Piece. Piece notes the renderer
 * and its two team sprites in the wardrobe, and takes the depth from the wardrobe's count, so the
 * order of the calls is the order of drawing. Once all pieces are hung, the wardrobe is handed to
 * the controller and the clothes swapper.
 */
namespace Tumblewick.Content;

/// <summary>Hangs a character's cutouts and effects on its ragdoll. Nothing here touches the play.</summary>
internal sealed class SkaterLook
{
    private const float PieceDepth = 0.003f;

    private readonly SkaterRig rig;
    private readonly List<(SpriteRenderer Renderer, Sprite Blue, Sprite Red)> wardrobe = [];

    private SkaterLook(SkaterRig rig) => this.rig = rig;

    private int Facing => rig.Figure.Facing;

    public static SceneObject Dress(SkaterRig rig)
    {
        new SkaterLook(rig).DressFromBackToFront();
        return rig.Root.With(EmojiTemplates.Bubble(rig.Head.Transform));
    }

    /// <summary>Holds all that is drawn of a part that can come off, and gives it its shower of stars.</summary>
    private static SceneObject Detachable(SceneObject part)
    {
        // The part must already have a CollisionForce, because the emitter is hooked up to it
        // here. The emitter sits on the part itself, beside the "Look" object that holds the
        // cutouts.
        part.Get<CollisionForce>()._bloodEffect = part.Add(PlayEffects.LimbOff()).Get<ParticleEmitter>();
        return part.Add(new SceneObject("Look") { new FacesViewer() });
    }

    private void DressFromBackToFront()
    {
        // Moving a call moves its part forward or back. With a cape, the cape lies at 0.003 and
        // the weapon at 0.006; without one the weapon takes 0.003. FrontArm ends up behind the
        // body and BackArm before it.
        if (rig.Figure.Design.IsCaped) Cape();
        if (rig.Weapon is { } weapon) Weapon(weapon);
        Arm(rig.FrontArm);
        // The legs are half a stride apart. At phase 0 StridingLeg has the foot furthest back
        // (cosine 1), and at 0.5 furthest forward (cosine -1), so they alternate.
        Leg(rig.FrontLeg, rig.FrontWheel, stridePhase: 0);
        Leg(rig.BackLeg, rig.BackWheel, stridePhase: 0.5f);
        Piece(rig.Body, FigurePiece.Body, new(0, -SkaterRig.NeckToHips));
        Arm(rig.BackArm);
        Head();
        Wake();
        rig.Body.Add(ShadowTemplates.Blob(width: 4.6f));

        // This has to wait for the last piece. The three lists share their order, so index i means
        // the same piece in each, and the faces that are switched off are among them.
        var renderers = wardrobe.Select(piece => piece.Renderer).ToArray();
        rig.Controller._meshRenderers = [.. renderers];
        rig.Controller._clothesSwapper = rig.Root.Add(new ClothesSwapper
        {
            _meshFilters = renderers,
            _meshesP1 = [.. wardrobe.Select(piece => piece.Blue)],
            _meshesP2 = [.. wardrobe.Select(piece => piece.Red)],
        });
    }

    private void Cape() => Piece(rig.Body, FigurePiece.Cape).Add(new FlutteringCape(rig.Body.Get<Body2D>(), Facing));

    private void Weapon(SceneObject weapon)
    {
        var look = Detachable(weapon);
        var hit = weapon.Get<CollisionForce>();
        // The negative depth puts the glow behind the weapon's own piece, and it starts inactive.
        hit._glowEffect = look.Add(PlayEffects.WeaponFire().At(0, SkaterRig.WeaponHead, -PieceDepth).Inactive());
        hit._modelToScale = Piece(look, FigurePiece.Weapon, new(0, SkaterRig.WeaponGrip));
        hit._specialHitEffects = [weapon.Add(PlayEffects.FlamingKick().At(0, SkaterRig.WeaponHead)).Get<ParticleEmitter>()];
    }

    private void Arm(SceneObject arm)
    {
        // The part runs straight from the shoulder to the fist, and the elbow stands a little behind that line.
        var look = Detachable(arm);
        // The shoulder is half the reach above the part's centre. The elbow is found by turning a
        // vector of ArmLength that points straight down by the upper arm's angle, and the forearm
        // starts there, bent further by ElbowBend.
        var upperAngle = -SkaterFigure.HangingAngle(rig.Physique.ShoulderToFist);
        var shoulder = new Vector2(0, rig.ArmReach / 2);
        Piece(look, FigurePiece.UpperArm, shoulder, upperAngle);
        Piece(look, FigurePiece.Forearm, shoulder + new Vector2(0, -SkaterDesign.ArmLength).Turned(upperAngle),
            upperAngle + rig.Physique.ElbowBend);
    }

    /// <summary>
    /// The three pieces get no place here, because StridingLeg sets their position and angle in
    /// each late step. It keeps their Z, so the depth given by Piece survives.
    /// </summary>
    private void Leg(SceneObject leg, SceneObject wheel, float stridePhase) => leg.Add(new StridingLeg
    {
        Thigh = Piece(leg, FigurePiece.Thigh).Transform,
        Shin = Piece(leg, FigurePiece.Shin).Transform,
        Skate = Piece(leg, FigurePiece.Skate).Transform,
        Wheel = wheel.Get<Grounded>(),
        Steering = wheel.Get<OnInputRotate>(),
        Facing = Facing,
        Phase = stridePhase,
    });

    private void Head()
    {
        // Makes one head piece for each mood, all in the same place. GetValues returns them in the
        // order of their numbers, which SkaterFace needs for its index.
        var look = Detachable(rig.Head);
        rig.Head.Add(new SkaterFace
        {
            Faces =
            [
                .. Enum.GetValues<FaceMood>().Select(mood =>
                    Piece(look, FigurePiece.Head, new(0, -SkaterDesign.HeadCentre.Y), mood: mood).Get<SpriteRenderer>()),
            ],
            Torso = rig.Body.Get<Body2D>(),
            Jump = rig.Controller._jumpForce,
            Stars = rig.Head.Add(PlayEffects.DizzyStars().At(0, 0.9f, 0.1f)).Get<ParticleEmitter>(),
        });
    }

    private void Wake() => rig.Body.Add(new SkaterWake
    {
        Character = rig.Controller,
        Dust = rig.BackWheel.Add(PlayEffects.SkateDust().At(0, 0, -0.6f)).Get<ParticleEmitter>(),
        Stardust = rig.BackWheel.Add(PlayEffects.Stardust().At(0, 0, -0.6f)).Get<ParticleEmitter>(),
    });

    /// <summary>In front of all earlier pieces. The place and angle are those of a character that faces right.</summary>
    private SceneObject Piece(SceneObject holder, FigurePiece piece, Vector2 at = default, float angle = 0, FaceMood mood = default)
    {
        // Pieces without a mood pass the default and start enabled. Of the heads, just the one for
        // the default mood does, until SkaterFace chooses.
        var renderer = new SpriteRenderer { Sprite = In(rig.Figure.Team), Enabled = mood == default };
        wardrobe.Add((renderer, In(team: 1), In(team: 2)));
        // The entry is added before the count is read, so the first piece lies at 1 * 0.003 and
        // not at 0. With Facing at -1, a place of x 0.5 and an angle of 30 become -0.5 and -30.
        return holder.Add(new SceneObject(piece.ToString()) { renderer })
            .At(at.X * Facing, at.Y, wardrobe.Count * PieceDepth).Turned(angle * Facing);

        Sprite In(int team) => SkaterCutouts.Of(rig.Figure with { Team = team }, piece, mood);
    }
}
