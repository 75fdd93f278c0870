/*
 * Enters a match with a chosen line-up and stages its effects for the pictures. FlamingKick throws
 * the ball until it burns, and LimbsOff takes limbs off by calling the collision code directly.
 * Goals separate the scenes.
 */
using static Quarnell.Tumblewick.CharacterId;
using static Quarnell.Tumblewick.RandomizationManager;

namespace Tumblewick.Playtest;

/// <summary>The three characters that have to be earned, a flaming kick, flight, and limbs coming off.</summary>
internal sealed class Stunts(GameRun game, Album album) : Chapter(game, album)
{
    /// <summary>
    /// Numbers for GetCharacterObject. They go with the line-up given to EnterMatch: the first must
    /// be the character that has a Weapon.
    /// </summary>
    private const int GoblinSlot = 3, RedFrontSlot = 4;

    private static Body2D Ball => Scenes.FindTagged(Tags.Ball).First().Get<Body2D>();

    public override void Play()
    {
        Game.EnterMatch(new MatchSetup { LineUp = [(HyperWoman, 6), (FootballerGirl, 6), (Goblin, 6), (Boxer, 6)] });
        Game.AlwaysDraw(CrazyMode.None);
        Picture("line-up", after: 0.5);
        FlamingKick();

        Goal(Side.Blue);
        Game.Hold(Key.W);
        Picture("flight", after: 1.3);
        Game.Release(Key.W);

        Goal(Side.Red);
        LimbsOff();

        Goal(Side.Blue);
        for (var shot = 1; shot <= 3; shot++)
        {
            Scrimmage(seconds: 1.7f);
            Picture($"play-{shot}", after: 0);
        }

        Finish(blueGoals: 2, redGoals: 1);
        Game.ReturnFromMatchEnd();
        // GrindleManager is shared beyond this match, so each slot's forced character goes back to
        // None.
        for (var i = 0; i < CharacterManager.Slots.Count; i++) GrindleManager.Instance.SetForcerCharacterId(i, CharacterId.None);
    }

    private static SceneObject Part(int slot, string name) => CharacterManager.Instance.GetCharacterObject(slot)!.Child(name);

    /// <summary>Throws the ball at the club, from one angle after another, until it is the club that strikes it.</summary>
    private void FlamingKick()
    {
        bool IsBurning() => Ball.Get<BallEffectController>()._fireTrail.Object.ActiveSelf;

        for (var attempt = 0; attempt < 40 && !IsBurning(); attempt++)
        {
            // A throw that misses may end in a goal, so each attempt waits until play is on.
            Game.WaitForKickOff();
            // Five angles come round in turn: 0, 0.3, 0.6, 0.9 and 1.2 radians. The ball starts 3
            // units from the weapon and flies back along the same line at a speed of 25.
            var (sin, cos) = MathF.SinCos(0.3f * (attempt % 5));
            Ball.Transform.Position = Part(GoblinSlot, "Weapon").Transform.Position + new Vector3(cos, sin, 0) * 3;
            Ball.Velocity = new Vector2(cos, sin) * -25;
            Game.TryRunUntil(IsBurning, withinSeconds: 0.3);
        }

        // With no time allowed this is only a check: it stops the tour if none of the throws lit
        // the ball.
        Game.RunUntil(IsBurning, withinSeconds: 0);
        Picture("flaming-kick", after: 0.2);
    }

    private void LimbsOff()
    {
        Game.RunFor(0.5);
        foreach (var part in (SceneObject[])[Part(GoblinSlot, "FrontArm"), Part(RedFrontSlot, "HEAD"), Part(RedFrontSlot, "BackArm")])
            part.Get<CollisionForce>().ShowBloodAndExplodeLimb(part.Get<Hinge>());
        Picture("limbs-off", after: 0.2);
        Picture("limbs-landed", after: 1.5);
    }
}
