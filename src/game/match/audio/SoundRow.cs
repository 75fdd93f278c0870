namespace Quarnell.Tumblewick;

/// <summary>A row of the audio manager's tables. A sound may have several rows, which all play, or none.</summary>
public abstract record SoundRow<TSfx>(TSfx sfx, RandomAudioTrigger AudioTrigger) where TSfx : struct, Enum;

public sealed record BallSounds(BallSFX sfx, RandomAudioTrigger AudioTrigger) : SoundRow<BallSFX>(sfx, AudioTrigger);

public sealed record PlayerSounds(PlayerSFX sfx, RandomAudioTrigger AudioTrigger) : SoundRow<PlayerSFX>(sfx, AudioTrigger);

public sealed record EventSounds(EventSFX sfx, RandomAudioTrigger AudioTrigger) : SoundRow<EventSFX>(sfx, AudioTrigger);

public sealed record InteractableSounds(InteractableSFX sfx, RandomAudioTrigger AudioTrigger)
    : SoundRow<InteractableSFX>(sfx, AudioTrigger);
