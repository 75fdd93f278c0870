/*
 * Builds the scene tree for a match's audio: one root that holds a manager, a trigger object for
 * each effect row and an object for each music track. The tables are filled while the manager's
 * initialiser runs, and the local functions at the end put each trigger or track under the root as
 * they make it. The manager itself joins the root after them, because its initialiser has to
 * finish before Add is called.
 */
namespace Tumblewick.Content;

/// <summary>The audio manager with its tables: which clip answers which request, and how loud.</summary>
internal static class MatchAudio
{
    public static SceneObject Build()
    {
        // Must exist before the tables are written, since Track, Varied and InTune all add to it
        // as each row is evaluated.
        var root = new SceneObject("MatchAudio");
        // The countdown rows are computed: left runs from 0 to 10 and is subtracted from Timer0,
        // so the enum has to keep those eleven members consecutive, with Timer0 the highest. For
        // left = 3 the key lies three below Timer0 and the clip is SecondsLeft(3).
        root.Add(new TumblewickAudioManager
        {
            _musicTracks = [Track(MusicTrack.GameLoop, Music.Game), Track(MusicTrack.MenuLoop, Music.Menu), Track(MusicTrack.VictoryLoop, Music.Victory)],
            _ballSounds =
            [
                new(BallSFX.BallRim, Varied(0.55f, ImpactSounds.Rim)),
                new(BallSFX.GroundBounceLight, Varied(0.3f, ImpactSounds.BounceLight)),
                new(BallSFX.GroundBounceMedium, Varied(0.5f, ImpactSounds.BounceMedium)),
                new(BallSFX.GroundBounceHard, Varied(0.7f, ImpactSounds.BounceHard)),
                new(BallSFX.KickLight, Varied(0.5f, ImpactSounds.KickLight)),
                new(BallSFX.KickMedium, Varied(0.7f, ImpactSounds.KickMedium)),
                new(BallSFX.KickHard, Varied(0.9f, ImpactSounds.KickHard)),
                new(BallSFX.KickFlame, Varied(0.85f, ImpactSounds.KickFlame)),
                new(BallSFX.PlayerBounceLight, Varied(0.35f, ImpactSounds.BodyBounceLight)),
                new(BallSFX.PlayerBounceHard, Varied(0.6f, ImpactSounds.BodyBounceHard)),
            ],
            _playerSounds =
            [
                new(PlayerSFX.PlayerCollisionLight, Varied(0.25f, ImpactSounds.BumpLight)),
                new(PlayerSFX.PlayerCollisionMedium, Varied(0.45f, ImpactSounds.BumpMedium)),
                new(PlayerSFX.PlayerCollisionHard, Varied(0.7f, ImpactSounds.BumpHard)),
                new(PlayerSFX.PlayerJumps, Varied(0.28f, ImpactSounds.Jump)),
                new(PlayerSFX.EnemyJumps, Varied(0.18f, ImpactSounds.RivalJump)),
                new(PlayerSFX.PlayerLimbOff, Varied(0.7f, ImpactSounds.LimbOff)),
            ],
            _eventSounds =
            [
                new(EventSFX.AudienceCheer, Varied(0.7f, CrowdSounds.Cheer)),
                new(EventSFX.AudienceBoo, Varied(0.65f, CrowdSounds.Boo)),
                new(EventSFX.AudienceLoop, InTune(0.17f, CrowdSounds.Murmur)),
                new(EventSFX.BallTransformation, InTune(0.55f, RefereeSounds.Transformation)),
                new(EventSFX.Goal, InTune(0.85f, RefereeSounds.Goal)),
                new(EventSFX.Overtime, InTune(0.6f, RefereeSounds.Overtime)),
                new(EventSFX.Timer30, InTune(0.5f, RefereeSounds.HalfMinute)),
                .. Enumerable.Range(0, 11).Select(left => new EventSounds(EventSFX.Timer0 - left, InTune(0.55f, RefereeSounds.SecondsLeft(left)))),
                new(EventSFX.StartTimer, InTune(0.5f, RefereeSounds.GetReady)),
                new(EventSFX.StartWhistle, InTune(0.35f, RefereeSounds.StartWhistle)),
                new(EventSFX.EndWhistle, InTune(0.38f, RefereeSounds.EndWhistle)),
            ],
            _interactableSounds =
            [
                new(InteractableSFX.SheepBounceLight, Varied(0.3f, SheepSounds.BounceLight)),
                new(InteractableSFX.SheepBounceMedium, Varied(0.45f, SheepSounds.BounceMedium)),
                new(InteractableSFX.SheepBounceHard, Varied(0.6f, SheepSounds.BounceHard)),
                new(InteractableSFX.SheepReaction, Varied(0.4f, SheepSounds.Reactions)),
                new(InteractableSFX.SheepIncome, InTune(0.6f, SheepSounds.Arrival)),
            ],
        });
        return root;

        // The source plays when enabled but its object starts inactive, so building the tree
        // starts no music; activating a track's object does.
        MusicTracks Track(MusicTrack music, AudioClip clip) => new(music, root.Add(
            new SceneObject(clip.Name) { new AudioSource { Clip = clip, Group = SoundRows.MusicGroup, Loop = true, PlaysWhenEnabled = true } }
                .Inactive()));

        // The jitter of 0.09 applies to pitch directly and to volume in proportion: at volume 0.5
        // the volume varies by 0.045.
        RandomAudioTrigger Varied(float volume, params AudioClip[] clips) => Adopt(SoundRows.Trigger<RandomAudioTrigger>(volume, 0.09f, clips));

        // Zero jitter removes the variation in volume as well as in pitch, so tuned cues such as
        // the countdown keep their written notes.
        RandomAudioTrigger InTune(float volume, AudioClip clip) => Adopt(SoundRows.Trigger<RandomAudioTrigger>(volume, 0, clip));

        // Hands the trigger back so that a row stays a single expression while the trigger's
        // object still gets its parent.
        RandomAudioTrigger Adopt(RandomAudioTrigger trigger)
        {
            root.Add(trigger.Object);
            return trigger;
        }
    }
}
